/*
 * Holds reminders in a dictionary keyed by id, so scheduling an id again replaces its reminder,
 * and the schedule reads in ascending order of id.
 */
namespace Quibbleworth.Testing;

/// <summary>Keeps the schedule for a test to read, and shows nothing.</summary>
public sealed class RecordedNotifier : INotifier
{
    public bool IsEnabled { get; set; } = true;

    /// <summary>
    /// True only while notifications are off; AskPermission grants at once, which turns it false.
    /// </summary>
    public bool CanAskPermission => !IsEnabled;

    public SortedDictionary<int, Reminder> Scheduled { get; } = [];

    public int TimesSettingsShown { get; private set; }

    public bool AllowsChannel(string argChannel) => IsEnabled;

    public void AskPermission() => IsEnabled = true;

    public void ShowSettings() => TimesSettingsShown++;

    public void Schedule(IEnumerable<Reminder> argReminders) => argReminders.ToList().ForEach(reminder => Scheduled[reminder.Id] = reminder);

    public void Cancel(IEnumerable<int> argIds) => argIds.ToList().ForEach(id => Scheduled.Remove(id));

    public void CancelAll() => Scheduled.Clear();
}
