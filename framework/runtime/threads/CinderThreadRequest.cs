using static CinderCore.Threads.CinderThread;

namespace CinderCore.Threads;

/// <summary>What to run on a worker thread, and whom to tell.</summary>
public sealed class CinderThreadRequest(
    ParameterizedThreadStart argThreadedMethod,
    ThreadPriority argPriority,
    bool argIsBackground,
    string argName,
    OnThreadCreated? argOnCreated,
    OnThreadEnded? argOnEnded) : IDisposable
{
    /// <summary>The work. Its argument is its own <see cref="CinderThread"/>.</summary>
    public ParameterizedThreadStart? ThreadMethod { get; private set; } = argThreadedMethod;

    public ThreadPriority Priority { get; } = argPriority;

    /// <summary>A background thread does not keep the process alive.</summary>
    public bool IsBackgroundThread { get; } = argIsBackground;

    public string ThreadName { get; } = argName;

    /// <summary>Called on the thread that asked, just before the work starts.</summary>
    public OnThreadCreated? OnCreated { get; private set; } = argOnCreated;

    /// <summary>Called on the main thread once the work has ended, however it ended.</summary>
    public OnThreadEnded? OnEnded { get; private set; } = argOnEnded;

    public void Dispose() => (ThreadMethod, OnCreated, OnEnded) = (null, null, null);
}
