/*
 * Checks when composite processes finish and call back. Each callback records its name and the
 * frame number, so an expected entry such as "quick@2" fixes both order and timing. Timers that
 * last a whole number of frames serve as children.
 */
namespace CinderCore.Tests;

/// <summary>Batches and sequences of processes, and when they call back.</summary>
public sealed class ProcessTests : RuntimeTest
{
    private readonly List<string> _events = [];

    [Fact]
    public void ABatchStartsItsChildrenTogetherAndCallsBackOnceAfterTheSlowest()
    {
        // The batch calls back on the frame after its slowest child ends, hence 5 and not 4; the
        // null child is passed over.
        new CinderBatchProcess(_ => Note("batch"), Timer("slow", 4), null, Timer("quick", 2)).DoStart();
        Host.Step(10);

        Assert.Equal(["quick@2", "slow@4", "batch@5"], _events);
    }

    [Fact]
    public void ASequenceStartsEachChildAfterTheLastAndSkipsThoseAlreadyDone()
    {
        // Stopped before the sequence starts, so it counts as done and costs no frame: first ends
        // on 2, step runs on 3, last takes 3 more and ends on 6, and the sequence reports on 7.
        var finished = Timer("finished", 1);
        finished.DoStop();
        var step = new CinderCallbackProcess(() => Note("step"));
        new CinderSequentialProcess(_ => Note("sequence"), Timer("first", 2), null, finished, step, Timer("last", 3)).DoStart();
        Host.Step(10);

        Assert.Equal(["first@2", "step@3", "last@6", "sequence@7"], _events);
        Assert.False(CinderProcessesManager.Instance.HasActiveItems());
    }

    [Fact]
    public void WithNoChildrenABatchCallsBackAndASequenceDoesNot()
    {
        // The bare null stands for the whole list of children, unlike a null among others, and
        // acts like an empty list.
        CinderProcess[] processes =
        [
            new CinderBatchProcess(_ => Note("empty batch")),
            new CinderBatchProcess(_ => Note("null batch"), null),
            new CinderSequentialProcess(_ => Note("sequence")),
        ];
        Array.ForEach(processes, process => process.DoStart());
        Host.Step();

        Assert.All(processes, process => Assert.True(process.IsDone));
        Assert.Equal(["empty batch@1", "null batch@1"], _events);
    }

    private CinderCountdownTimer Timer(string argName, int argFrames) => new(argFrames * Host.FrameSeconds, 1, true, (_, _) => Note(argName));

    // Counted from the frame that booted the managers.
    private void Note(string argName) => _events.Add($"{argName}@{Clock.FrameCount - 1}");
}
