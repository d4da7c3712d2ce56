/*
 * Exercises the small parts that puzzles are built from, each on its own and without a scene.
 * Callbacks passed to the constructors collect what a module reports, and the tests compare these
 * reports with its final state. Timers move only through Tick, in fixed quarter seconds, so their
 * readings are exact.
 */
namespace Puzzlewright.Tests;

/// <summary>The timers, counters and ranges that puzzles are assembled from.</summary>
public sealed class ModuleTests
{
    /// <summary>
    /// The two clocks differ widely so that a timer running on world time would finish in a single
    /// tick.
    /// </summary>
    private static readonly CinderTime QUARTER_SECOND = new(argWorldDT: 9f, argGameDT: 0.25f);

    [Fact]
    public void ACountDownWaitsToBeResumedShowsEachSecondAndEndsOnce()
    {
        var (shown, endings) = (new List<float>(), 0);
        // The target of -5 lies below zero, but the countdown still ends at 0.
        var timer = new PWTimerModule(PWTimerModule.TimerStyle.CountDown, 3f, -5f, () => endings++, shown.Add);

        Tick(timer, 4);
        Assert.Equal(3f, timer.Time);

        timer.Resume();
        Tick(timer, 20);
        // A time is shown when its whole part changes: 3 to 2.75, then 2 to 1.75, then 1 to 0.75.
        // Zero is reached on the twelfth tick, and the other eight must not end the timer again.
        Assert.Equal([2.75f, 1.75f, 0.75f], shown);
        Assert.Equal((0f, PWTimerModule.TimerState.Stopped, 1), (timer.Time, timer.State, endings));
    }

    [Fact]
    public void ACountUpStopsAtItsTargetAndResetsToItsStart()
    {
        var timer = new PWTimerModule(PWTimerModule.TimerStyle.CountUp, 1f, 1.6f);

        timer.Resume();
        // The third tick would give 1.75, so the time is held at 1.6.
        Tick(timer, 5);
        Assert.Equal(1.6f, timer.Time);

        timer.Reset();
        Assert.Equal((1f, PWTimerModule.TimerState.Paused), (timer.Time, timer.State));
    }

    /// <summary>
    /// The third of three moves is reported as the last one instead of as a move, and the fourth is
    /// not reported. Without a target there is no last move.
    /// </summary>
    [Theory]
    [InlineData(3, "move 1, move 2, last 3")]
    [InlineData(PWMoveTrackerModule.NO_TARGET_MOVES, "move 1, move 2, move 3, move 4")]
    public void EachMoveIsReportedOnceUpToTheTarget(uint argTarget, string argReports)
    {
        var reports = new List<string>();
        var turns = new PWTargetMovesModule(argTarget, moves => reports.Add($"last {moves}"), moves => reports.Add($"move {moves}"));

        for (var move = 0; move < 4; move++)
        {
            turns.MakeMove();
        }

        Assert.Equal(argReports, string.Join(", ", reports));
    }

    [Fact]
    public void TheLastAllowedMistakeStopsThePuzzle()
    {
        var limitsReached = new List<uint>();
        var moves = new PWIncorrectMovesModule(10, null, 2, limitsReached.Add, null);

        // False stands for a mistake. The second one reaches the limit of 2 and returns true; the
        // correct move after it also returns true but is not counted, which leaves 3 moves, 1 of
        // them correct.
        Assert.Equal([false, false, true, true], Array.ConvertAll([false, true, false, true], moves.IncrementMovesTaken));
        Assert.Equal([2u], limitsReached);
        Assert.Equal((3u, 1u), (moves.MovesMade, moves.CorrectMovesMade));
    }

    [Fact]
    public void ASeededDrawIncludesBothEndsOfItsRange()
    {
        var draws = new CinderSystemRNG(5);

        // The fixed seed makes the sixty draws repeatable, so finding all three values does not
        // depend on luck.
        Assert.Equal([4u, 5u, 6u], Enumerable.Range(0, 60).Select(_ => new PWUIntMinMax(4, 6).GetRandomValue(draws)).Distinct().Order());
    }

    private static void Tick(PWTimerModule argTimer, int argTimes)
    {
        for (var tick = 0; tick < argTimes; tick++)
        {
            argTimer.DoUpdate(QUARTER_SECOND);
        }
    }
}
