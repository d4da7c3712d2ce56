namespace CinderCore.Threads;

/// <summary>A worker thread, running from the moment it is made. Nothing can force it to stop, so long work should poll <see cref="ShouldAbort"/>.</summary>
public class CinderThread : ICinderManagedAwaitable
{
    private readonly Lock _lock = new();
    private volatile bool _shouldAbort;

    public CinderThread(CinderThreadRequest argRequest)
    {
        var work = argRequest.ThreadMethod ?? throw new ArgumentException("The request has no work to run.", nameof(argRequest));
        var thread = new Thread(() => Run(work))
        {
            IsBackground = argRequest.IsBackgroundThread,
            Priority = argRequest.Priority,
            Name = argRequest.ThreadName,
        };
        (RunningThread, OnEnded) = (thread, argRequest.OnEnded);
        argRequest.OnCreated?.Invoke(this);
        thread.Start();
    }

    public delegate void OnThreadCreated(CinderThread argThread);

    public delegate void OnThreadEnded(CinderThread argThread);

    public Thread? RunningThread { get; private set; }

    public OnThreadEnded? OnEnded { get; private set; }

    public virtual bool IsDone { get; set; }

    public bool ShouldAbort
    {
        get => _shouldAbort;
        set
        {
            lock (_lock)
            {
                _shouldAbort = value;
            }
        }
    }

    internal bool ReportsRemoval { get; set; }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
        if (RunningThread is not { IsAlive: true })
        {
            ReportEnd();
        }
    }

    public virtual ICinderStartable DoStart()
    {
        CinderThreadManager.Instance.Add(this);
        return this;
    }

    /// <summary>Asks work that is still running to stop, and lets go of it without waiting.</summary>
    public virtual void Dispose()
    {
        if (RunningThread is { IsAlive: true } thread)
        {
            ShouldAbort = true;
            Detach(thread);
        }

        (RunningThread, OnEnded) = (null, null);
    }

    internal void ReportEnd()
    {
        if (!IsDone)
        {
            IsDone = true;
            OnEnded?.Invoke(this);
        }
    }

    private static void Detach(Thread argThread)
    {
        try
        {
            // Otherwise work that ignores the request would keep the process from exiting.
            argThread.IsBackground = true;
        }
        catch (ThreadStateException)
        {
            // It ended just now.
        }
    }

    private void Run(ParameterizedThreadStart argWork)
    {
        try
        {
            argWork(this);
        }
        catch (Exception exception)
        {
            // Left alone it would end the process. The log belongs to the main thread.
            Engine.Post(() => CinderLog.LogError(exception.ToString()));
        }
    }
}
