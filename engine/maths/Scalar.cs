namespace Kiln;

/// <summary>The arithmetic on single numbers that animation and layout keep asking for.</summary>
public static class Scalar
{
    public const float DEGREES_TO_RADIANS = MathF.PI / 180;

    public static float Clamp01(float argValue) => Math.Clamp(argValue, 0, 1);

    /// <summary>Blends two values, never passing either of them.</summary>
    public static float Lerp(float argFrom, float argTo, float argAmount) => LerpUnclamped(argFrom, argTo, Clamp01(argAmount));

    public static float LerpUnclamped(float argFrom, float argTo, float argAmount) => argFrom + ((argTo - argFrom) * argAmount);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float argFrom, float argTo, float argValue) =>
        argFrom == argTo ? 0 : Clamp01((argValue - argFrom) / (argTo - argFrom));

    /// <summary>Wraps a value, negative ones too, into 0 to the length.</summary>
    public static float Repeat(float argValue, float argLength) =>
        argLength <= 0 ? 0 : Math.Clamp(argValue - (MathF.Floor(argValue / argLength) * argLength), 0, argLength);

    /// <summary>Bounces a growing value between 0 and the length.</summary>
    public static float PingPong(float argValue, float argLength) => argLength - MathF.Abs(Repeat(argValue, argLength * 2) - argLength);

    public static float MoveTowards(float argFrom, float argTo, float argMaxStep) =>
        MathF.Abs(argTo - argFrom) <= argMaxStep ? argTo : argFrom + (MathF.Sign(argTo - argFrom) * argMaxStep);

    /// <summary>Whether two values differ by no more than rounding could explain.</summary>
    public static bool Approximately(float argA, float argB) =>
        MathF.Abs(argA - argB) <= 1e-6f * MathF.Max(MathF.Abs(argA), MathF.Abs(argB));
}
