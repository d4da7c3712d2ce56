/*
 * Plays each distinct lock of the story 400 times by deduction and derives rank limits from the
 * sorted move counts. One test holds the scenarios' ranks, move limits and the table in
 * docs/content.md to those plays; the other checks where each rule first appears. Seeds are fixed,
 * so a rerun gives the same counts, and the helpers need each array sorted and PLAYS long.
 */
using static System.FormattableString;

namespace Foxglove.Tests;

/// <summary>Holds the story's limits and ranks against seeded plays of a careful player, who uses no perks.</summary>
public sealed class StoryPuzzleTests
{
    private const int PLAYS = 400;

    [Fact]
    public void LimitsAndRanksComeFromTheSamePlaysAsTheDocumentedTable()
    {
        using var game = new GameSession();
        // Deduction reads only the puzzle's SolutionConfig, so scenarios with equal locks share
        // one set of plays, whatever their timer or lights.
        var playsByLock = game.Story.Select(position => position.Scenario.Puzzle).DistinctBy(LockOf).AsParallel().ToDictionary(LockOf, Play);
        var puzzles = game.Story.Select(position => (position.Scenario, position.Scenario.Puzzle, Plays: playsByLock[LockOf(position.Scenario.Puzzle)])).ToList();
        var table = string.Join('\n', puzzles.Select(row => TableRow(row.Scenario, row.Plays)));
        // Written before the checks, so a failed run still leaves the new table to compare.
        File.WriteAllText(Repository.Artifact("story-puzzles.md"), table + '\n');

        Assert.All(puzzles, row =>
        {
            var ranks = row.Puzzle.Ranks;
            Assert.Equal<int[]>(RanksFrom(row.Plays), [(int)ranks.SRankMoves, (int)ranks.ARankMoves, (int)ranks.BRankMoves, (int)ranks.CRankMoves]);
            // Ranks that match already put at least 21 of 400 plays (5.25%) within S; the ceiling
            // catches ties that make S too common.
            Assert.InRange(ShareWithin(row.Plays, ranks.SRankMoves), 0.05, row.Puzzle.SolutionConfig.CodePool.Codes.Length == 3 ? 0.5 : 0.3);
            // With no move limit the share is 1; with one, at most 4 of the 400 plays may exceed
            // it.
            Assert.InRange(ShareWithin(row.Plays, MoveLimitOf(row.Puzzle) ?? uint.MaxValue), 0.99, 1);
        });
        Assert.Contains(table, File.ReadAllText(Path.Combine(Repository.Root, "docs", "content.md")).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void EachRuleArrivesInAChapterOfItsOwn()
    {
        using var game = new GameSession();
        Func<FGCodeBreakerScene, bool>[] rules =
        [
            puzzle => puzzle.IsMoveTrackerModuleEnabled,
            puzzle => LockOf(puzzle).Tools > LockOf(puzzle).Slots,
            puzzle => LockOf(puzzle).Repeats,
            puzzle => puzzle.IsTimerModuleEnabled,
            puzzle => puzzle.LightsOutModeOn,
        ];

        // These are the scenarios in which a character explains the rule.
        Assert.Equal([201, 301, 401, 501, 701], rules.Select(rule => game.Story.First(position => rule(position.Scenario.Puzzle)).Scenario.ScenarioID));
    }

    private static (uint Slots, int Tools, bool Repeats) LockOf(FGCodeBreakerScene argPuzzle) => (
        argPuzzle.SolutionConfig.SolutionCodesRange.Maximum,
        argPuzzle.SolutionConfig.CodePool.Codes.Length,
        argPuzzle.SolutionConfig.AllowDuplicatesInSolution);

    private static uint? MoveLimitOf(FGCodeBreakerScene argPuzzle) => argPuzzle.MoveTrackerModule?.TargetMoveRange.Maximum;

    /// <summary>The moves that each play took, fewest first.</summary>
    private static int[] Play(FGCodeBreakerScene argPuzzle) => [.. Enumerable.Range(1, PLAYS).Select(seed => Deduction.MovesToSolve(argPuzzle, seed)).Order()];

    private static double ShareWithin(int[] argPlays, uint argMoves) => argPlays.Count(moves => moves <= argMoves) / (double)PLAYS;

    // Each rank takes in a share of the plays, and C leaves a move to spare after the worst of them.
    private static int[] RanksFrom(int[] argPlays)
    {
        // Reads indexes 20, 240 and 380 of the 400. Max keeps the ranks strictly rising when
        // counts tie: 3, 3 and 4 with a worst of 5 give 3, 4, 5, 6.
        var s = argPlays[PLAYS * 5 / 100];
        var a = Math.Max(s + 1, argPlays[PLAYS * 60 / 100]);
        var b = Math.Max(a + 1, argPlays[PLAYS * 95 / 100]);
        return [s, a, b, Math.Max(b + 1, argPlays[^1] + 1)];
    }

    private static string TableRow(FGStoryModeScenario argScenario, int[] argPlays)
    {
        var puzzle = argScenario.Puzzle;
        var (slots, tools, repeats) = LockOf(puzzle);
        var ranks = RanksFrom(argPlays);
        string?[] twists = [repeats ? "repeats" : null, puzzle.LightsOutModeOn ? "lights out" : null];
        // Invariant formatting keeps the decimal point the same in every culture, as the match
        // with the document needs; a missing limit or timer leaves its cell blank.
        return Invariant($"| {argScenario.ScenarioID} | {slots} | {tools} | {string.Join(", ", twists.OfType<string>())} | {MoveLimitOf(puzzle)} ")
            + Invariant($"| {puzzle.TimerModule?.StartingTime / 60} | {string.Join(", ", ranks)} | {argPlays.Average():0.0} | {argPlays[^1]} ")
            + Invariant($"| {ShareWithin(argPlays, (uint)ranks[0]):0%} |");
    }
}
