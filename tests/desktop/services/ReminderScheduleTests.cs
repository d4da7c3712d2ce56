/*
 * Checks when ReminderSchedule shows reminders and how its saved file carries them from one run to
 * the next. Time is a fake clock that moves only through Pass, and the callback given to the
 * schedule adds each shown id to a list, which the tests compare in order. A restart is played by
 * disposing one schedule and making another on the same folder and clock.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quibbleworth.Tests;

/// <summary>When the desktop shows a reminder, and what it remembers between runs.</summary>
public sealed class ReminderScheduleTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly FakeTimeProvider _time = new();
    private readonly List<int> _shown = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AReminderIsShownWhenDueWithoutAnyFrames()
    {
        using var schedule = Start();
        // The minutes passed below add up to 180. Reminder 1 shows at 30 and reminder 2 at 60, 120
        // and 180; reminder 3 is moved from 10 to 90 and reminder 4 is cancelled, which gives 1,
        // 2, 3, 2, 2.
        schedule.Schedule([In(1, 30), In(2, 60) with { RepeatMilliseconds = TimeSpan.MillisecondsPerHour }, In(3, 10), In(4, 10)]);
        // A second call replaces the reminder with the same id and leaves the others standing.
        schedule.Schedule([In(3, 90)]);
        schedule.Cancel([4]);

        Pass(29);
        Assert.Empty(_shown);

        Pass(151);
        Assert.Equal([1, 2, 3, 2, 2], _shown);
    }

    [Fact]
    public void TheScheduleSurvivesARestartButWhatWasMissedIsDropped()
    {
        using (var firstRun = Start())
        {
            firstRun.Schedule([In(1, 10), In(2, 60)]);
        }

        // No schedule is running for these 30 minutes, so reminder 1, due at 10, is missed.
        // Reminder 2, due at 60, falls at the end of the second run's 30.
        Pass(30);
        using var secondRun = Start();
        Pass(30);

        Assert.Equal([2], _shown);
    }

    [Fact]
    public void EveryMemberOfAReminderIsStored()
    {
        var reminder = new Reminder(7, "Ç'est «prêt»", "Body", 1_800_000_000_000)
        {
            RepeatMilliseconds = 86_400_000,
            Channel = "daily",
            ChannelDescription = "Daily puzzles",
            ActionTitle = "Play",
            Icon = "icon",
            LargeIcon = "large",
            ColorArgb = -16776961,
            IsColored = true,
            Badge = 2,
            Payload = "quibbleworth://daily",
        };

        // The copy without a channel shows that null survives the round trip too. Records compare
        // by value, so a member left out of the JSON would make the two sides differ.
        Assert.Equal([reminder, reminder with { Channel = null }], ReminderJson.Read(ReminderJson.Write([reminder, reminder with { Channel = null }])));
    }

    [Theory]
    [InlineData("[{\"Id\":1,")]
    [InlineData("[null,{}]")]
    public void ADamagedScheduleCountsAsEmpty(string argSaved)
    {
        // One row is cut off in the middle and the other is well-formed JSON with unusable
        // entries; neither may stop a new reminder from being saved and shown.
        File.WriteAllText(Path.Combine(_folder.Path, "reminders.json"), argSaved);

        using var schedule = Start();
        schedule.Schedule([In(2, 1)]);
        Pass(5);

        Assert.Equal([2], _shown);
    }

    [Fact]
    public void AScheduleThatCanNotBeWrittenLeavesTheOneBeforeWhole()
    {
        using var disk = new SmallDisk();
        using (var firstRun = new ReminderSchedule(disk.Path, _time, reminder => _shown.Add(reminder.Id)))
        {
            firstRun.Schedule([In(1, 10)]);
            disk.Fill();
            // The disk is full by now, so this write fails and the file with reminder 1 must stay
            // as it was.
            firstRun.Schedule([In(2, 20)]);
        }

        disk.Empty();
        // The failed write must not leave a draft behind either.
        Assert.Equal(["reminders.json"], Directory.GetFiles(disk.Path).Select(Path.GetFileName));
        using var secondRun = new ReminderSchedule(disk.Path, _time, reminder => _shown.Add(reminder.Id));
        // Thirty minutes cover both due times, 10 and 20, so reminder 2 would show here if it had
        // been saved.
        Pass(30);
        Assert.Equal([1], _shown);
    }

    private ReminderSchedule Start() => new(_folder.Path, _time, reminder => _shown.Add(reminder.Id));

    private Reminder In(int argId, int argMinutes) => new(argId, "Title", "Body", _time.GetUtcNow().AddMinutes(argMinutes).ToUnixTimeMilliseconds());

    /// <summary>
    /// The clock goes forward a minute at a time, so it stops at each due time, which In sets in
    /// whole minutes.
    /// </summary>
    private void Pass(int argMinutes) => Enumerable.Range(0, argMinutes).ForEachLoop(_ => _time.Advance(TimeSpan.FromMinutes(1)));
}
