/*
 * Checks the statistics in two ways. One test reports results straight to OnGameEnded with chosen
 * ranks, moves and times, and compares the returned new bests and the stored records as short
 * strings built by NewBests and Summary. The other plays a limited daily puzzle to a win and reads
 * its archive record and achievement.
 */
using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove.Tests;

/// <summary>What wins and losses add to the statistics and achievements.</summary>
public sealed class StatisticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the tests share no statistics, and Dispose
    /// closes the session after each.
    /// </summary>
    private readonly GameSession _game = GameSession.AtMainMenu();

    private FGStatistics Statistics => _game.Data.Statistics;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WinsAndLossesAreCountedForTheirGameTypeAndOverall()
    {
        var quick = _game.StartPuzzle(FGCodeBreakerScene.Create(3, 4));
        var first = Statistics.OnGameEnded(quick, true, FGResultRank.B, 7, 95);
        var slower = Statistics.OnGameEnded(quick, true, FGResultRank.A, 5, 125);
        // The same puzzle is reported again under another game type, so the next two results count
        // there and overall but not for quick play.
        quick.Config.GameType = FGGameType.ProfessorsChallenge;
        var daily = Statistics.OnGameEnded(quick, true, FGResultRank.A, 6, 50);
        var lost = Statistics.OnGameEnded(quick, false, FGResultRank.S, 1, 5);

        // The second win takes 125 against 95 but 5 moves against 7, hence "mM". The daily win is
        // the first of its type, and its time of 50 beats all, but its 6 moves don't beat 5, hence
        // "tTm". The loss sets no best despite its 1 move and time of 5.
        Assert.Equal(["tTmM", "mM", "tTm", ""], new[] { first, slower, daily, lost }.Select(NewBests));
        Assert.Equal((3, 4), (first.EvidencePool.Length, lost.EvidencePool.Length));
        Assert.Equal("solved 2, failed 0, time 95..125, moves 5..7, streak 2 of 2, A 1", Summary(FGGameType.QuickPlay));
        // The loss ends the streak of 3 and adds to the failures, but its time, moves and rank
        // stay out of the ranges.
        Assert.Equal("solved 3, failed 1, time 50..125, moves 5..7, streak 0 of 3, A 2", Summary(FGGameType.Total));
        Assert.Equal("0", Statistics.GetCurrentWinStreakRecord(FGGameType.Total).PrettyString());
        Assert.Equal(1, Statistics.GetPuzzlesAttemptedRecord(FGGameType.ProfessorsChallenge).RawRecordValue);
        Assert.Equal(
            ["STARTED", "WON", "WON", "WON", "LOST"],
            _game.Host.Services.Analytics.Names.Where(name => name.StartsWith("CODE_BREAKER_GAME_")).Select(name => name.Split('_')[^1]));
    }

    [Fact]
    public void ADailyWinUnderEveryLimitIsArchivedAndEarnsItsAchievement()
    {
        // Works on a copy because the date, the mode and the limits are changed below.
        var config = _game.Data.ProfessorsChallengesConfig.GetConfigForDate(Clock.Today).Copy();
        (config.GameDate, config.LightsOutModeOn) = (Clock.Today, true);
        config.LimitTo(20, 5);

        _game.StartPuzzle(config).WinIn(2);

        var record = _game.Data.ProfessorsChallenges.GetRecord(Clock.Today, false)!;
        Assert.Equal((CinderDailyChallengeStatus.CompletedOnDate, 1), (record.Status, record.Attempts));
        Assert.True(FGSocialGameServicesManager.GameInstance.IsAchievementComplete(FGSocialAchievements.ToTheLimit));
    }

    // Time and moves: in lower case for the game type, in upper case overall.
    private static string NewBests(FGCodeBreakerResults argResults) =>
        (argResults.TimeNewGameTypeBest ? "t" : "") + (argResults.TimeNewGlobalBest ? "T" : "")
        + (argResults.MovesNewGameTypeBest ? "m" : "") + (argResults.MovesNewGlobalBest ? "M" : "");

    /// <summary>
    /// Uses raw values, best before worst, so that a failed comparison shows all the records of a
    /// game type at once.
    /// </summary>
    private string Summary(FGGameType argType) =>
        $"solved {Statistics.GetPuzzlesSolvedRecord(argType).RawRecordValue}, failed {Statistics.GetPuzzlesFailedRecord(argType).RawRecordValue}, "
        + $"time {Statistics.GetBestTimeRecord(argType).RawRecordValue}..{Statistics.GetWorstTimeRecord(argType).RawRecordValue}, "
        + $"moves {Statistics.GetFewestMovesRecord(argType).RawRecordValue}..{Statistics.GetMostMovesRecord(argType).RawRecordValue}, "
        + $"streak {Statistics.GetCurrentWinStreakRecord(argType).RawRecordValue} of {Statistics.GetBestWinStreakRecord(argType).RawRecordValue}, "
        + $"A {Statistics.GetRankEarnedRecord(argType, FGResultRank.A).RawRecordValue}";
}
