namespace CinderCore.SocialGameServices;

/// <summary>The player's best score on one leaderboard.</summary>
public class CinderLeaderboardScore : CinderSocialGameServicesData
{
    public CinderLeaderboardScore()
    {
    }

    public CinderLeaderboardScore(int argID, long argValue) => (ID, Value) = (argID, argValue);
}
