namespace CinderCore;

/// <summary>The base of timers and tweeners: playable work that is done once it has stopped.</summary>
public abstract class CinderPlayable : ICinderPlayable
{
    public CinderPlayableState PlayableState { get; protected set; }

    public virtual bool IsDone => PlayableState == CinderPlayableState.Stopped;

    public abstract ICinderStartable DoStart();

    public abstract void DoPause();

    public abstract void DoResume();

    public abstract void DoStop();
}
