/*
 * Draws puzzles for dates from the professor's weekly configuration and reads their terms back as
 * text or numbers. One test pins exact terms for chosen days. The other draws a thousand days in a
 * row and checks which limits occur on which weekdays, how often the lights are out, and that
 * drawing leaves the authored week unchanged. MinutesOf and MovesOf give 0 where a puzzle has no
 * such limit.
 */
namespace Foxglove.Tests;

/// <summary>The terms that a date draws for its puzzle.</summary>
public sealed class DailyPuzzleTests : IDisposable
{
    /// <summary>
    /// A Thursday, and day 1 in the data below. Day 171 is thus a Saturday, which may have the
    /// tight limits of 3 minutes and 15 moves.
    /// </summary>
    private static readonly DateTime NEW_YEAR = new(2026, 1, 1);

    private readonly GameSession _game = new();

    private FGProfessorsChallengesConfig Week => _game.Data.ProfessorsChallengesConfig;

    /// <summary>All that a date draws but the solution.</summary>
    public static string TermsOf(FGCodeBreakerScene argPuzzle) =>
        $"{argPuzzle.Location}, {MinutesOf(argPuzzle)} minutes, {MovesOf(argPuzzle)} moves, lights {(argPuzzle.LightsOutModeOn ? "out" : "on")}";

    public void Dispose() => _game.Dispose();

    // Players compare notes on a day's puzzle, so no later version may draw these differently.
    [Theory]
    [InlineData(1, "MusicRoom, 0 minutes, 0 moves, lights on")]
    [InlineData(8, "Lab, 10 minutes, 20 moves, lights on")]
    [InlineData(9, "EvisOffice, 10 minutes, 0 moves, lights on")]
    [InlineData(21, "Hallway, 5 minutes, 20 moves, lights out")]
    [InlineData(33, "ArtGallery, 0 minutes, 20 moves, lights out")]
    [InlineData(171, "MusicRoom, 3 minutes, 15 moves, lights on")]
    public void ADateAlwaysDrawsTheSameTerms(int argDayOfYear, string argTerms) =>
        Assert.Equal(argTerms, TermsOf(Week.CreatePuzzleForDate(NEW_YEAR.AddDays(argDayOfYear - 1).AddHours(15))));

    [Fact]
    public void TheTightestLimitsFallOnlyFromFridayToSundayAndTheWeekIsLeftAsAuthored()
    {
        // A thousand days give each weekday more than 140 draws, enough for every limit to turn
        // up.
        var puzzles = Enumerable.Range(0, 1000).Select(day => Week.CreatePuzzleForDate(NEW_YEAR.AddDays(day))).ToList();

        foreach (var weekday in puzzles.GroupBy(puzzle => puzzle.GameDate.DayOfWeek))
        {
            var isWeekend = weekday.Key is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
            // The sets must be equal, so a limit that never occurs fails just as one that should
            // not occur.
            Assert.Equal(isWeekend ? [0, 3, 5, 10] : [0, 5, 10], weekday.Select(MinutesOf).Distinct().Order());
            Assert.Equal(isWeekend ? [0, 15, 20] : [0, 20], weekday.Select(MovesOf).Distinct().Order());
            // Looked at after all the draws: had they written their limits into the shared
            // configuration, they would show here. The days are indexed from Sunday as 0.
            Assert.EndsWith("0 minutes, 0 moves, lights on", TermsOf(Week.Config[(int)weekday.Key]));
        }

        // About one puzzle in five is played with the lights out.
        Assert.InRange(puzzles.Count(puzzle => puzzle.LightsOutModeOn), 160, 240);
        Assert.Equal(8, puzzles.DistinctBy(puzzle => puzzle.Location).Count());
    }

    /// <summary>
    /// The starting time is in seconds, so 180 gives 3.
    /// </summary>
    private static int MinutesOf(FGCodeBreakerScene argPuzzle) => (int)(argPuzzle.TimerModule?.StartingTime ?? 0) / 60;

    /// <summary>
    /// The upper end of the target range is the limit.
    /// </summary>
    private static int MovesOf(FGCodeBreakerScene argPuzzle) => (int)(argPuzzle.MoveTrackerModule?.TargetMoveRange.Maximum ?? 0);
}
