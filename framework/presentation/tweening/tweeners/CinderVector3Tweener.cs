/*
 * Interpolates between two vectors and keeps the result in Value, which subclasses read after
 * calling this PerformTween.
 */
namespace CinderCore;

/// <summary>Tweens a vector, for its owner or a subclass to read.</summary>
public class CinderVector3Tweener(
    Vector3 argFrom,
    Vector3 argTo,
    float argDuration = 1,
    float argDelay = 0,
    OnTweenCompletedCallback? argOnCompleted = null,
    CinderTweener.TweenEasing argEasing = default,
    CinderTweener.PlayStyle argStyle = default,
    bool argUseWorldTime = false,
    Curve? argCurve = null)
    : CinderTweener(argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve),
        ICinderTweenerWithValue<Vector3>
{
    public Vector3 From { get; set; } = argFrom;

    public Vector3 To { get; set; } = argTo;

    /// <summary>
    /// Starts at From so that a read before the first step gives the start; a later change to From
    /// shows only after the next step.
    /// </summary>
    public Vector3 Value { get; private set; } = argFrom;

    protected override void PerformTween(float argFactor, bool argIsFinished) =>
        Value = Vector3.Lerp(From, To, Scalar.Clamp01(argFactor));
}
