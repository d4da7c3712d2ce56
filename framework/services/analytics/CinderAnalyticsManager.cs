/*
 * Funnels the LogEvent overloads into the one that takes an event and a mask, which passes the
 * event to each active reporter the mask covers. Overloads without a mask use AllServices. The
 * manager also drives the reporters' clocks through DoUpdate and hands them the consent state when
 * they are initialised.
 */
namespace CinderCore;

/// <summary>Hands the game's events to the active analytics reporters.</summary>
public class CinderAnalyticsManager
    : CinderUserDataHandlerServiceManager<
        ICinderAnalyticsManager,
        CinderAnalyticsManager,
        CinderAnalyticsReporterProfiles,
        CinderAnalyticsReporterProfile,
        CinderAnalyticsProviders,
        CinderAnalyticsReporter>,
    ICinderAnalyticsManager
{
    public static readonly CinderLogCategory ANALYTICS_LOG_CATEGORY = new("Analytics", "3ECECE");

    public virtual void LogEvent(string argEventName) => LogEvent(argEventName, null);

    public void LogEvent(string argEventName, string argParamName, object argParamValue) => LogEvent(argEventName, new() { [argParamName] = argParamValue });

    public virtual void LogEvent(string argEventName, Dictionary<string, object>? argParams) =>
        LogEvent(argEventName, argParams, CinderAnalyticsProviders.AllServices);

    public virtual void LogEvent(string argEventName, Dictionary<string, object>? argParams, CinderAnalyticsProviders argMask) =>
        LogEvent(new CinderAnalyticsEvent(argEventName, argParams), argMask);

    public virtual void LogEvent(CinderAnalyticsEvent argEvent) => LogEvent(argEvent, CinderAnalyticsProviders.AllServices);

    public virtual void LogEvent(CinderAnalyticsEvent argEvent, CinderAnalyticsProviders argMask)
    {
        // HasFlag asks for all of the reporter's bits, and a reporter whose mask is 0 passes for
        // any argMask.
        foreach (var reporter in _activeServiceProviders.Where(reporter => argMask.HasFlag(reporter.Mask)))
        {
            reporter.LogEvent(argEvent);
        }
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        // Reporters may count down time-outs here, as the engine's does before it flushes its
        // queue, so skipping this call would hold queued events back.
        foreach (var reporter in _activeServiceProviders)
        {
            reporter.DoUpdate(argDeltaTime);
        }
    }

    protected override void InitializeService(CinderAnalyticsReporter argService, bool argDataConsentGranted) => argService.DoInitialize(argDataConsentGranted);
}
