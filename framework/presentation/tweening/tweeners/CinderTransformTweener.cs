namespace CinderCore;

/// <summary>The base of tweeners that write a vector into a transform.</summary>
public abstract class CinderTransformTweener(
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
    : CinderVector3Tweener(
        argFrom, argTo,
        argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve),
        ICinderTweenerWithTarget<Transform>
{
    public Transform? Target { get; private set; } = argTarget;

    public bool UseLocalSpace { get; set; } = argUseLocalSpace;

    public override void Dispose()
    {
        base.Dispose();
        Target = null;
    }

    protected override void PerformTween(float argFactor, bool argIsFinished)
    {
        // Throwing has the manager drop the tweener, which could otherwise loop for ever or call back a dead screen.
        ObjectDisposedException.ThrowIf(Target is { SceneObject.IsAlive: false }, typeof(Transform));
        base.PerformTween(argFactor, argIsFinished);
    }
}
