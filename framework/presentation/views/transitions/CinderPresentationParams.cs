namespace CinderCore;

/// <summary>One transition of a view, which any number of views may share.</summary>
public sealed class CinderPresentationParams : Asset
{
    /// <summary>When the views below a full-screen view vanish and return.</summary>
    public enum StackVisibilityTiming
    {
        /// <summary>They show behind it while it moves.</summary>
        Standard,

        /// <summary>They are hidden while it moves.</summary>
        Inverse,
    }

    public enum PresentationEasing
    {
        BuiltIn,
        AnimationCurve,
    }

    public enum PresentationType
    {
        Procedural,
        AnimationClip,
    }

    public StackVisibilityTiming VisibilityTiming { get; set; }

    public PresentationEasing Easing { get; set; }

    public CinderTweener.TweenEasing BuiltInEasing { get; set; }

    public Curve EasingCurve { get; set; } = new();

    public PresentationType PresentationStyle { get; set; }

    public CinderProceduralPresentationParams ProceduralParams { get; set; } = new();

    public CinderEngineClipPresentationParams? ClipParams { get; set; } = new();

    public static CinderPresentationParams Slide(
        CinderAnchors argFrom, CinderAnchors argTo, float argDuration, CinderTweener.TweenEasing argEasing) => new()
        {
            BuiltInEasing = argEasing,
            ProceduralParams = { FromPosition = argFrom, ToPosition = argTo, Duration = argDuration },
        };

    public static CinderPresentationParams FromClip(Clip argClip) =>
        new() { PresentationStyle = PresentationType.AnimationClip, ClipParams = new() { AnimClip = argClip } };
}
