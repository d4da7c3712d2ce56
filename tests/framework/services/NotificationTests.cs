/*
 * Schedules notices through a real manager and reads them back from the scripted notifier of the
 * headless host, where they lie in a dictionary keyed by id. Each test calls DoInit first, because
 * after a reset nothing is accepted until it is called again. Time comes from the host, so a test
 * sets the zone or skips hours instead of waiting.
 */
using static CinderCore.CinderNotification;

namespace CinderCore.Tests;

/// <summary>Scheduling notifications by id and by the wall clock.</summary>
public sealed class NotificationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CinderNotificationManager _manager = new SceneObject("Notifications").Add<CinderNotificationManager>();

    private SortedDictionary<int, Reminder> Scheduled => _host.Services.Notifier.Scheduled;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("2025-03-29 18:00", "2025-03-29 17:00")]
    [InlineData("2025-03-30 18:00", "2025-03-30 16:00")]
    [InlineData("2025-03-30 02:30", "2025-03-30 01:30")]
    [InlineData("2025-10-26 18:00", "2025-10-26 17:00")]
    public void AWallClockTimeIsKeptAcrossDaylightSaving(DateTime argLocal, DateTime argUtc)
    {
        // Paris is at UTC+1 in winter and UTC+2 in summer. On 30 March 02:30 does not exist, and
        // the expected 01:30 UTC comes of taking it at the winter offset.
        _host.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris");
        _manager.DoInit();

        _manager.ScheduleNotifications(Notice(1, argLocal));

        Assert.Equal(argUtc, DateTimeExtensions.FromUnixEpochMilliseconds(Scheduled[1].DueMilliseconds));
    }

    [Fact]
    public void AnIdKeepsItsFirstNotificationUntilThatExpiresOrIsCancelled()
    {
        _manager.DoInit();
        var soon = Clock.Now.AddHours(1);
        // The trailing null must be passed over without costing the four notices before it.
        _manager.ScheduleNotifications(Notice(1, soon), Notice(2, soon).SetRepeatInterval(RepeatInterval.Weekly), Notice(3, soon.AddDays(1)), Notice(4, soon.AddDays(1)), null);
        // Two hours pass the due time of 1 and 2, but 2 repeats weekly and so does not expire.
        _host.Time.Skip(TimeSpan.FromHours(2));

        // 99 was never scheduled, and cancelling it must do no harm.
        _manager.CancelNotifications(4, 99);
        Assert.False(Scheduled.ContainsKey(4));
        _manager.ScheduleNotifications([.. Enumerable.Range(1, 4).Select(id => Notice(id, soon.AddDays(2)).SetUserData("new"))]);

        // 1 expired and 4 was cancelled, so both take the new notice, while 2 and 3 keep their
        // first, which had no user data.
        Assert.Equal(["new", null, null, "new"], Scheduled.Values.Select(reminder => reminder.Payload));
        // A week is 7 * 24 * 3600 * 1000 milliseconds.
        Assert.Equal(604_800_000, Scheduled[2].RepeatMilliseconds);
    }

    [Fact]
    public void AfterASoftResetNothingIsScheduledUntilInitialisedAgain()
    {
        _manager.DoInit();
        _manager.DoReset();

        _manager.ScheduleNotifications(Notice(1, Clock.Now.AddDays(1)));

        Assert.Empty(Scheduled);
        Assert.False(_manager.AreLocalNotificationsEnabled());
    }

    private static CinderNotification Notice(int argID, DateTime argWhen) => new(argID, argWhen, "Title", "Body", "Channel", "");
}
