/*
 * Checks how ReminderSchedule and AnalyticsJournal treat the folder they write to: a symbolic link
 * standing where their file belongs, drafts left beside it, and the plain case with neither. Each
 * test works in a fresh temporary folder, and a second one holds the file that a link points to.
 * Results are read back from disk, so the checks cover what was really stored and which files
 * remain.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quibbleworth.Tests;

/// <summary>The reminders and the record of play are the game's own files, and a link in their place leads nowhere.</summary>
public sealed class DataFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly TemporaryFolder _elsewhere = new();

    public void Dispose()
    {
        _folder.Dispose();
        _elsewhere.Dispose();
    }

    [Theory]
    [InlineData("reminders.json")]
    [InlineData("analytics.jsonl")]
    public void NoFileIsWrittenThroughALinkInItsPlace(string argFile)
    {
        var theirs = _elsewhere["notes.txt"];
        File.WriteAllText(theirs, "not the game's");
        var place = _folder[argFile];
        File.CreateSymbolicLink(place, theirs);

        // The two writers meet a link differently: the schedule puts its own file in the link's
        // place, while the journal refuses the event and leaves the link standing.
        if (argFile == "reminders.json")
        {
            // The link is replaced by the schedule, as a file of its own.
            using var schedule = new ReminderSchedule(_folder.Path, new FakeTimeProvider(), _ => { });
            // The due time is the largest a long can hold and the fake clock is not advanced, so
            // the reminder is stored without ever being shown.
            schedule.Schedule([new Reminder(1, "Title", "Body", long.MaxValue)]);
            Assert.Null(new FileInfo(place).LinkTarget);
            Assert.Equal([1], ReminderJson.Read(File.ReadAllBytes(place)).Select(reminder => reminder.Id));
        }
        else
        {
            var journal = new AnalyticsJournal(_folder.Path, new ScriptedOptOutPage()) { IsEnabled = true };
            Assert.Equal(AnalyticsResult.Refused, journal.Send("launch", null));
        }

        Assert.Equal("not the game's", File.ReadAllText(theirs));
        // One entry under the expected name also proves that no draft was left beside it.
        Assert.Equal([argFile], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void TheNextScheduleClearsAwayADraftThatACrashLeftButNotOneBeingWritten()
    {
        var (abandoned, live) = (_folder["reminders.json.0123456789abcdef.new"], _folder["reminders.json.fedcba9876543210.new"]);
        File.WriteAllText(abandoned, "[]");
        File.WriteAllText(live, "[]");
        // Both drafts have the same contents and the same form of name, so age alone tells them
        // apart: this one is made two days older than the live one.
        File.SetLastWriteTimeUtc(abandoned, File.GetLastWriteTimeUtc(live) - TimeSpan.FromDays(2));

        using var schedule = new ReminderSchedule(_folder.Path, new FakeTimeProvider(), _ => { });
        schedule.Schedule([new Reminder(1, "Title", "Body", long.MaxValue)]);

        // The listing comes in no guaranteed order, hence the sort; the plain name comes first
        // because the draft's name begins with it.
        Assert.Equal(["reminders.json", Path.GetFileName(live)], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void TheRecordOfPlayIsWrittenWhereNoLinkStands()
    {
        var journal = new AnalyticsJournal(_folder.Path, new ScriptedOptOutPage()) { IsEnabled = true };
        Assert.Equal(AnalyticsResult.Sent, journal.Send("launch", null));
        Assert.Equal(AnalyticsResult.Sent, journal.Send("puzzle", new Dictionary<string, object> { ["moves"] = 3 }));

        Assert.Equal(["""{"name":"launch","parameters":{}}""", """{"name":"puzzle","parameters":{"moves":3}}"""], File.ReadAllLines(_folder["analytics.jsonl"]));
    }
}
