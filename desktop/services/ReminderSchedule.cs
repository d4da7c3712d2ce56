using System.Text.Json;

namespace Quibbleworth;

/// <summary>
/// Keeps the reminders in "reminders.json" in the data folder, and shows those that fall due while the game runs.
/// It has a timer of its own, because a minimised game has no frames.
/// </summary>
internal sealed class ReminderSchedule : INotifier, IDisposable
{
    // A timer stands still while the computer sleeps, so a long wait is taken in pieces.
    private static readonly TimeSpan LONGEST_WAIT = TimeSpan.FromMinutes(10);

    private readonly Lock _lock = new();
    private readonly SortedDictionary<int, Reminder> _reminders = [];
    private readonly string _path;
    private readonly TimeProvider _time;
    private readonly Action<Reminder> _show;
    private readonly ITimer _timer;

    public ReminderSchedule(string argDataFolder, TimeProvider argTime, Action<Reminder> argShow)
    {
        (_path, _time, _show) = (Path.Combine(argDataFolder, "reminders.json"), argTime, argShow);
        _timer = argTime.CreateTimer(_ => ShowWhatIsDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Put(Load());

        // What fell due while the game was closed is stale: the player is here.
        TakeWhatIsDue();
        SetTimer();
    }

    public bool IsEnabled => true;

    public bool CanAskPermission => false;

    private long Now => _time.GetUtcNow().ToUnixTimeMilliseconds();

    public bool AllowsChannel(string argChannel) => true;

    // A desktop asks no permission, and has no settings page for one program's notifications.
    public void AskPermission()
    {
    }

    public void ShowSettings()
    {
    }

    public void Schedule(IEnumerable<Reminder> argReminders) => Change(() => Put(argReminders));

    public void Cancel(IEnumerable<int> argIds) => Change(() => argIds.ToList().ForEach(id => _reminders.Remove(id)));

    public void CancelAll() => Change(_reminders.Clear);

    public void Dispose() => _timer.Dispose();

    private void Put(IEnumerable<Reminder> argReminders)
    {
        foreach (var reminder in argReminders)
        {
            _reminders[reminder.Id] = reminder;
        }
    }

    private void Change(Action argChange)
    {
        lock (_lock)
        {
            argChange();
            Save();
            SetTimer();
        }
    }

    private void ShowWhatIsDue()
    {
        lock (_lock)
        {
            if (TakeWhatIsDue() is { Count: > 0 } due)
            {
                Save();
                due.ForEach(_show);
            }

            SetTimer();
        }
    }

    // A repeating reminder stays, at its first time that is still to come.
    private List<Reminder> TakeWhatIsDue()
    {
        var now = Now;
        var due = _reminders.Values.Where(reminder => reminder.DueMilliseconds <= now).ToList();
        due.ForEach(reminder => _reminders.Remove(reminder.Id));
        Put(due.Where(reminder => reminder.RepeatMilliseconds > 0).Select(reminder => reminder with
        {
            DueMilliseconds = now + reminder.RepeatMilliseconds - ((now - reminder.DueMilliseconds) % reminder.RepeatMilliseconds),
        }));
        return due;
    }

    private void SetTimer()
    {
        var wait = _reminders.Count == 0
            ? Timeout.InfiniteTimeSpan
            : TimeSpan.FromMilliseconds(Math.Clamp(_reminders.Values.Min(reminder => reminder.DueMilliseconds) - Now, 1, LONGEST_WAIT.TotalMilliseconds));
        _timer.Change(wait, Timeout.InfiniteTimeSpan);
    }

    private IEnumerable<Reminder> Load()
    {
        try
        {
            return File.Exists(_path) ? ReminderJson.Read(File.ReadAllBytes(_path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Report("read", exception);
            return [];
        }
    }

    private void Save()
    {
        try
        {
            DataFile.Replace(_path, ReminderJson.Write(_reminders.Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Report("write", exception);
        }
    }

    // Not through the engine's log: this runs before the engine has started, and on the timer's thread.
    private void Report(string argVerb, Exception argException) => Console.Error.WriteLine($"Could not {argVerb} {_path}: {argException.Message}");
}
