namespace Foxglove;

/// <summary>The event that each menu reports once it has arrived.</summary>
public static class MenuAnalytics
{
    public static void LogOpened(string argMenu) =>
        CinderAnalyticsManager.Instance.LogEvent("MENU_OPENED", new Dictionary<string, object> { ["OpenedMenu"] = argMenu });
}
