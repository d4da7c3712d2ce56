namespace CinderCore;

/// <summary>A process made of others. It only watches them: it neither ticks nor disposes them, and a null one counts as done.</summary>
public class CinderBulkProcess(OnCinderProcessComplete? argOnComplete, ICinderAwaitable?[]? argProcesses)
    : CinderProcess(argOnComplete)
{
    public ICinderAwaitable?[]? Processes { get; set; } = argProcesses;

    public override void Dispose()
    {
        base.Dispose();
        Processes = null;
    }

    protected static bool IsFinished(ICinderAwaitable? argProcess) => argProcess is null || argProcess.IsDone;
}
