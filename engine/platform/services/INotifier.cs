namespace Kiln;

/// <summary>Keeps a schedule of reminders, and shows each outside the game when it falls due.</summary>
public interface INotifier
{
    bool IsEnabled { get; }

    bool CanAskPermission { get; }

    bool AllowsChannel(string argChannel);

    void AskPermission();

    void ShowSettings();

    /// <summary>Adds the reminders, each in place of any that has its id.</summary>
    void Schedule(IEnumerable<Reminder> argReminders);

    void Cancel(IEnumerable<int> argIds);

    void CancelAll();
}
