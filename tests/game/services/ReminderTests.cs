/*
 * Checks the schedule handed to the device's notifier, read back from the headless host. Each test
 * opens a game at the main menu with its own clock, zone or notifier settings. The schedule is
 * then rebuilt, either by letting the menu run or by calling the notification manager directly.
 * DueTime turns the stored milliseconds back into dates for comparison.
 */
namespace Foxglove.Tests;

/// <summary>Which reminders the game schedules for which player.</summary>
public sealed class ReminderTests
{
    private const int CHALLENGE_REMINDER = 100;

    /// <summary>A Japanese reminder is read by the system, and so comes without the marks of where its lines break.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void TheMenuSchedulesThreeEveningRemindersWhateverTheClocksDoInBetween(string argCulture)
    {
        using var game = GameSession.AtMainMenu(host =>
        {
            host.Device = host.Device with { Culture = argCulture };
            host.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
            host.Time.LocalNow = new DateTime(2025, 3, 7, 9, 0, 0);
        });

        game.Host.Advance(2.5f);

        var scheduled = game.Host.Services.Notifier.Scheduled.Values;
        // New York is five hours behind UTC on 8 March and four from 9 March, so 23:00 and then
        // 22:00 are both 18:00 there.
        Assert.Equal(
            [(1, new DateTime(2025, 3, 8, 23, 0, 0)), (2, new DateTime(2025, 3, 10, 22, 0, 0)), (4, new DateTime(2025, 3, 21, 22, 0, 0))],
            scheduled.Select(reminder => (reminder.Id, DueTime(reminder))));
        Assert.All(scheduled, reminder => Assert.DoesNotContain(reminder.Title + reminder.Body + reminder.Channel, letter => letter == '_' || BreakMarks.IsMark(letter)));
    }

    [Theory]
    [InlineData(19, false, 12)]
    [InlineData(20, false, 13)]
    [InlineData(19, true, null)]
    [InlineData(21, true, 13)]
    public void AChallengePlayerIsRemindedAtEightOfALockStillShut(int argHour, bool argSolvedToday, int? argDay)
    {
        using var game = GameSession.AtMainMenu();
        game.Data.Statistics.GetPuzzlesAttemptedRecord(FGGameType.ProfessorsChallenge).UpdateRecord(1);
        // Scheduling once before the clock is set means that the second call has to replace the
        // result: a reminder left from here would fail the case that expects none.
        CinderNotificationManager.Instance.CancelAndRescheduleNotifcations();
        game.Host.Time.LocalNow = new DateTime(2025, 3, 12, argHour, 0, 0);
        if (argSolvedToday)
        {
            game.Data.ProfessorsChallenges.MarkChallengeAsCompleted(Clock.Today);
        }

        CinderNotificationManager.Instance.CancelAndRescheduleNotifcations();

        var reminder = game.Host.Services.Notifier.Scheduled.GetValueOrDefault(CHALLENGE_REMINDER);
        // With no reminder both sides become the default pair, so null matches only an empty slot.
        // At 19:00 unsolved the 12th is due; from 20:00 on it is the 13th.
        Assert.Equal(
            argDay is { } day ? (new DateTime(2025, 3, day, 20, 0, 0), "quibbleworth://professorschallenge") : default,
            reminder is null ? default : (DueTime(reminder), reminder.Payload));
    }

    [Fact]
    public void WithNotificationsOffTheScheduleIsLeftAlone()
    {
        using var game = GameSession.AtMainMenu(host =>
        {
            host.Services.Notifier.IsEnabled = false;
            host.Services.Notifier.Schedule([new Reminder(7, "", "", 0)]);
        });

        game.Host.Advance(2.5f);

        // Id 7 alone must remain, so nothing was added and nothing cancelled.
        Assert.Equal([7], game.Host.Services.Notifier.Scheduled.Keys);
    }

    private static DateTime DueTime(Reminder argReminder) => DateTimeExtensions.FromUnixEpochMilliseconds(argReminder.DueMilliseconds);
}
