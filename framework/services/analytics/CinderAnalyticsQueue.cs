namespace CinderCore;

/// <summary>Events that wait for the service, oldest first.</summary>
public class CinderAnalyticsQueue : Queue<CinderAnalyticsEvent>;
