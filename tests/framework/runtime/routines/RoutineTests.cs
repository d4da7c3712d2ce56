/*
 * Checks how long routines sleep on each kind of yielded value and how they end. Start runs a Body
 * that yields the given waits in turn and then adds its name to _resumed, so a name in that list
 * means the routine got past its waits, and the order shows who finished first. Routines begun by
 * Start carry the tag "tag", which the hurrying test uses to tell them from an untagged one.
 */
using System.Collections;

namespace CinderCore.Tests;

/// <summary>Each kind of wait, and each way for a routine to end.</summary>
public sealed class RoutineTests : RuntimeTest
{
    private readonly List<string> _resumed = [];

    private CinderCoroutineScheduler Scheduler => Game.CoroutineScheduler;

    [Fact]
    public void EachWaitLastsAsLongAsItSays()
    {
        // At half speed, 0.25 game seconds take 8 frames and 0.25 world seconds take 4. A bare
        // float behaves like game seconds, a bare int like a count of frames, and zero or less
        // doesn't wait.
        Game.TimeKeeper.GameTimeScale = 0.5f;
        (Func<object?> Wait, int Frames)[] cases =
        [
            (() => null, 1),
            (() => 3, 3),
            (() => 0, 0),
            (() => -3, 0),
            (() => 0.25f, 8),
            (() => -1f, 0),
            (() => CinderWaitForFrames.Wait(2), 2),
            (() => CinderWaitForWorldSeconds.Wait(0.25f), 4),
            (() => CinderWaitForGameSeconds.Wait(0.25f), 8),
            (() => CinderWaitUntil.Wait(() => true), 0),
            (() => CinderWaitWhile.Wait(() => false), 0),
            (() => CinderWaitForEngineAsyncOperation.Wait(AsyncOperation.NextFrame(() => { })), 1),
            (() => Start("inner", 5), 5),
            (() => Start("finished"), 0),

            // The engine steps its routines after the scheduler, which therefore learns a frame late.
            (() => CinderWaitForEngineCoroutine.Wait(Game, Body("engine", null, null)), 3),
        ];

        // The cases run one after another as the result is enumerated below, and each wait is
        // built only then; an inner routine started up front would use up its frames during
        // earlier cases.
        var frames = cases.Select(item =>
        {
            // The brackets matter: a bare null would become the whole params array, and Body would
            // fail on it.
            var routine = Start("outer", [item.Wait()]);
            return FramesUntil(() => routine.IsDone);
        });

        Assert.Equal(cases.Select(item => item.Frames), [.. frames]);
    }

    [Fact]
    public void AConditionIsAskedOnceAFrame()
    {
        var asked = 0;
        // The condition is asked once at the start and once in each of 3 frames, which makes 4.
        var routine = Start("a", CinderWaitUntil.Wait(() => ++asked == 4));

        Assert.Equal(3, FramesUntil(() => routine.IsDone));
        Assert.Equal(4, asked);
    }

    [Fact]
    public void HurryingCutsShortTimeAndConditionsOfThatTagButNotEventsOrRoutines()
    {
        var untagged = Scheduler.StartCinderCoroutine(Body("untagged", 10f));
        Start("time", 10f);
        Start("condition", CinderWaitUntil.Wait(() => false));
        Start("event", CinderWaitUntilEvent.Wait("Bell"));
        Start("routine", untagged);
        Host.Step();

        Scheduler.HurryUpCoroutines("tag");
        Host.Step();
        Assert.Equal(["time", "condition"], _resumed);

        // A null tag reaches the untagged routine; its end releases "routine", which waited for
        // it, while "event" still waits for its bell.
        Scheduler.HurryUpCoroutines((string?)null);
        Host.Step();
        Assert.Equal(["time", "condition", "untagged", "routine"], _resumed);
    }

    [Fact]
    public void AnEventReleasesWaitersNewestFirstAndIsRememberedUntilRemoved()
    {
        var bell = CinderWaitUntilEvent.Wait("Bell");
        Start("old", bell);
        Start("new", bell);
        // Event names are case-sensitive, so ringing "Bell" doesn't wake this one.
        Start("other", CinderWaitUntilEvent.Wait("bell"));
        Host.Step();

        Scheduler.Notify("Bell");
        Start("latecomer", bell);
        Scheduler.RemoveEvent("Bell");
        Start("too late", bell);
        Host.Step(2);

        Assert.Equal(["new", "old", "latecomer"], _resumed);
    }

    [Fact]
    public void ARoutineThatBreaksOutFailsOrIsStoppedLeavesTheOthersRunning()
    {
        Host.Log.Expect("snapped");
        Host.Log.Expect("Unsupported type yielded in coroutine: String");
        Start("broke out", 1, CinderYieldBreak.BreakOut());
        Start("failed", 1, CinderWaitUntil.Wait(() => throw new InvalidOperationException("snapped")));
        Start("unsupported", "text");
        var stopped = Start("stopped", 3);
        Start("healthy", 4);
        Host.Step();

        Game.StopCinderCoroutine(stopped);
        // Right after the stop the scheduler still counts the routine as running; it is gone once
        // further frames have run.
        Assert.True(Scheduler.IsRunningCoroutine(stopped));
        Host.Step(4);

        Assert.Equal(["unsupported", "healthy"], _resumed);
        Assert.False(Scheduler.IsRunningCoroutines());
    }

    private CinderCoroutine Start(string argName, params object?[] argWaits) => Game.StartCinderCoroutine(Body(argName, argWaits), "tag");

    private IEnumerator Body(string argName, params object?[] argWaits)
    {
        foreach (var wait in argWaits)
        {
            yield return wait;
        }

        _resumed.Add(argName);
    }
}
