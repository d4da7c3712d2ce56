namespace Quibbleworth.Testing;

/// <summary>Outside services that do what a test tells them to, and remember what they were asked.</summary>
public sealed class ScriptedServices : IOutsideServices
{
    public ScriptedAnalytics Analytics { get; } = new();

    public ScriptedOptOutPage OptOut { get; } = new();

    public ScriptedAdNetwork Ads { get; } = new();

    public ScriptedGameServices GameServices { get; } = new();

    public RecordedNotifier Notifier { get; } = new();

    IAnalyticsService IOutsideServices.Analytics => Analytics;

    IOptOutPage IOutsideServices.OptOut => OptOut;

    IAdNetwork IOutsideServices.Ads => Ads;

    IGameServices IOutsideServices.GameServices => GameServices;

    INotifier IOutsideServices.Notifier => Notifier;
}
