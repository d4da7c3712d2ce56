/*
 * Plays daily challenges against a clock the tests control, and checks which days are open, what
 * is recorded and what survives a save. The rules object owns the archive; tests mark days or
 * count attempts through it, then read the archive back. Each test starts on 15 March 2024 unless
 * it sets the clock itself.
 */
using static CinderCore.CinderDailyChallengeStatus;

namespace CinderCore.Tests;

/// <summary>The archive of days, across months, years and saves.</summary>
public sealed class DailyChallengeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SampleChallenges _rules = new();

    public DailyChallengeTests() => _host.Time.LocalNow = new DateTime(2024, 3, 15, 9, 30, 0);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the last row the clock is before the challenge began, so the starting date, 1 May 2018,
    /// stands in for today.
    /// </summary>
    [Theory]
    [InlineData("2024-03-15 09:30", "2024-02-01", "2024-03-15")]
    [InlineData("2024-03-31 23:59", "2024-02-01", "2024-03-31")]
    [InlineData("2024-04-01 00:00", "2024-03-01", "2024-04-01")]
    [InlineData("2025-01-01 00:00", "2024-12-01", "2025-01-01")]
    [InlineData("2001-01-01 12:00", "2018-04-01", "2018-05-01")]
    public void PlayRunsFromTheStartOfLastMonthToToday(DateTime argNow, DateTime argFirst, DateTime argLast)
    {
        _host.Time.LocalNow = argNow;
        DateTime[] edges = [argFirst.AddDays(-1), argFirst, argLast, argLast.AddDays(1)];

        // Select is lazy, so the days are marked while the assertion enumerates them. Days outside
        // the range are refused and stay NotAttempted.
        Assert.Equal([NotAttempted, Completed, CompletedOnDate, NotAttempted], edges.Select(_rules.MarkChallengeAsCompleted));
        Array.ForEach(edges, _rules.IncrementChallengeAttempts);
        Assert.Equal([0, 1, 1, 0], edges.Select(_rules.ChallengeArchive.GetNumTimesAttempted));
        // The fourth edge is left out because its answer varies: 16 March is in a month that can
        // be viewed, 1 April is not.
        Assert.Equal([false, true, true], edges[..3].Select(_rules.CanViewMonth));
    }

    // In South America the clocks change at midnight, so a day can have no 00:00 or two 23:00s.
    [Theory]
    [InlineData("Europe/London", 2024)]
    [InlineData("America/Sao_Paulo", 2019)]
    [InlineData("America/Santiago", 2023)]
    [InlineData("Pacific/Auckland", 2024)]
    public void SomeoneWhoPlaysAtAllHoursForAYearWinsEveryDayOnItsDate(string argZone, int argYear)
    {
        _host.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(argZone);
        _host.Time.LocalNow = new DateTime(argYear, 1, 1, 0, 30, 0);
        // Skipping real hours, not calendar ones, lets the zone's clock changes take effect.
        // Starting at half past keeps each step off the exact hour.
        for (; Clock.Now.Year == argYear; _host.Time.Skip(TimeSpan.FromHours(1)))
        {
            if (_rules.GetBestAvailableDate() == Clock.Today && !_rules.ChallengeArchive.IsCompleted(Clock.Today))
            {
                _rules.IncrementChallengeAttempts(Clock.Today);
                _rules.MarkChallengeAsCompleted(Clock.Today);
                // Saving after each win sends the dates through JSON in the zone under test, so a
                // day shifted by the conversion would show up below.
                _rules.SaveAndLoad();
            }
        }

        var days = Enumerable.Range(0, new DateTime(argYear, 12, 31).DayOfYear).Select(day => new DateTime(argYear, 1, 1).AddDays(day));
        // Comparing the whole sequence catches a missing, doubled or misplaced day, not just a
        // wrong total.
        Assert.Equal(
            days.Select(day => (day, CompletedOnDate, 1)),
            _rules.ChallengeArchive.ArchivedMonths.SelectMany(month => month).Select(day => (day!.ChallengeDate, day.Status, day.Attempts)));
        Assert.Equal(12, _rules.GetNumMonthsWithMilestonesMet(4));
    }

    [Fact]
    public void ADayKeepsTheStatusOfItsFirstWin()
    {
        _rules.MarkChallengeAsCompleted(March(15));
        _host.Time.Skip(TimeSpan.FromDays(1));
        // It is now 16 March, so a first win would be merely Completed. The earlier
        // CompletedOnDate has to hold.
        _rules.IncrementChallengeAttempts(March(15));

        Assert.Equal(CompletedOnDate, _rules.MarkChallengeAsCompleted(March(15)));
    }

    [Fact]
    public void TheDayOfferedIsTheLatestOpenOneUntilNoneIsLeft()
    {
        // The loop walks back from 15 March to 1 February, which is 15 + 29 = 44 days, completing
        // each as it is offered.
        for (var day = March(15); day.Month > 1; day = day.AddDays(-1))
        {
            Assert.Equal((day, day), (_rules.GetBestAvailableDate(), _rules.GetBestAvailableDateInMonth(day.GetFirstDayOfMonth())));
            _rules.MarkChallengeAsCompleted(day);
        }

        Assert.False(_rules.HasUncompletedPlayableDatesAvailable());
        // With nothing left, the overall answer falls back to today and the month's answer to its
        // first day, even when asked with the 9th.
        Assert.Equal((March(15), March(1)), (_rules.GetBestAvailableDate(), _rules.GetBestAvailableDateInMonth(March(9))));
        // March was archived first, yet the months come out in date order.
        Assert.Equal([2, 3], _rules.ChallengeArchive.ArchivedMonths.Select(month => month.MonthStartDate.Month));
    }

    /// <summary>
    /// Milestones lie at 7, 14 and 21 days and at the full month, here 29. So 20 days leave 1 to
    /// go, and 29 leave no next one, given as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7, 0)]
    [InlineData(7, 1, 7, 1)]
    [InlineData(20, 2, 1, 2)]
    [InlineData(28, 3, 1, 3)]
    [InlineData(29, 4, -1, -1)]
    public void MilestonesOfALeapFebruary(int argCompleted, int argMet, int argToGo, int argNext)
    {
        var february = new DateTime(2024, 2, 1);
        for (var day = 0; day < argCompleted; day++)
        {
            _rules.MarkChallengeAsCompleted(february.AddDays(day));
        }

        Assert.Equal(argMet, _rules.GetNumMilestonesMetInMonth(february));
        Assert.Equal(argToGo, _rules.GetNumCompletedChallengesToNextMilestone(february));
        Assert.Equal(argNext, _rules.GetNextMilestoneIndexForMonth(february));
    }

    [Fact]
    public void AnUntouchedDayIsSavedAsZerosAndStillBehavesAsUntouchedWhenLoaded()
    {
        _rules.IncrementChallengeAttempts(March(9));
        Assert.StartsWith(
            $$"""{"ArchivedMonths":[{"MonthStartTicks":{{March(1).Ticks}},"DayRecords":[{"ChallengeTicks":0,"Status":0,"Attempts":0},""",
            RecordJson.ToJson(_rules.ChallengeArchive));

        _rules.SaveAndLoad();
        // The zeroed records before the 9th must not be taken for incomplete days. Of March's 31
        // records, 30 are still NotAttempted.
        Assert.Equal(March(9), _rules.ChallengeArchive.GetOldestArchivedIncompleteDate(default));
        Assert.Equal(30, _rules.ChallengeArchive.GetNumWithStatus(NotAttempted));

        _rules.IncrementChallengeAttempts(March(4));
        _rules.SaveAndLoad();
        Assert.Equal(March(4), _rules.ChallengeArchive.GetOldestArchivedIncompleteDate(default));
        Assert.Equal(Attempted, _rules.GetStatusForRecord(March(4), false));
    }

    private static DateTime March(int argDay) => new(2024, 3, argDay);
}
