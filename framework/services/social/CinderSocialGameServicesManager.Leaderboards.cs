/*
 * Keeps the player's best score for each leaderboard and forwards it to the platform. The overload
 * by id looks up record and definition; the overload by object creates a missing record, offers it
 * the score, and sends the result through Report if it is a first or better one.
 */
namespace CinderCore.SocialGameServices;

public abstract partial class CinderSocialGameServicesManager<SocialManagerType>
{
    public virtual List<CinderLeaderboardDefinition> GetLeaderboardDefinitions() => Definitions.LeaderboardDefinitions;

    public virtual CinderLeaderboardDefinition? GetLeaderboardDefinition(int argLeaderboardID) => Definitions.LeaderboardDictionary.GetValueOrDefault(argLeaderboardID);

    public virtual List<CinderLeaderboardScore> GetUserLeaderboardScores() => UserData.UserLeaderboardScores;

    public virtual CinderLeaderboardScore? GetUserLeaderboardScore(int argLeaderboardID) => UserData.GetUserLeaderboardScore(argLeaderboardID);

    public virtual bool UpdateScore(long argScore, int argLeadboardID) =>
        UpdateScore(GetUserLeaderboardScore(argLeadboardID), GetLeaderboardDefinition(argLeadboardID), argScore);

    public bool UpdateScore(CinderLeaderboardScore? argUserScore, CinderLeaderboardDefinition? argDefinition, long argScore)
    {
        if (argDefinition is null)
        {
            return false;
        }

        var record = argUserScore ?? UserData.CreateUserLeaderboardScore(argDefinition);
        // UpdateValue has to stand first: the other way round, || would skip it for a null
        // argUserScore and the score would not be stored.
        var isNews = record.UpdateValue(argDefinition, argScore) || argUserScore is null;
        if (isNews)
        {
            // The stored value is sent, not the offered one: with a range of 0 to 1000, a first
            // score of 1500 is reported as 1000.
            ReportLeaderboardScore(argDefinition, record.Value);
        }

        return isNews;
    }

    public virtual void ResetLeaderboardScores() => UserData.ResetUserLeaderboardScores();

    public void ReportLeaderboardScore(CinderLeaderboardDefinition argDefinition, long argScore) =>
        Report(platform => platform.ReportLeaderboardScore(argDefinition.PlatformIDs, argScore, null));
}
