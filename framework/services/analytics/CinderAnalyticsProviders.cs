namespace CinderCore;

/// <summary>The analytics reporters as a mask. The engine's has no bit, so every mask covers it.</summary>
[Flags]
public enum CinderAnalyticsProviders
{
    EngineAnalytics = 0,
    AllServices = int.MaxValue,
}
