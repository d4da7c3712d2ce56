namespace Foxglove;

/// <summary>The event that each menu reports once it has arrived.</summary>
public static class MenuAnalytics
{
    public static void LogOpened(string argMenu) =>
        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.MENU_OPENED_EVENT, FGAnalyticsManager.MENU_OPENED_VALUE, argMenu);
}
