namespace CinderCore;

/// <summary>The base of blockers. They are only ever asked, so ticking and starting one does nothing.</summary>
public abstract class CinderFrameRateLimiterBlocker(bool argRemoveWhenCompleted) : ICinderFrameRateLimiterBlocker
{
    public bool RemoveWhenDone { get; set; } = argRemoveWhenCompleted;

    public abstract bool IsDone { get; }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual ICinderStartable DoStart() => this;

    public abstract void Dispose();
}
