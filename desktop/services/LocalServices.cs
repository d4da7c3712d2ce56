/*
 * Builds the desktop's local services and owns the reminder schedule, whose timer runs until
 * Dispose stops it.
 */
using Foxglove;

namespace Quibbleworth;

/// <summary>What stands in for the outside services on the desktop. Nothing here touches the network.</summary>
internal sealed class LocalServices : IOutsideServices, IDisposable
{
    private readonly ReminderSchedule _reminders;

    public LocalServices(string argDataFolder, TimeProvider argTime)
    {
        // Property initialisers run before the constructor's body, so OptOut already exists here,
        // and the journal asks the same instance that callers get.
        Analytics = new AnalyticsJournal(argDataFolder, OptOut);
        _reminders = new ReminderSchedule(argDataFolder, argTime, DesktopNotifier.Show);
    }

    public IAnalyticsService Analytics { get; }

    public IOptOutPage OptOut { get; } = new FGOptOutQuestion();

    public IAdNetwork Ads { get; } = new NoAds();

    public IGameServices GameServices { get; } = new LocalPlayer();

    public INotifier Notifier => _reminders;

    public void Dispose() => _reminders.Dispose();
}
