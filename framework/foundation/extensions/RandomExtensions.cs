namespace CinderCore.Extensions;

/// <summary>Everyday draws from a random generator. Each takes exactly one number from it.</summary>
public static class RandomExtensions
{
    public static float RandomBetween(this Random argRandom, float argMin, float argMax) => ((argMax - argMin) * (float)argRandom.NextDouble()) + argMin;

    public static float RandomFloat(this Random argRandom, float argMin, float argMax) => argRandom.RandomBetween(argMin, argMax);

    public static double RandomDouble(this Random argRandom, double argMax) => argRandom.NextDouble() * argMax;

    public static double RandomDouble(this Random argRandom, double argMin, double argMax) => argRandom.RandomDouble(argMax - argMin) + argMin;

    public static int RandomInt(this Random argRandom, int argMaxExclusive) => argRandom.Next(argMaxExclusive);

    public static int RandomInt(this Random argRandom, int argMinInclusive, int argMaxInclusive) => argRandom.Next(argMinInclusive, argMaxInclusive + 1);

    public static float RandomSignFlip(this Random argRandom) => argRandom.CoinFlip() ? 1f : -1f;

    public static bool RandomChance(this Random argRandom, double argChance) => argChance >= argRandom.NextDouble();

    public static bool CoinFlip(this Random argRandom) => argRandom.Next(0, 2) == 1;

    public static bool CoinFlip(this ICinderRNG argRNG) => argRNG.NextInt(0, 2) == 1;

    public static double RandomAngleRad(this Random argRandom) => argRandom.RandomDouble(Math.Tau);

    public static double RandomAngleDeg(this Random argRandom) => argRandom.RandomDouble(360d);

    /// <summary>Rounds up or down at random, so that the results average out to the value.</summary>
    public static int RandomRound(this Random argRandom, double argValue) =>
        (int)(argRandom.RandomChance(argValue - Math.Floor(argValue)) ? Math.Ceiling(argValue) : Math.Floor(argValue));

    public static T RandomItem<T>(this Random argRandom, IList<T> argList) => argList[argRandom.Next(argList.Count)];

    public static T RemoveRandomItem<T>(this Random argRandom, IList<T> argList)
    {
        var index = argRandom.Next(argList.Count);
        var item = argList[index];
        argList.RemoveAt(index);
        return item;
    }
}
