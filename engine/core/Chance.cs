namespace Kiln;

/// <summary>The engine's random source. The host seeds it, so a test can repeat a run exactly.</summary>
public static class Chance
{
    private const int STEPS = 1 << 24;

    private static Random _random = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _random.Next(STEPS + 1) / (float)STEPS;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int argSeed) => _random = new Random(argSeed);

    /// <summary>The maximum is excluded; an empty range gives the minimum.</summary>
    public static int Range(int argMin, int argMax) => argMax <= argMin ? argMin : _random.Next(argMin, argMax);

    /// <summary>The maximum is included.</summary>
    public static float Range(float argMin, float argMax) => Scalar.LerpUnclamped(argMin, argMax, Value);
}
