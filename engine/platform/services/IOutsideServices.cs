namespace Kiln;

/// <summary>The services beyond the player's machine, or whatever the host has standing in for them.</summary>
public interface IOutsideServices
{
    IAnalyticsService Analytics { get; }

    IOptOutPage OptOut { get; }

    IAdNetwork Ads { get; }

    IGameServices GameServices { get; }

    INotifier Notifier { get; }
}
