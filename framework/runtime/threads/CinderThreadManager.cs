/*
 * Starts worker threads and carries work back to the main thread. RunThread hands a request to the
 * handler, which DoUpdate ticks; the same tick then drains the actions that ExecuteOnMainThread
 * queued from other threads. One static lock guards both the handler and the queue. OnCreated must
 * run on the main thread, since it records the current thread as EngineThread, which decides
 * whether an action runs at once or waits.
 */
using static CinderCore.Threads.CinderThread;

namespace CinderCore.Threads;

/// <summary>Runs work on threads of its own, and brings their ends and their requests back to the main thread's tick.</summary>
public sealed class CinderThreadManager
    : CinderAwaitableManager<ICinderThreadManager, CinderThreadManager, CinderThreadHandler, CinderThread>, ICinderThreadManager
{
    /// <summary>
    /// The thread that holds a Lock may enter it again, so a callback run under it can call the
    /// manager back.
    /// </summary>
    private static readonly Lock _lock = new();
    private static readonly Queue<Action> _mainThreadQueue = new();

    static CinderThreadManager() => Engine.OnShutdown(() =>
    {
        EngineThread = null;
        Locked(_mainThreadQueue.Clear);
    });

    /// <summary>The thread that the manager was created on.</summary>
    public static Thread? EngineThread { get; set; }

    /// <summary>
    /// False on every thread while EngineThread is null, which makes ExecuteOnMainThread queue its
    /// action.
    /// </summary>
    public static bool IsOnEngineThread => Thread.CurrentThread == EngineThread;

    /// <summary>Runs the action at once on the main thread; from any other, at the next tick.</summary>
    public static void ExecuteOnMainThread(Action? argMethod)
    {
        if (IsOnEngineThread)
        {
            argMethod?.Invoke();
        }
        else if (argMethod is not null)
        {
            Locked(() => _mainThreadQueue.Enqueue(argMethod));
        }
    }

    /// <summary>
    /// This makes a foreground thread, which keeps the process alive while it runs unless Dispose
    /// detaches it.
    /// </summary>
    public CinderThread RunThread(ParameterizedThreadStart argThreadedMethod) => RunThread(argThreadedMethod, ThreadPriority.Normal, false, "", null, null);

    public CinderThread RunThread(
        ParameterizedThreadStart argThreadedMethod,
        ThreadPriority argPriority,
        bool argIsBackground,
        string argName,
        OnThreadCreated? argOnCreated,
        OnThreadEnded? argOnEnded) =>
        RunThread(new CinderThreadRequest(argThreadedMethod, argPriority, argIsBackground, argName, argOnCreated, argOnEnded));

    public CinderThread RunThread(CinderThreadRequest argRequest)
    {
        lock (_lock)
        {
            // The request's OnCreated callback runs in here, on the calling thread and with the
            // lock held.
            return _updatableHandler.Add(argRequest);
        }
    }

    public override void Add(CinderThread argItemToAdd) => Locked(() => base.Add(argItemToAdd));

    public override void Remove(CinderThread argItemToRemove) => Remove(argItemToRemove, false);

    public void Remove(CinderThread argItemToRemove, bool argCallEnded) => Locked(() => _updatableHandler.Remove(argItemToRemove, argCallEnded));

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        lock (_lock)
        {
            base.DoUpdate(argDeltaTime);
        }

        // The lock is taken anew for each action, so other threads can get in between; what they
        // queue meanwhile runs in this same tick.
        while (RunNextQueuedAction())
        {
        }
    }

    public override void DoReset() => Locked(() =>
    {
        base.DoReset();
        _mainThreadQueue.Clear();
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        EngineThread = Thread.CurrentThread;
    }

    protected override void OnDestroyed()
    {
        // The base reset leaves _mainThreadQueue as it is, unlike this class's own DoReset.
        Locked(base.DoReset);
        base.OnDestroyed();
    }

    protected override CinderThreadHandler CreateHandler() => new();

    private static void Locked(Action argWork)
    {
        lock (_lock)
        {
            argWork();
        }
    }

    private static bool RunNextQueuedAction()
    {
        lock (_lock)
        {
            if (!_mainThreadQueue.TryDequeue(out var action))
            {
                return false;
            }

            DelegateExtensions.InvokeOrLog(action);
            return true;
        }
    }
}
