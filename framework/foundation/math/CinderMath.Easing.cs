namespace CinderCore;

// Each curve maps a progress of 0..1 to an eased value, which Back and Elastic take outside that range on the way.
public static partial class CinderMath
{
    private const float BACK_OVERSHOOT = 1.70158f;
    private const double ELASTIC_PERIOD = 0.3;
    private const double ELASTIC_IN_OUT_PERIOD = 0.45;

    public static float BackIn(float argTweenFactor) => (float)(Square(argTweenFactor) * (((BACK_OVERSHOOT + 1d) * argTweenFactor) - BACK_OVERSHOOT));

    public static float BackOut(float argTweenFactor) => Mirror(BackIn, argTweenFactor);

    public static float BackInOut(float argTweenFactor) => Join(BackIn, argTweenFactor);

    public static float SineIn(float argTweenFactor) => 1f - MathF.Cos(argTweenFactor * HALF_PI);

    public static float SineOut(float argTweenFactor) => MathF.Sin(argTweenFactor * HALF_PI);

    public static float SineInOut(float argTweenFactor) => (float)(0.5 - (Math.Cos(argTweenFactor * Math.PI) / 2d));

    public static float CubeIn(float argTweenFactor) => argTweenFactor * argTweenFactor * argTweenFactor;

    public static float CubeOut(float argTweenFactor) => Mirror(CubeIn, argTweenFactor);

    public static float CubeInOut(float argTweenFactor) => Join(CubeIn, argTweenFactor);

    public static float QuadIn(float argTweenFactor) => argTweenFactor * argTweenFactor;

    public static float QuadOut(float argTweenFactor) => Mirror(QuadIn, argTweenFactor);

    public static float QuadInOut(float argTweenFactor) => Join(QuadIn, argTweenFactor);

    /// <summary>Starts at 1/1024, not at 0.</summary>
    public static float ExpoIn(float argTweenFactor) => (float)Math.Pow(2d, 10d * (argTweenFactor - 1d));

    public static float ExpoOut(float argTweenFactor) => Mirror(ExpoIn, argTweenFactor);

    public static float ExpoInOut(float argTweenFactor) => Join(ExpoIn, argTweenFactor);

    public static float ElasticIn(float argTweenFactor, float argElasticity)
    {
        var progress = argTweenFactor / argElasticity;
        return progress is 0f or 1f ? progress : (float)-Swell(progress - 1d, ELASTIC_PERIOD);
    }

    public static float ElasticOut(float argTweenFactor, float argElasticity)
    {
        var progress = argTweenFactor / argElasticity;
        return progress is 0f or 1f ? progress : (float)(Fade(progress, ELASTIC_PERIOD) + 1d);
    }

    public static float ElasticInOut(float argTweenFactor, float argElasticity)
    {
        var progress = argTweenFactor / argElasticity;
        var offset = (2d * progress) - 1d;
        return progress is 0f or 1f ? progress
            : offset < 0d ? (float)(-0.5 * Swell(offset, ELASTIC_IN_OUT_PERIOD))
            : (float)((0.5 * Fade(offset, ELASTIC_IN_OUT_PERIOD)) + 1d);
    }

    private static float Mirror(Func<float, float> argIn, float argFactor) => 1f - argIn(1f - argFactor);

    private static float Join(Func<float, float> argIn, float argFactor) =>
        argFactor <= 0.5f ? argIn(2f * argFactor) / 2f : (Mirror(argIn, (2f * argFactor) - 1f) / 2f) + 0.5f;

    private static double Swell(double argOffset, double argPeriod) => Math.Pow(2d, 10d * argOffset) * Wave(argOffset, argPeriod);

    private static double Fade(double argOffset, double argPeriod) => Math.Pow(2d, -10d * argOffset) * Wave(argOffset, argPeriod);

    // It stands at -1 when the offset is 0, which is where the curves meet their ends.
    private static double Wave(double argOffset, double argPeriod) => Math.Sin((argOffset - (argPeriod / 4d)) * TWO_PI / argPeriod);
}
