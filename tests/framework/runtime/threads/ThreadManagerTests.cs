/*
 * Runs real threads under CinderThreadManager and checks what comes back to the engine thread.
 * Work that a worker hands to ExecuteOnMainThread waits until the host steps, and the ended
 * callback arrives with a step too. _events gathers the callbacks in order. Joins are bounded by
 * PATIENCE, so a stuck worker cannot hang the run.
 */
using CinderCore.Threads;
using static CinderCore.Threads.CinderThreadManager;

namespace CinderCore.Tests;

/// <summary>Workers, and their way back to the main thread.</summary>
public sealed class ThreadManagerTests : IDisposable
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    private readonly HeadlessHost _host = new();
    private readonly CinderThreadManager _threads = new SceneObject("Threads").Add<CinderThreadManager>();
    private readonly List<string> _events = [];

    public ThreadManagerTests()
    {
        BareGM.Create(_threads);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AWorkersEndAndItsRequestsReachTheMainThreadEvenIfTheyThrow()
    {
        _host.Log.Expect("worker broke");
        _host.Log.Expect("action broke");
        var thread = Run(_ =>
        {
            ExecuteOnMainThread(() => Note("first"));
            ExecuteOnMainThread(() => throw new InvalidOperationException("action broke"));
            ExecuteOnMainThread(() => Note("second"));
            throw new InvalidOperationException("worker broke");
        });
        // Joining first puts the worker's three requests in the queue before the main thread goes
        // on. "at once" is still recorded ahead of them, because a call made on the main thread
        // runs immediately.
        Assert.True(thread.RunningThread!.Join(PATIENCE));
        ExecuteOnMainThread(() => Note("at once"));

        _host.Step(2);
        Assert.Equal(["created", "at once", "ended", "first", "second"], _events);
        Assert.Equal((true, false, false), (thread.IsDone, thread.ShouldAbort, _threads.HasActiveItems()));
    }

    [Theory]
    [InlineData(false, "created")]
    [InlineData(true, "created ended")]
    public void ARemovedWorkerIsAskedToStop(bool argCallEnded, string argEvents)
    {
        var thread = Run(WorkUntilAborted);
        var worker = thread.RunningThread!;
        _threads.Remove(thread, argCallEnded);
        _host.Step(3);

        Assert.True(worker.Join(PATIENCE));
        Assert.Equal(argEvents, string.Join(' ', _events));
        thread.ShouldAbort = false;
    }

    [Fact]
    public void AResetDropsRequestsAndLetsGoOfAWorkerThatWillNotStop()
    {
        using var release = new ManualResetEventSlim();
        var asker = Run(_ => ExecuteOnMainThread(() => Note("stale")));
        var stubborn = Run(_ => release.Wait(PATIENCE));
        var worker = stubborn.RunningThread!;
        // Waits until the stale request has been queued, so that the reset has something to drop.
        asker.RunningThread!.Join(PATIENCE);

        _threads.DoReset();
        _host.Step(2);
        Assert.True(stubborn.ShouldAbort && worker.IsBackground);
        Assert.Equal(["created", "created"], _events);
        // Lets the worker finish before the using declaration disposes the event it waits on.
        release.Set();
        worker.Join(PATIENCE);
    }

    [Fact]
    public void NoWorkerOutlivesItsManager()
    {
        var worker = Run(WorkUntilAborted).RunningThread!;
        _threads.DestroyNow();
        Assert.True(worker.Join(PATIENCE));
    }

    /// <summary>
    /// The limit of 60 s is twice that of the joins, so a worker that was not asked to stop fails
    /// the join instead of ending by itself in time.
    /// </summary>
    private static void WorkUntilAborted(object? argThread) => SpinWait.SpinUntil(() => ((CinderThread)argThread!).ShouldAbort, PATIENCE * 2);

    private CinderThread Run(ParameterizedThreadStart argWork) =>
        _threads.RunThread(argWork, ThreadPriority.Normal, false, "Worker", _ => Note("created"), _ => Note("ended"));

    /// <summary>
    /// The suffix makes a callback on the wrong thread differ from the expected text, so the checks
    /// of order also check the thread.
    /// </summary>
    private void Note(string argEvent) => _events.Add(IsOnEngineThread ? argEvent : $"{argEvent} on a worker");
}
