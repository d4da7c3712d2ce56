namespace CinderCore;

/// <summary>Poses a clip at the tween's progress, so that a clip can be delayed, eased, awaited and ended like any tween.</summary>
public class CinderEngineClipTweener : CinderTweener, ICinderTweenerWithTarget<ClipPlayer>
{
    /// <summary>Runs the player's current clip over the given time.</summary>
    public CinderEngineClipTweener(
        ClipPlayer argTarget,
        float argDuration,
        float argDelay,
        OnTweenCompletedCallback? argOnCompleted = null,
        TweenEasing argEasing = default,
        PlayStyle argStyle = default,
        bool argUseWorldTime = false,
        Curve? argCurve = null)
        : base(argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve)
    {
        Target = argTarget;
        Target.PlaysAutomatically = false;
        Clip = argTarget.Clip;
    }

    /// <summary>Makes a clip the player's current one and runs it over the given time.</summary>
    public CinderEngineClipTweener(
        ClipPlayer argTarget,
        Clip? argClip,
        float argDuration,
        float argDelay = 0,
        OnTweenCompletedCallback? argOnCompleted = null,
        TweenEasing argEasing = default,
        PlayStyle argStyle = default,
        bool argUseWorldTime = false,
        Curve? argCurve = null)
        : this(argTarget, argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve)
    {
        if (argClip is null)
        {
            CinderLog.LogError("Clip not provided for tweening!");
            return;
        }

        Target.Clip = Clip = argClip;
    }

    /// <summary>Runs a clip on a transform's object over the given time.</summary>
    public CinderEngineClipTweener(
        Transform argTarget,
        Clip? argClip,
        float argDuration,
        float argDelay,
        OnTweenCompletedCallback? argOnCompleted = null,
        TweenEasing argEasing = default,
        PlayStyle argStyle = default,
        bool argUseWorldTime = false,
        Curve? argCurve = null)
        : this(
            argTarget.SceneObject.GetOrAddComponent<ClipPlayer>(), argClip,
            argDuration, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve)
    {
    }

    /// <summary>Runs a clip on a transform's object over the clip's own length.</summary>
    public CinderEngineClipTweener(
        Transform argTarget,
        Clip? argClip,
        float argDelay = 0,
        OnTweenCompletedCallback? argOnCompleted = null,
        TweenEasing argEasing = default,
        PlayStyle argStyle = default,
        bool argUseWorldTime = false,
        Curve? argCurve = null)
        : this(argTarget, argClip, argClip?.Length ?? 0, argDelay, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve)
    {
    }

    /// <summary>Runs the player's current clip over the clip's own length, at once whatever the delay.</summary>
    public CinderEngineClipTweener(
        ClipPlayer argTarget,
        float argDelay = 0,
        OnTweenCompletedCallback? argOnCompleted = null,
        TweenEasing argEasing = default,
        PlayStyle argStyle = default,
        bool argUseWorldTime = false,
        Curve? argCurve = null)
        : this(argTarget, argTarget.Clip, argTarget.Clip?.Length ?? 0, 0, argOnCompleted, argEasing, argStyle, argUseWorldTime, argCurve)
    {
    }

    public ClipPlayer Target { get; }

    public Clip? Clip { get; }

    protected override void PerformTween(float argFactor, bool argIsFinished)
    {
        if (Target.IsAlive)
        {
            Target.Clip = Clip;
            Target.Sample(argFactor);
        }
    }
}
