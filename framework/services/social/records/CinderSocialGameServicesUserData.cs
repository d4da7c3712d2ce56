/*
 * Owns the player's records and converts them to and from JSON. The public lists hold the records,
 * and the dictionaries are lookups that Refresh derives from them when the sizes differ.
 * GetOrCreate adds a new record to both at once, and the resets empty both, so list and lookup
 * stay in step. Loading resets first and then copies in what was read.
 */
using System.Text.Json;

namespace CinderCore.SocialGameServices;

/// <summary>The player's achievements and scores as they are saved: at most one record for each id, in order of creation.</summary>
public class CinderSocialGameServicesUserData : ICinderResettable
{
    public List<CinderAchievement> UserAchievements = [];
    public List<CinderLeaderboardScore> UserLeaderboardScores = [];

    private Dictionary<int, CinderAchievement>? _userAchievementDictionary;
    private Dictionary<int, CinderLeaderboardScore>? _userLeaderboardScoresDictionary;

    public Dictionary<int, CinderAchievement> UserAchievementDictionary => Refresh(ref _userAchievementDictionary, UserAchievements);

    public Dictionary<int, CinderLeaderboardScore> UserLeaderboardScoresDictionary => Refresh(ref _userLeaderboardScoresDictionary, UserLeaderboardScores);

    public CinderAchievement? GetUserAchievement(int argAchievementID) => UserAchievementDictionary.GetValueOrDefault(argAchievementID);

    public CinderLeaderboardScore? GetUserLeaderboardScore(int argLeaderboardID) => UserLeaderboardScoresDictionary.GetValueOrDefault(argLeaderboardID);

    /// <summary>The definition's record, made at its starting value if there is none yet.</summary>
    public CinderAchievement CreateUserAchievement(CinderAchievementDefinition argAchievement) =>
        GetOrCreate(UserAchievementDictionary, UserAchievements, argAchievement);

    public CinderLeaderboardScore CreateUserLeaderboardScore(CinderLeaderboardDefinition argLeaderboardDefinition) =>
        GetOrCreate(UserLeaderboardScoresDictionary, UserLeaderboardScores, argLeaderboardDefinition);

    public string GetUserDataSaveString() => RecordJson.ToJson(this);

    /// <summary>Replaces all records with those of the text. One that can't be read is logged and holds none.</summary>
    public void LoadFromUserDataSaveString(string? argJSON)
    {
        DoReset();
        try
        {
            if (RecordJson.FromJson<CinderSocialGameServicesUserData>(argJSON) is { } saved)
            {
                // Going through the dictionary drops repeated ids in the saved text, so the list
                // receives one record for each id.
                UserAchievements.AddRange(saved.UserAchievementDictionary.Values);
                UserLeaderboardScores.AddRange(saved.UserLeaderboardScoresDictionary.Values);
            }
        }
        catch (JsonException exception)
        {
            CinderLog.LogErrorFormat("Could not read the saved achievements and scores: {0}", exception);
        }
    }

    public void ResetUserAchievements()
    {
        UserAchievements.Clear();
        // Dropping the lookup matters because Refresh compares only sizes: if three old records
        // were cleared and three others loaded, a kept dictionary would pass as current and return
        // the old ones.
        _userAchievementDictionary = null;
    }

    public void ResetUserLeaderboardScores()
    {
        UserLeaderboardScores.Clear();
        _userLeaderboardScoresDictionary = null;
    }

    public virtual void DoReset()
    {
        ResetUserAchievements();
        ResetUserLeaderboardScores();
    }

    private static RecordType GetOrCreate<RecordType>(Dictionary<int, RecordType> argMap, List<RecordType> argList, CinderSocialGameServicesDefinition argDefinition)
        where RecordType : CinderSocialGameServicesData, new()
    {
        if (!argMap.TryGetValue(argDefinition.ID, out var record))
        {
            // The start value matters for Smaller: in a range of 10 to 60 the record begins at 60,
            // so 45 counts as better, while from a default of 0 it would be refused. IsValid stays
            // false until UpdateValue accepts something.
            record = new RecordType { ID = argDefinition.ID, Value = argDefinition.StartValue };
            argMap.Add(record.ID, record);
            argList.Add(record);
        }

        return record;
    }

    /// <summary>
    /// A null lookup never equals the list's count and is therefore built. DistinctBy keeps the
    /// first record of each id, without which ToDictionary would throw on a repeated one.
    /// </summary>
    private static Dictionary<int, RecordType> Refresh<RecordType>(ref Dictionary<int, RecordType>? argMap, List<RecordType> argList)
        where RecordType : CinderSocialGameServicesData =>
        argMap?.Count == argList.Count ? argMap : argMap = argList.DistinctBy(record => record.ID).ToDictionary(record => record.ID);
}
