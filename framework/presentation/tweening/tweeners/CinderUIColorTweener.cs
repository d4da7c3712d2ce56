/*
 * Blends a graphic's colour between From and To and writes it to the graphic, keeping no copy.
 * Without a living graphic a step does nothing.
 */
namespace CinderCore;

/// <summary>Tweens the colour of a graphic for as long as the graphic exists.</summary>
public sealed class CinderUIColorTweener(
    Graphic argTarget,
    Color argFrom,
    Color argTo,
    float argDuration = 1,
    float argDelay = 0,
    OnTweenCompletedCallback? argOnCompleted = null,
    CinderTweener.TweenEasing argEasing = default,
    CinderTweener.PlayStyle argStyle = default,
    bool argUseWorldTime = false,
    Curve? argCurve = null)
    : CinderTweener(argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve),
        ICinderTweenerWithValue<Color>,
        ICinderTweenerWithTarget<Graphic>
{
    public Graphic? Target { get; private set; } = argTarget;

    public Color From { get; set; } = argFrom;

    public Color To { get; set; } = argTo;

    /// <summary>
    /// Read back from the graphic, so it includes colour changes made elsewhere and is default once
    /// Target is null.
    /// </summary>
    public Color Value => Target?.Color ?? default;

    public override void Dispose()
    {
        base.Dispose();
        Target = null;
    }

    protected override void PerformTween(float argFactor, bool argIsFinished)
    {
        if (Target.Exists())
        {
            // Clamped, so an overshooting factor of 1.2 still gives To.
            Target.Color = Color.Lerp(From, To, Scalar.Clamp01(argFactor));
        }
    }
}
