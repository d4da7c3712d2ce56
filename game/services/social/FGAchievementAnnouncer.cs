namespace Foxglove;

/// <summary>
/// For game services that draw nothing of their own, as the desktop's: it hears the progress reported to them, and has
/// the game tell the player, in its own language and look, of each achievement the first time it reaches 100%.
/// </summary>
public sealed class FGAchievementAnnouncer
{
    private const double COMPLETE_PERCENT = 100;

    private readonly HashSet<string> _announced = [];

    /// <summary>A progress report to the platform, by the achievement's platform identifier.</summary>
    public void Hear(string argPlatformID, double argPercent)
    {
        // The percentage is rounded, so the record itself has the last word.
        if (argPercent >= COMPLETE_PERCENT && Find(argPlatformID) is { } achievement
            && FGSocialGameServicesManager.GameInstance.IsAchievementComplete(achievement.ID) && _announced.Add(argPlatformID))
        {
            FGUIManager.Instance.ShowAchievementNotice(achievement);
        }
    }

    private static CinderAchievementDefinition? Find(string argPlatformID) =>
        FGSocialGameServicesManager.GameInstance.GetAchievementDefinitions()
            .FirstOrDefault(definition => definition.PlatformIDs.GooglePlayGameServicesID == argPlatformID);
}
