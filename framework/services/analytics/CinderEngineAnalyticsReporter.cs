namespace CinderCore;

/// <summary>
/// Reports to the host's analytics service, which it switches on only with the player's consent. When the service
/// asks for patience, events queue up and go out in order after a time-out.
/// </summary>
public class CinderEngineAnalyticsReporter : CinderAnalyticsReporter
{
    public const float NOT_INITIALIZED_TIMEOUT = 15f;
    public const float TOO_MANY_REQUEUSTS_TIMEOUT = 600f;

    private readonly CinderAnalyticsQueue _eventQueue = new();
    private DateTime _timeLastEventSent = Clock.UtcNow;
    private float _timeOut;

    public override CinderAnalyticsProviders Mask => CinderAnalyticsProviders.EngineAnalytics;

    /// <summary>A reporter that is switched off counts as uninitialised, so that each new selection asks for consent again.</summary>
    public override bool WasInitialized => Service.IsEnabled;

    public ulong EventsSent { get; private set; }

    private static IAnalyticsService Service => Engine.Host.Services.Analytics;

    public static void ManageEngineAnalyticServices(bool argShouldBeEnabled) => Service.IsEnabled = argShouldBeEnabled;

    public override void DoInitialize(bool argConsentGranted) => ManageEngineAnalyticServices(argConsentGranted);

    public override void LogEvent(CinderAnalyticsEvent argEvent)
    {
        if (Service.IsEnabled && (_timeOut > 0f || !TryDispatch(argEvent)))
        {
            _eventQueue.Enqueue(argEvent);
        }
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        if (_timeOut > 0f && (_timeOut -= argDeltaTime.WorldDeltaTime) <= 0f)
        {
            FlushQueue();
        }
    }

    /// <returns>Whether the queue is now empty.</returns>
    public bool FlushQueue()
    {
        if (!Service.IsEnabled)
        {
            return false;
        }

        while (_eventQueue.TryPeek(out var oldest) && TryDispatch(oldest))
        {
            _eventQueue.Dequeue();
        }

        return _eventQueue.Count == 0;
    }

    public override void DoReset()
    {
        _eventQueue.Clear();
        (_timeLastEventSent, EventsSent, _timeOut) = (Clock.UtcNow, 0, 0f);
        ManageEngineAnalyticServices(false);
    }

    public override string GetReporterInformation() => "Engine Analytics";

    public override void OnDataPrivacyConsentGranted() => ManageEngineAnalyticServices(true);

    public override void OnDataPrivacyConsentRevoked() => ManageEngineAnalyticServices(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        ManageEngineAnalyticServices(false);
    }

    /// <returns>True when the event is done with, sent or refused for good; false when a time-out has begun.</returns>
    private bool TryDispatch(CinderAnalyticsEvent argEvent)
    {
        switch (Service.Send(argEvent.EventName, argEvent.EventParameters))
        {
            case AnalyticsResult.Sent:
                EventsSent++;
                _timeLastEventSent = Clock.UtcNow;
                return true;
            case AnalyticsResult.NotReady:
                _timeOut = NOT_INITIALIZED_TIMEOUT;
                return false;
            case AnalyticsResult.TooManyRequests:
                _timeOut = TOO_MANY_REQUEUSTS_TIMEOUT + MathF.Max(0f, (float)(Clock.UtcNow - _timeLastEventSent).TotalSeconds);
                return false;
            default:
                return true;
        }
    }
}
