/*
 * Plays daily puzzles across days, months, midnights and time zones, and checks what the calendar
 * and the saved records make of them. Each test starts a session on a dated link, reaches the
 * calendar, and goes through Play and Solve or PlayAndSolve. Between steps the virtual clock is
 * set, skipped or waited on, and leaving and reopening the calendar shows it the new date. Results
 * are read in two places, the emblems and lamps of the calendar and the challenge data behind
 * them.
 */
using System.Globalization;
using static Foxglove.Art.ProfessorsChallenges;
using static Foxglove.Tests.CalendarMachine;

namespace Foxglove.Tests;

/// <summary>Days and months of play, by pointer alone, on the virtual clock.</summary>
public sealed class DailyChallengeTests
{
    /// <summary>
    /// Added after the link, so it runs once the link has set up the host. Frames of 1/15 second
    /// let long stretches of virtual time pass in few steps.
    /// </summary>
    private static readonly Action<HeadlessHost> IN_LONG_FRAMES = host => host.FrameSeconds = 1 / 15f;

    [Fact]
    public void AMonthOfDailyVisitsLightsEveryLampAndEarnsEveryDailyAchievement()
    {
        using var game = new GameSession(Link("2026-06-01 19:00") + IN_LONG_FRAMES);
        var calendar = Reach(game);
        var (litOn, earnedOn) = (new List<int>(), new Dictionary<FGSocialAchievements, int>());
        FGSocialAchievements[] achievements = [FGSocialAchievements.Tinkerer, FGSocialAchievements.Inventor, FGSocialAchievements.Engineer];

        for (var day = 1; day <= 30; day++)
        {
            // The clock is moved while the calendar is open, so the next line leaves and comes
            // back to have it open on the new day.
            game.Host.Time.LocalNow = new DateTime(2026, 6, day, 19, 0, 0);
            game.Player.Back().Tap("Daily Challenge");
            Assert.Equal(day, calendar.Settle().ChosenDay);

            // With June done so far, the machine offers the end of May.
            calendar.PlayAndSolve().Press("Next month");
            // Progress is the share of the month solved: 1/30 after the first day, and 1 after the
            // thirtieth.
            Assert.Equal((CogSolvedOnTheDay.Name, day / 30f), (calendar.EmblemOf(day), calendar.Progress));
            // Adds today once for each lamp lit since the last visit. On day 7 one lamp is lit and
            // none is noted, so 7 is added once; on day 8 the difference is 0 and nothing is
            // added.
            litOn.AddRange(Enumerable.Repeat(day, calendar.LampsLit - litOn.Count));
            // TryAdd keeps the first day on which an achievement was found complete, and later
            // days leave it alone.
            Array.ForEach(Array.FindAll(achievements, FGSocialGameServicesManager.GameInstance.IsAchievementComplete), achievement => earnedOn.TryAdd(achievement, day));
        }

        // The first three lamps come every seven days, but the fourth waits for the whole month
        // and not for day 28.
        Assert.Equal([7, 14, 21, 30], litOn);
        Assert.Equal([1, 10, 30], achievements.Select(achievement => earnedOn[achievement]));
        game.Player.MoveAway().Wait(2).SavePng("calendar/whole-month");

        // After a restart in July the four lamps can come only from what was saved.
        Assert.Equal(4, Reach(game.Restart(Link("2026-07-02"))).Press("Previous month").LampsLit);
    }

    [Theory]
    [InlineData("2026-03-10", "March")]
    [InlineData("2026-12-31", "December")]
    public void APuzzleBegunBeforeMidnightCountsForItsOwnDayButNotAsOnTheDay(string argDate, string argMonth)
    {
        // Fifteen seconds are left: enough to begin the puzzle today, and a short wait to reach
        // tomorrow.
        using var game = new GameSession(Link($"{argDate} 23:59:45") + IN_LONG_FRAMES);
        var (calendar, day) = (Reach(game), Clock.Today);

        calendar.Play();
        // Guards the test itself. Had midnight passed while the puzzle opened, the rest would
        // prove nothing.
        Assert.Equal(day, Clock.Today);
        game.Player.WaitUntil(() => Clock.Today > day);
        calendar.Solve();

        // The calendar comes back on the new day, and the win must not have been credited to it.
        Assert.Equal((Clock.Today.Day, CogUntried.Name), (calendar.ChosenDay, calendar.EmblemOf(Clock.Today.Day)));
        // From 10 March the new day is in the same month. From 31 December it is in January, so
        // the wheel has to be turned back first.
        if (!game.Player.Sees(argMonth))
        {
            calendar.Press("Previous month");
        }

        // The plain solved emblem, not the one for the day itself: the date of the puzzle is kept,
        // but the win came too late for the special mark.
        Assert.Equal(CogSolved.Name, calendar.EmblemOf(day.Day));
    }

    [Fact]
    public void ADayWhoseMonthClosesDuringThePuzzleCountsAsAWinButIsNotArchived()
    {
        using var game = new GameSession(Link("2026-02-28 23:59:30") + IN_LONG_FRAMES);
        var calendar = Reach(game);
        // January can still be played on 28 February, as the previous month. Once March begins,
        // February takes that place and January is closed.
        calendar.Press("Previous month");
        var day = calendar.Play().GameDate;
        Assert.Equal((1, 2), (day.Month, Clock.Today.Month));

        game.Player.WaitUntil(() => Clock.Today.Month == 3);
        calendar.Solve();

        Assert.Equal(1, calendar.ChosenDay);
        // The day stays at attempted, since its month closed before the solution, yet the general
        // count of solved puzzles below still goes up by one.
        Assert.Equal(CinderDailyChallengeStatus.Attempted, game.Data.ProfessorsChallenges.GetStatusForRecord(day, false));
        Assert.Equal(1, game.Data.Statistics.GetPuzzlesSolvedRecord(FGGameType.ProfessorsChallenge).RawRecordValue);
    }

    /// <summary>
    /// The last three rows straddle a change of clocks. London has a 23-hour day on 29 March, New
    /// York a 25-hour day on 1 November, and in Santiago 6 September has no midnight, since the
    /// clocks go from 00:00 to 01:00.
    /// </summary>
    [Theory]
    [InlineData("2026-12-30 12:00", "UTC", "2026-12-30 2026-12-31 2027-01-01")]
    [InlineData("2028-02-28 12:00", "UTC", "2028-02-28 2028-02-29 2028-03-01")]
    [InlineData("2026-03-28 22:30", "Europe/London", "2026-03-28 2026-03-29 2026-03-30")]
    [InlineData("2026-10-31 01:30", "America/New_York", "2026-10-31 2026-11-01 2026-11-02")]
    [InlineData("2026-09-05 00:30", "America/Santiago", "2026-09-05 2026-09-06 2026-09-07")]
    public void EachDayAcrossAYearsEndALeapDayOrAChangeOfClocksHasItsOwnPuzzle(string argStart, string argZone, string argDays)
    {
        using var game = new GameSession(Link(argStart, argZone) + IN_LONG_FRAMES);
        var calendar = Reach(game);

        // Parsed with the invariant culture so that the dates read the same on a machine with any
        // regional settings.
        foreach (var day in argDays.Split(' ').Select(text => DateTime.Parse(text, CultureInfo.InvariantCulture)))
        {
            Assert.Equal(day, calendar.Play().GameDate);
            calendar.Solve();
            Assert.Equal(CinderDailyChallengeStatus.CompletedOnDate, game.Data.ProfessorsChallenges.GetStatusForRecord(day, false));

            // 24 hours are skipped whatever the length of the day, and the start times are picked
            // so that this still lands once on each listed date.
            game.Host.Time.Skip(TimeSpan.FromHours(24));
            game.Player.Back().Tap("Daily Challenge");
            calendar.Settle();
        }

        Assert.Equal(3, game.Data.ProfessorsChallenges.ChallengeArchive.GetNumCompleted());
    }

    [Fact]
    public void AnOlderDayThatIsGivenUpAndThenSolvedShowsEachState()
    {
        using var game = new GameSession(Link("2026-09-24") + IN_LONG_FRAMES);
        var calendar = Reach(game).Choose(7);
        Assert.True(game.Player.Sees("Not yet tried"));

        calendar.Play();
        // Waiting for the start matters, because the day should count as tried and then given up.
        // Yes answers the question that Back brings up.
        game.Player.WaitUntil(() => game.Puzzle.GameStarted).Back().Tap("Yes");
        Assert.Equal(CogAttempted.Name, Reach(game).Choose(7).EmblemOf(7));
        Assert.True(game.Player.Sees("Tried, still shut"));

        // The 7th is chosen again after the win, so that the caption checked next belongs to it
        // and not to whichever day the calendar offers.
        Assert.Equal(CogSolved.Name, calendar.PlayAndSolve().Choose(7).EmblemOf(7));
        Assert.True(game.Player.Sees("Solved"));
    }

    [Fact]
    public void ADateGivesTheSamePuzzleInEveryZoneAndLanguageAndAfterARestart()
    {
        string first;
        // A separate session with another seed, closed before the next one opens, so an equal
        // puzzle cannot come from shared state or from the seed.
        using (var another = new GameSession(Link("2026-09-18 12:00"), argSeed: 2))
        {
            first = PlayThe18th(another);
        }

        using var game = new GameSession(Link("2026-09-18 12:00"));
        Assert.Equal(first, PlayThe18th(game));

        (string Now, string Zone, string Culture)[] elsewhere =
        [
            ("2026-09-18 12:05", "UTC", "en-GB"),
            ("2026-09-18 00:01", "Pacific/Kiritimati", "ja-JP"),
            ("2026-09-18 23:50", "Pacific/Pago_Pago", "es-ES"),
            ("2026-09-30 08:00", "Asia/Kathmandu", "fr-FR"),
        ];
        // It is the 18th locally in the first three rows, but in UTC the 17th on Kiritimati
        // (UTC+14) and the 19th in Pago Pago (UTC-11). The last row plays the 18th as an older
        // day, twelve days later.
        foreach (var (now, zone, culture) in elsewhere)
        {
            game.Restart(Link(now, zone) + (host => host.Device = host.Device with { Culture = culture }));
            Assert.Equal(first, PlayThe18th(game));
        }

        static string PlayThe18th(GameSession argGame)
        {
            // The day is chosen by number because on 30 September the calendar would not open on
            // the 18th.
            var puzzle = Reach(argGame).Choose(18).Play();
            // The tools of the solution, in order, and the puzzle's terms make one string, so a
            // single comparison covers both.
            var solution = string.Join(' ', argGame.Puzzle.GetSolutionSequence().Select(code => code.Tool));
            return $"{solution}; {DailyPuzzleTests.TermsOf(puzzle)}";
        }
    }
}
