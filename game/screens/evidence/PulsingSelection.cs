/*
 * Runs a back-and-forth scale tween on its own transform between Show(true) and the next Show,
 * CleanUp or destruction.
 */
using static CinderCore.CinderTweener;

namespace Foxglove;

/// <summary>A marker that swells and shrinks for as long as it is shown.</summary>
public sealed class PulsingSelection : Component
{
    private CinderTweener? _pulseTweener;

    public Vector3 StartingScale { get; init; } = Vector3.One;

    public Vector3 TargetScale { get; init; } = new(0.5f, 0.5f, 1);

    public float Duration { get; init; } = 1;

    public TweenEasing Easing { get; init; } = TweenEasing.QuadInOut;

    public void Show(bool argShow)
    {
        // Ends the old pulse first, so showing twice in a row never leaves two tweens pulling at
        // one transform.
        CleanUp();
        SceneObject.SetActive(argShow);
        if (argShow)
        {
            _pulseTweener = new CinderScaleTweener(StartingScale, TargetScale, Transform, true, Duration, argEasing: Easing, argStyle: PlayStyle.PingPong).DoStart();
        }
    }

    public void CleanUp()
    {
        // Stops where it is; the next Show starts again from StartingScale.
        _pulseTweener?.EndTween(false, false);
        _pulseTweener = null;
    }

    protected override void OnDestroyed() => CleanUp();
}
