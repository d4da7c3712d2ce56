using static CinderCore.Threads.CinderThread;

namespace CinderCore.Threads;

/// <summary>Starts worker threads and reports their ends on the main thread. Any thread may call it.</summary>
public interface ICinderThreadManager : ICinderAwaitableManager<CinderThreadHandler, CinderThread>
{
    CinderThread RunThread(ParameterizedThreadStart argThreadedMethod);

    CinderThread RunThread(
        ParameterizedThreadStart argThreadedMethod,
        ThreadPriority argPriority,
        bool argIsBackground,
        string argName,
        OnThreadCreated? argOnCreated,
        OnThreadEnded? argOnEnded);

    CinderThread RunThread(CinderThreadRequest argRequest);

    /// <summary>Gives a thread up at the next tick, asking it to stop.</summary>
    /// <param name="argCallEnded">Whether its owner is then told that it has ended, though it may still be winding down.</param>
    void Remove(CinderThread argItemToRemove, bool argCallEnded);
}
