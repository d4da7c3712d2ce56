namespace CinderCore;

/// <summary>Something that happened in play: a name, and parameters whose values are texts, integers or booleans.</summary>
public record CinderAnalyticsEvent(string EventName, Dictionary<string, object>? EventParameters)
{
    public CinderAnalyticsEvent(string argEventName)
        : this(argEventName, [])
    {
    }
}
