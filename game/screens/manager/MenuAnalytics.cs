namespace Foxglove;

/// <summary>The event that each menu reports once it has arrived.</summary>
public static class MenuAnalytics
{
    public static void LogOpened(string argMenu) =>
        CinderAnalyticsManager.Instance.LogEvent(
            FGAnalyticsManager.MENU_OPENED_EVENT,
            new Dictionary<string, object> { [FGAnalyticsManager.MENU_OPENED_VALUE] = argMenu });
}
