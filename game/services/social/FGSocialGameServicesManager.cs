/*
 * The base class handles the update and says whether it earned the achievement; the override logs
 * an event only when it did, and returns that result unchanged.
 */
using System.Globalization;

namespace Foxglove;

/// <summary>The game's achievements and leaderboard. It tells analytics of each achievement as it is earned.</summary>
public sealed class FGSocialGameServicesManager : CinderTypedSocialGameServicesManager<FGSocialGameServicesManager, FGSocialAchievements, FGSocialLeaderboards>
{
    public static FGSocialGameServicesManager GameInstance => Instance;

    public override bool UpdateAchievement(long argValue, int argAchievementID)
    {
        var wasEarned = base.UpdateAchievement(argValue, argAchievementID);
        if (wasEarned)
        {
            // The invariant culture keeps the text of the id independent of the player's regional
            // settings.
            CinderAnalyticsManager.Instance.LogEvent(
                FGAnalyticsManager.ACHIEVEMENT_EARNED, FGAnalyticsManager.ACHIEVEMENT_ID_VALUE, argAchievementID.ToString(CultureInfo.InvariantCulture));
        }

        return wasEarned;
    }
}
