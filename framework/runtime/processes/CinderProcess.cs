namespace CinderCore;

/// <summary>The base of processes. Starting one hands it to the processes manager, which ticks it until it is done.</summary>
public abstract class CinderProcess(OnCinderProcessComplete? argOnComplete) : ICinderProcess
{
    protected OnCinderProcessComplete? _onComplete = argOnComplete;

    public virtual bool IsDone { get; set; }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual ICinderStartable DoStart()
    {
        CinderProcessesManager.Instance.Add(this);
        return this;
    }

    public virtual void Dispose() => _onComplete = null;

    protected void Complete()
    {
        IsDone = true;
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke(this);
    }
}
