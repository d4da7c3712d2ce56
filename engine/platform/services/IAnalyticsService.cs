namespace Kiln;

/// <summary>Takes named events about play, while it is switched on.</summary>
public interface IAnalyticsService
{
    /// <summary>The one switch over all collection and tracking. It is off until someone turns it on.</summary>
    bool IsEnabled { get; set; }

    AnalyticsResult Send(string argName, IReadOnlyDictionary<string, object>? argParameters);
}
