/*
 * Blends a canvas group's alpha from From to To, letting each PerformTween write through Value to
 * the group until Dispose lets go of it.
 */
namespace CinderCore;

/// <summary>Fades a canvas group.</summary>
public sealed class CinderCanvasGroupAlphaTweener(
    CanvasGroup argTarget,
    float argFrom,
    float argTo,
    float argDuration = 1,
    float argDelay = 0,
    OnTweenCompletedCallback? argOnCompleted = null,
    CinderTweener.TweenEasing argEasing = default,
    CinderTweener.PlayStyle argStyle = default,
    bool argUseWorldTime = false,
    Curve? argCurve = null)
    : CinderTweener(argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve),
        ICinderTweenerWithValue<float>,
        ICinderTweenerWithTarget<CanvasGroup>
{
    public CanvasGroup? Target { get; private set; } = argTarget;

    /// <summary>
    /// Only the constructor's argument is clamped; a later set is stored as given.
    /// </summary>
    public float From { get; set; } = Scalar.Clamp01(argFrom);

    public float To { get; set; } = Scalar.Clamp01(argTo);

    public float Value
    {
        get => Target?.Alpha ?? 0;
        set => Target?.Alpha = value;
    }

    public override void Dispose()
    {
        base.Dispose();
        Target = null;
    }

    protected override void PerformTween(float argFactor, bool argIsFinished)
    {
        // A group that is no longer alive throws, but a null Target does not match the pattern,
        // and after Dispose the write below simply does nothing.
        ObjectDisposedException.ThrowIf(Target is { IsAlive: false }, typeof(CanvasGroup));
        // Clamped because curves such as BackOut can overshoot, which would carry the alpha beyond
        // To.
        Value = float.Lerp(From, To, Scalar.Clamp01(argFactor));
    }
}
