/*
 * Load reads both built-in sheets and maps each goal to a definition, so a fault in either sheet
 * throws and no definitions come back. The definitions are given string keys rather than
 * translated words.
 */
using static CinderCore.SocialGameServices.CinderAchievementDefinition;
using static CinderCore.SocialGameServices.CinderSocialGameServicesDefinition;

namespace Foxglove;

/// <summary>Turns the sheets of achievements and leaderboards into their definitions.</summary>
public static class FGSocialDefinitions
{
    public static CinderSocialGameServicesDefinitions Load() => new()
    {
        AchievementDefinitions = [.. FGGoalSheet.ReadAchievements(FGSheetSource.BuiltIn).Select(MakeAchievement)],
        LeaderboardDefinitions = [.. FGGoalSheet.ReadLeaderboards(FGSheetSource.BuiltIn).Select(MakeLeaderboard)],
    };

    /// <summary>
    /// The sheet's name serves as the platform identifier, which FGAchievementAnnouncer compares
    /// with the one it hears. A goal to reach 1 is Complete and one to reach 10 is Progressive.
    /// </summary>
    private static CinderAchievementDefinition MakeAchievement(FGGoalSheet argSheet) =>
        new(argSheet.Id, argSheet.TitleKey.Text, argSheet.EarnedKey.Text, StyleOf(argSheet), argSheet.Min, argSheet.Max)
        {
            PreEarnedDescription = argSheet.GoalKey.Text,
            ProgressType = argSheet.HasMeter ? AchievementType.Progressive : AchievementType.Complete,
            PlatformIDs = new(argSheet.Name, argSheet.Name),
        };

    /// <summary>
    /// Passes the goal text where an achievement passes its earned text.
    /// </summary>
    private static CinderLeaderboardDefinition MakeLeaderboard(FGGoalSheet argSheet) =>
        new(argSheet.Id, argSheet.TitleKey.Text, argSheet.GoalKey.Text, StyleOf(argSheet), argSheet.Min, argSheet.Max)
        {
            PlatformIDs = new(argSheet.Name, argSheet.Name),
        };

    private static TargetStyle StyleOf(FGGoalSheet argSheet) => argSheet.IsSmallerBetter ? TargetStyle.Smaller : TargetStyle.Bigger;
}
