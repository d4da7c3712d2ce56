/*
 * Maps each easing choice to the CinderMath function that bends a tweener's progress. SampleTween
 * calls ApplyEasing with a factor already clamped to 0 to 1, then feeds the result to AnimCurve,
 * if there is one, and on to PerformTween.
 */
namespace CinderCore;

public abstract partial class CinderTweener
{
    /// <summary>The curve that a tweener's progress is bent by.</summary>
    public enum TweenEasing
    {
        /// <summary>
        /// Must stay first: its value of 0 is what the constructors' default for argEasing means.
        /// </summary>
        Linear,
        BackIn,
        BackOut,
        BackInOut,
        CubeIn,
        CubeOut,
        CubeInOut,
        ElasticIn,
        ElasticOut,
        ElasticInOut,
        ExpoIn,
        ExpoOut,
        ExpoInOut,
        QuadIn,
        QuadOut,
        QuadInOut,
        SineIn,
        SineOut,
        SineInOut,
    }

    /// <summary>
    /// Linear has no arm of its own and takes the last one, which hands the factor back unchanged.
    /// A new member of the enum would also run linearly, without an error, until it gets an arm
    /// here.
    /// </summary>
    private float ApplyEasing(float argFactor) => Easing switch
    {
        TweenEasing.BackIn => CinderMath.BackIn(argFactor),
        TweenEasing.BackOut => CinderMath.BackOut(argFactor),
        TweenEasing.BackInOut => CinderMath.BackInOut(argFactor),
        TweenEasing.CubeIn => CinderMath.CubeIn(argFactor),
        TweenEasing.CubeOut => CinderMath.CubeOut(argFactor),
        TweenEasing.CubeInOut => CinderMath.CubeInOut(argFactor),
        TweenEasing.ElasticIn => CinderMath.ElasticIn(argFactor, 1),
        TweenEasing.ElasticOut => CinderMath.ElasticOut(argFactor, 1),
        TweenEasing.ElasticInOut => CinderMath.ElasticInOut(argFactor, 1),
        TweenEasing.ExpoIn => CinderMath.ExpoIn(argFactor),
        TweenEasing.ExpoOut => CinderMath.ExpoOut(argFactor),
        TweenEasing.ExpoInOut => CinderMath.ExpoInOut(argFactor),
        TweenEasing.QuadIn => CinderMath.QuadIn(argFactor),
        TweenEasing.QuadOut => CinderMath.QuadOut(argFactor),
        TweenEasing.QuadInOut => CinderMath.QuadInOut(argFactor),
        TweenEasing.SineIn => CinderMath.SineIn(argFactor),
        TweenEasing.SineOut => CinderMath.SineOut(argFactor),
        TweenEasing.SineInOut => CinderMath.SineInOut(argFactor),
        _ => argFactor,
    };
}
