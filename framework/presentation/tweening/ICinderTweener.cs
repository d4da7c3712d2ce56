namespace CinderCore;

/// <summary>Something that moves one value from a start to an end over time.</summary>
public interface ICinderTweener : ICinderManagedPlayable
{
    CinderTweener.PlayStyle Style { get; set; }

    CinderTweener.TweenEasing Easing { get; set; }

    float Delay { get; set; }

    float Duration { get; set; }

    /// <summary>The change of the factor in one second. Its sign is the direction of play.</summary>
    float TweenAmountPerDelta { get; }

    /// <summary>Progress from 0 to 1, before easing.</summary>
    float TweenFactor { get; set; }

    OnTweenCompletedCallback? OnTweenCompleted { get; set; }

    void Play(bool argForwards);

    void TogglePlayDirection();

    void SampleTween(float argFactor, bool argIsFinished);

    void EndTween(bool argTweenToEnd, bool argCallCB);

    void SetOnTweenCompleted(OnTweenCompletedCallback? argCallback);

    void ClearOnTweenCompleted();
}
