/*
 * Polls the current child on each tick and, when it is done, moves to the next unfinished one, so
 * at most one child is started per tick. Null and already finished children are passed over
 * without being started.
 */
namespace CinderCore;

/// <summary>Starts each child once the one before it is done. An empty sequence ends without calling back.</summary>
public class CinderSequentialProcess(OnCinderProcessComplete? argOnComplete, params ICinderManagedAwaitable?[]? argProccesses)
    : CinderBulkProcess(argOnComplete, argProccesses)
{
    private int _currProcessIndex;
    private ICinderAwaitable? _currProcess;

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        if (IsDone)
        {
            return;
        }

        if (Processes is null || _currProcessIndex >= Processes.Length)
        {
            IsDone = true;
        }
        else if (IsFinished(_currProcess))
        {
            StartNext(Processes);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _currProcess = null;
        _currProcessIndex = 0;
    }

    private void StartNext(ICinderAwaitable?[] argChildren)
    {
        // The index stays on the running child, and the next call steps past it. With A, null, B:
        // A starts at 0, B at 2, and the index reaches 3 before completing.
        for (; _currProcessIndex < argChildren.Length; _currProcessIndex++)
        {
            _currProcess = argChildren[_currProcessIndex];
            if (!IsFinished(_currProcess))
            {
                (_currProcess as ICinderManagedAwaitable)?.DoStart();
                return;
            }
        }

        _currProcess = null;
        Complete();
    }
}
