/*
 * Drives tweeners by hand through a CinderTweenerManager and compares the values they produce with
 * exact lists. Make builds a tweener from 0 to 80 that appends its values to _samples and counts
 * its completions in _completions. DoStart makes a tweener active in the manager without being
 * handed it, and Tick then feeds the manager frames of a fixed length. A tweener's first frame
 * only starts its clock, so n ticks move it by n - 1 steps.
 */
using static CinderCore.CinderTweener;

namespace CinderCore.Tests;

/// <summary>When tweeners start, sample, end and call back.</summary>
public sealed class TweenerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the manager's scene
    /// object is created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly CinderTweenerManager _manager = new SceneObject().Add<CinderTweenerManager>();
    private readonly List<float> _samples = [];
    private int _completions;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(PlayStyle.Once, 1, 0, new float[] { 0, 0, 30, 60, 80 })]
    [InlineData(PlayStyle.Once, 0, 0, new float[] { 0, 80 })]
    [InlineData(PlayStyle.Once, 1, 0.5f, new float[] { 30, 60, 80 })]
    [InlineData(PlayStyle.Loop, 1, 0, new float[] { 0, 0, 30, 60, 10, 40, 70, 20 })]
    [InlineData(PlayStyle.PingPong, 1, 0, new float[] { 0, 0, 30, 60, 70, 40, 10, 20 })]
    public void EachStyleRunsItsCourse(PlayStyle argStyle, float argDuration, float argDelay, float[] argSamples)
    {
        // A step of 0.375 is worth 30. Without a delay, DoStart samples 0 and the first tick
        // samples 0 again; with a delay, the first value is already one step in. At 90, Once stops
        // at 80, Loop wraps to 10 and PingPong turns back to 70. With no duration, the first tick
        // goes straight to the end.
        var tweener = Make(argDuration, argDelay, argStyle).DoStart();
        // A second start of a running tweener must do nothing; it would otherwise add a sample.
        tweener.DoStart();

        Tick(0.375f, 7);

        Assert.Equal(argSamples, _samples);
        Assert.Equal(argStyle == PlayStyle.Once ? 1 : 0, _completions);
        Assert.Equal(argStyle != PlayStyle.Once, _manager.HasActiveItems());
    }

    [Theory]
    [InlineData(true, true, 80, 1)]
    [InlineData(true, false, 80, 0)]
    [InlineData(false, true, 20, 1)]
    [InlineData(false, false, 20, 0)]
    public void StoppingDoesWhatItIsAskedOnceAndForGood(bool argToEnd, bool argCallBack, float argLast, int argCompletions)
    {
        var tweener = Make().DoStart();
        // The first tick starts the clock and the second reaches 20, which is the last value when
        // the tweener is not sent to its end.
        Tick(0.25f, 2);

        tweener.DoStop(argToEnd, argCallBack);
        // Neither resuming nor removing a stopped tweener may revive it, sample it or call back a
        // second time.
        tweener.DoResume();
        _manager.Remove(tweener);
        Tick(0.25f, 8);

        Assert.Equal((argLast, argCompletions), (_samples[^1], _completions));
        Assert.False(_manager.HasActiveItems());
    }

    [Fact]
    public void OnlyWorldTimeTweensRunWhileTheGameIsFrozenAndNoneWhilePaused()
    {
        CinderTweener[] tweeners = [Make().DoStart(), Make().DoStart(), Make().DoStart()];
        tweeners[1].UseWorldTime = tweeners[2].UseWorldTime = true;
        // Spends the starting frame, so that the next update would move a tweener that is allowed
        // to run.
        Tick(0);
        tweeners[2].DoPause();

        // World time advances by half a second while game time stands still.
        _manager.DoUpdate(new CinderTime(0.5f, 0));

        Assert.Equal([0, 0.5f, 0], tweeners.Select(tweener => tweener.TweenFactor));
    }

    [Fact]
    public void ATweenTurnedAroundEndsAtItsStart()
    {
        var tweener = Make().DoStart();
        // Reaches factor 0.5. Backwards in steps of 0.2 it goes 0.3, 0.1 and then past 0, where it
        // ends; the fourth tick must not complete it again.
        Tick(0.25f, 3);

        tweener.TogglePlayDirection();
        Tick(0.2f, 4);

        Assert.Equal((0, 1), (_samples[^1], _completions));
    }

    [Fact]
    public void TheCurveFollowsTheEasingAndValuesNeverOvershoot()
    {
        CinderTweener tweener = Make();
        tweener.Easing = TweenEasing.BackOut;
        // BackOut is above 1 at 0.7, so the value is clamped to 80.
        tweener.SampleTween(0.7f, false);
        tweener.Easing = TweenEasing.QuadIn;
        tweener.AnimCurve = new Curve().Key(0, 1).Key(1, 0);
        // The easing comes first and the curve takes its result: QuadIn turns 0.5 into 0.25, and
        // the falling curve turns that into 0.75, which is 60. The other order would give 20.
        tweener.SampleTween(0.5f, false);

        Assert.Equal([80, 60], _samples);
    }

    [Fact]
    public void AResetNeverCallsBack()
    {
        Make().DoStart();
        Tick(0.25f);
        // One tweener has been ticked and the other has only been started; the reset has to drop
        // both.
        Make().DoStart();

        _manager.DoReset();
        Tick(1, 3);

        Assert.Equal(0, _completions);
    }

    [Fact]
    public void RemovingByTargetLeavesOtherTargetsMoving()
    {
        (var dropped, var kept) = (new SceneObject().Transform, new SceneObject().Transform);
        new CinderScaleTweener(Vector3.Zero, Vector3.One, dropped, true).DoStart();
        new CinderTogglePositionTweener(Vector3.Zero, Vector3.UnitX, kept, true).DoStart();
        Tick(0.25f, 2);
        // This tweener jumps instead of sliding: it is still at its start after a quarter of a
        // second and at its end after the next quarter.
        Assert.Equal(Vector3.Zero, kept.LocalPosition);

        _manager.RemoveTweenersWithTarget(dropped);
        Tick(0.25f);

        // A scale of 0.25 is what the dropped tweener had reached before its removal.
        Assert.Equal((new Vector3(0.25f), Vector3.UnitX), (dropped.LocalScale, kept.LocalPosition));
    }

    [Fact]
    public void TweensOfADestroyedObjectAreLoggedAndDroppedWithoutCallingBack()
    {
        var target = new SceneObject();
        // A ping-pong tweener does not end by itself, so nothing but the failure can take it out
        // of the manager.
        new CinderScaleTweener(Vector3.Zero, Vector3.One, target.Transform, true, argStyle: PlayStyle.PingPong).DoStart();
        new CinderCanvasGroupAlphaTweener(target.Add<CanvasGroup>(), 0, 1, 1, 0, _ => _completions++).DoStart();
        _host.Log.Tolerate(nameof(ObjectDisposedException));

        target.DestroyNow();
        Tick(0.5f, 4);

        // Two errors over four ticks mean one for each tweener: it is dropped at its first failure
        // and not tried again.
        Assert.Equal((false, 0, 2), (_manager.HasActiveItems(), _completions, _host.Log.Errors.Count()));
    }

    [Fact]
    public void AClipMadeFromItsPlayerAloneRunsAtOnceOverItsOwnLength()
    {
        var clip = new Clip("Slide", Track.X(Track.Self, 10).To(50, 2, Ease.Linear));
        var player = new SceneObject().Add(new ClipPlayer { Clip = clip, PlaysAutomatically = true });

        new CinderEngineClipTweener(player, argDelay: 5).DoStart();
        Tick(0.5f, 2);

        // The delay of 5 does not hold the clip back. After the starting frame, 0.5 of its 2
        // seconds have passed, a quarter of the way from 10 to 50.
        Assert.Equal(20, player.Transform.AnchoredPosition.X);
        Assert.False(player.PlaysAutomatically);
    }

    [Fact]
    public void AMissingClipIsLoggedAndItsTweenStillCompletes()
    {
        _host.Log.Expect("Clip not provided for tweening!");

        new CinderEngineClipTweener(new SceneObject().Transform, null, 0, _ => _completions++).DoStart();
        Tick(0.1f);

        // Without a clip there is nothing to wait for, so the first tick completes the tween and
        // code waiting for the callback goes on.
        Assert.Equal(1, _completions);
    }

    private CinderValueTweener Make(float argDuration = 1, float argDelay = 0, PlayStyle argStyle = PlayStyle.Once) =>
        new(0, 80, _samples.Add, argDuration, argDelay, _ => _completions++, argStyle: argStyle);

    private void Tick(float argSeconds, int argFrames = 1)
    {
        for (var i = 0; i < argFrames; i++)
        {
            _manager.DoUpdate(new CinderTime(argSeconds, argSeconds));
        }
    }
}
