namespace CinderCore;

public static partial class CinderMath
{
    /// <summary>The sum, held at the type's maximum.</summary>
    public static uint OverflowSafeAddition(params uint[] argNumbers) => argNumbers.Aggregate((sum, next) => sum + Math.Min(next, uint.MaxValue - sum));

    public static ulong OverflowSafeAddition(params ulong[] argNumbers) => argNumbers.Aggregate((sum, next) => sum + Math.Min(next, ulong.MaxValue - sum));

    /// <summary>The first number less the others, held at 0.</summary>
    public static uint OverflowSafeSubtraction(params uint[] argNumbers) => argNumbers.Aggregate((rest, next) => rest - Math.Min(next, rest));

    public static ulong OverflowSafeSubtraction(params ulong[] argNumbers) => argNumbers.Aggregate((rest, next) => rest - Math.Min(next, rest));

    public static float Probability(float argOutcomes, float argPossibleOutcomes) => argOutcomes / argPossibleOutcomes;

    /// <summary>Exact up to 12; beyond that the product wraps.</summary>
    public static uint Factorial(uint argNumber)
    {
        uint product = 1;
        for (var factor = argNumber; factor > 1; factor--)
        {
            product = unchecked(product * factor);
        }

        return product;
    }

    /// <summary>The ways to choose some of the possibilities.</summary>
    /// <exception cref="OverflowException">The answer itself does not fit.</exception>
    public static uint Combinations(uint argPossibilities, uint argInstances)
    {
        if (argPossibilities == 0)
        {
            return 1;
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan(argInstances, argPossibilities);
        uint ways = 1;
        for (uint chosen = 0; chosen < Math.Min(argInstances, argPossibilities - argInstances); chosen++)
        {
            ways = checked((uint)((ulong)ways * (argPossibilities - chosen) / (chosen + 1)));
        }

        return ways;
    }
}
