namespace Kiln;

/// <summary>
/// An operation whose heavy half runs on a worker thread, so that frames keep coming meanwhile. On a host that
/// gives such work a number of frames it ends on the last of them; on any other, on the frame after the worker has finished.
/// </summary>
public abstract class BackgroundOperation : AsyncOperation
{
    /// <summary>Takes the running work, which results in what is left to do on the main thread.</summary>
    private protected void Begin(Task<Action> argWork)
    {
        if (Engine.Host.BackgroundWorkFrames is { } frames)
        {
            FinishAfter(frames, argWork);
        }
        else
        {
            argWork.ContinueWith(work => Engine.Post(() => Finish(work)), TaskScheduler.Default);
        }
    }

    private void FinishAfter(int argFrames, Task<Action> argWork) =>
        Engine.Post(argFrames > 1 ? () => FinishAfter(argFrames - 1, argWork) : () => Finish(argWork));

    private void Finish(Task<Action> argWork)
    {
        try
        {
            argWork.GetAwaiter().GetResult()();
        }
        finally
        {
            Complete();
        }
    }
}
