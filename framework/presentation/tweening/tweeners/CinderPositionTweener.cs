/*
 * Writes the vector computed by the base classes into a transform's position at each step,
 * choosing local or world space by UseLocalSpace at that moment.
 */
namespace CinderCore;

/// <summary>Moves a transform in a straight line.</summary>
public class CinderPositionTweener(
    Vector3 argFrom,
    Vector3 argTo,
    Transform argTarget,
    bool argUseLocalSpace,
    float argDuration = 1,
    float argDelay = 0,
    OnTweenCompletedCallback? argOnCompleted = null,
    CinderTweener.TweenEasing argEasing = default,
    CinderTweener.PlayStyle argStyle = default,
    bool argUseWorldTime = false,
    Curve? argCurve = null)
    : CinderTransformTweener(
        argFrom, argTo, argTarget, argUseLocalSpace,
        argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve)
{
    protected override void PerformTween(float argFactor, bool argIsFinished)
    {
        // Must run first: it throws when the target's scene object is dead, and it sets the Value
        // written below.
        base.PerformTween(argFactor, argIsFinished);
        if (UseLocalSpace)
        {
            Target?.LocalPosition = Value;
        }
        else
        {
            Target?.Position = Value;
        }
    }
}
