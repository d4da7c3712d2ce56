namespace CinderCore;

/// <summary>Work that can be paused, resumed and stopped once it has started.</summary>
public interface ICinderPlayable : ICinderStartable, ICinderAwaitable
{
    CinderPlayableState PlayableState { get; }

    void DoPause();

    void DoResume();

    void DoStop();
}
