namespace CinderCore;

/// <summary>Takes the game's events. Without a mask, an event goes to every active reporter.</summary>
public interface ICinderAnalyticsManager : ICinderMonoManager
{
    void LogEvent(string argEventName);

    void LogEvent(string argEventName, Dictionary<string, object>? argParams);

    void LogEvent(string argEventName, Dictionary<string, object>? argParams, CinderAnalyticsProviders argMask);

    void LogEvent(CinderAnalyticsEvent argEvent);

    void LogEvent(CinderAnalyticsEvent argEvent, CinderAnalyticsProviders argMask);
}
