namespace CinderCore;

/// <summary>Holds a transform at its start for half the time and at its end for the rest.</summary>
public sealed class CinderTogglePositionTweener(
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
    : CinderPositionTweener(
        argFrom, argTo, argTarget, argUseLocalSpace,
        argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve)
{
    protected override void PerformTween(float argFactor, bool argIsFinished) =>
        base.PerformTween(argFactor < 0.5f ? 0 : 1, argIsFinished);
}
