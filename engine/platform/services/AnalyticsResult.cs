namespace Kiln;

/// <summary>What the analytics service did with an event.</summary>
public enum AnalyticsResult
{
    Sent,
    NotReady,
    TooManyRequests,

    /// <summary>Sending it again would not help: the service is off, or the event is not one that it takes.</summary>
    Refused,
}
