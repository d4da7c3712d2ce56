namespace CinderCore;

/// <summary>Scalar maths: wrapping, clamping and interpolation here; easing, geometry and counting in the sibling files.</summary>
public static partial class CinderMath
{
    public const float TWO_PI = MathF.PI * 2f;
    public const float HALF_PI = MathF.PI / 2f;
    public const float ONE_THIRDS = 1f / 3f;
    public const float FOUR_THIRDS = 4f / 3f;
    public const float RIGHT_ANGLE = 90f;
    public const float PI_OVER_180 = (float)(Math.PI / 180d);

    /// <summary>Wraps a value into 0 to the maximum, which is an inclusive index.</summary>
    public static int AbsoluteModulus(int argValue, int argMax) => Wrap(argValue, argMax + 1);

    public static float AbsoluteModulus(float argValue, float argMax) => Wrap(argValue, argMax + 1f);

    public static int SequenceModulus(int argValue, int argMin, int argMax) => AbsoluteModulus(argValue - argMin, argMax - argMin) + argMin;

    public static float SequenceModulus(float argValue, float argMin, float argMax) => AbsoluteModulus(argValue - argMin, argMax - argMin) + argMin;

    public static float Clamp(float argValue, float argMin, float argMax) => argValue < argMin ? argMin : argValue > argMax ? argMax : argValue;

    public static float Clamp01(float argValue) => Clamp(argValue, 0f, 1f);

    public static float Lerp(float argFrom, float argTo, float argFactor) => argFrom + ((argTo - argFrom) * Clamp01(argFactor));

    public static float InverseLerp(float argFrom, float argTo, float argValue) =>
        argFrom == argTo ? 0f : Clamp01((argValue - argFrom) / (argTo - argFrom));

    /// <summary>Schlick's bias: bends 0..1 so that its middle lands on the bias.</summary>
    public static float Bias(float argTime, float argBias) => argTime / (((1f - argTime) * ((1f / argBias) - 2f)) + 1f);

    /// <summary>Schlick's gain: two mirrored bias curves that meet in the middle.</summary>
    public static float Gain(float argTime, float argGain) =>
        argTime < 0.5f ? Bias(2f * argTime, argGain) * 0.5f : (Bias((2f * argTime) - 1f, 1f - argGain) * 0.5f) + 0.5f;

    public static float Repeat(float argValue, float argLength) => argValue - (MathF.Floor(argValue / argLength) * argLength);

    /// <summary>Swings between the two ends, standing at <paramref name="argTo"/> on even values.</summary>
    public static float PingPong(float argValue, float argFrom, float argTo) => argFrom + ((argTo - argFrom) * MathF.Abs(Repeat(argValue, 2f) - 1f));

    public static float ClampAngleRad(float argRadians) => Repeat(argRadians, TWO_PI);

    /// <summary>The shorter way round from one angle to another.</summary>
    public static float ArcLength(float argRad1, float argRad2)
    {
        var distance = MathF.Abs(ClampAngleRad(argRad1) - ClampAngleRad(argRad2));
        return MathF.Min(distance, TWO_PI - distance);
    }

    /// <returns>Not a number when there is no real root.</returns>
    public static double LargestRootOfQuadraticEquation(double argA, double argB, double argC) =>
        (-argB + Math.CopySign(Math.Sqrt((argB * argB) - (4d * argA * argC)), argA)) / (2d * argA);

    public static bool HasReachedValue(bool argIncreasing, float argValue, float argTarget) => argIncreasing ? argValue >= argTarget : argValue <= argTarget;

    public static bool HasReachedValue(bool argIncreasing, int argValue, int argTarget) => argIncreasing ? argValue >= argTarget : argValue <= argTarget;

    private static NumberType Wrap<NumberType>(NumberType argValue, NumberType argModulus)
        where NumberType : INumber<NumberType> => ((argValue % argModulus) + argModulus) % argModulus;
}
