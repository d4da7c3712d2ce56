/*
 * Checks CinderTimerManager by counting host frames of 1/16 s. A test starts timers, steps the
 * host and compares the frames on which they called back or finished. Game.TimeKeeper scales game
 * time, which world timers do not follow.
 */
namespace CinderCore.Tests;

/// <summary>Timers on game time and on world time.</summary>
public sealed class TimerTests : RuntimeTest
{
    private static CinderTimerManager Timers => CinderTimerManager.Instance;

    // A run of 5/32 s is two frames and a half, so the overshoot of one run shortens the next.
    [Theory]
    [InlineData(0, "3!")]
    [InlineData(1, "3!")]
    [InlineData(3, "3 5 8!")]
    [InlineData(CinderTimer.INFINITE_REPEAT_COUNT, "3 5 8 10")]
    public void BothKindsRepeatWithoutDriftAndSayWhichRunIsTheLast(int argRepeats, string argFrames)
    {
        // Frames are counted from here. Runs end after 2.5, 5, 7.5 and 10 frames and are noticed
        // on frames 3, 5, 8 and 10. Repeat counts of 0 and 1 both give a single run.
        var start = Clock.FrameCount;
        CinderTimer.OnTimerCompleteCallback NoteIn(List<string> argRuns) =>
            (_, isFinal) => argRuns.Add($"{Clock.FrameCount - start}{(isFinal ? "!" : "")}");
        List<string> up = [], down = [];
        Timers.StartCountupTimer(5 / 32f, argRepeats, false, NoteIn(up));
        Timers.StartCountdownTimer(5 / 32f, argRepeats, false, NoteIn(down));

        Host.Step(12);

        Assert.Equal((argFrames, argFrames), (string.Join(' ', up), string.Join(' ', down)));
        Assert.Equal(argRepeats < 0, Timers.HasActiveItems());
    }

    [Fact]
    public void OnlyWorldTimersRunWhileTheGameClockIsStopped()
    {
        Game.TimeKeeper.GameTimeScale = 0;
        var onGameTime = Timers.StartCountdownTimer(1);
        var onWorldTime = Timers.StartCountupTimer(0.99f, 1, true);

        // 0.99 s is 15.84 frames, so the timer ends on the 16th. Its Time then reads 0.99, not the
        // full second that has passed.
        Assert.Equal(16, FramesUntil(() => onWorldTime.IsDone));
        Assert.Equal((1f, 0.99f), (onGameTime.Time, onWorldTime.Time));
    }

    [Fact]
    public void APausedTimerResumesWhereItWasAndAStoppedOneNeverCallsBack()
    {
        var paused = Timers.StartCountupTimer(1);
        var stopped = Timers.StartCountupTimer(1, (_, _) => Assert.Fail("A stopped timer called back."));
        Host.Step(4);
        paused.DoPause();
        stopped.DoStop();
        Host.Advance(5);
        paused.DoResume();

        // One second is 16 frames. Four passed before the pause and the 5 s of Advance do not
        // count, so 12 remain.
        Assert.Equal(12, FramesUntil(() => paused.IsDone));
    }
}
