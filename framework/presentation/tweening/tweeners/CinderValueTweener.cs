/*
 * Interpolates between two numbers at each step, stores the result in Value, then passes it to the
 * setter given at construction.
 */
namespace CinderCore;

/// <summary>Tweens a number and hands each value to a setter.</summary>
public sealed class CinderValueTweener(
    float argFrom,
    float argTo,
    Action<float>? argSetValue,
    float argDuration = 1,
    float argDelay = 0,
    OnTweenCompletedCallback? argOnCompleted = null,
    CinderTweener.TweenEasing argEasing = default,
    CinderTweener.PlayStyle argStyle = default,
    bool argUseWorldTime = false,
    Curve? argCurve = null)
    : CinderTweener(argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve),
        ICinderTweenerWithValue<float>
{
    private Action<float>? _tweenSetValue = argSetValue;

    public float From { get; set; } = argFrom;

    public float To { get; set; } = argTo;

    /// <summary>
    /// Stays 0, not From, until the first step.
    /// </summary>
    public float Value { get; private set; }

    public override void Dispose()
    {
        base.Dispose();
        // Releases whatever the delegate captured; a later step would still update Value but call
        // nothing.
        _tweenSetValue = null;
    }

    protected override void PerformTween(float argFactor, bool argIsFinished)
    {
        // From 10 to 20, a factor of 0.25 gives 12.5, and 1.2 is clamped to give 20.
        Value = float.Lerp(From, To, Scalar.Clamp01(argFactor));
        _tweenSetValue?.Invoke(Value);
    }
}
