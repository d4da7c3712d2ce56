namespace CinderCore.DataStructures;

/// <summary>A random source over a generator of its own, or over one handed in: the same seed gives the same draws.</summary>
public class CinderSystemRNG(Random argRNG) : ICinderRNG
{
    private readonly Random _rng = argRNG;

    public CinderSystemRNG()
        : this(Chance.Range(0, int.MaxValue))
    {
    }

    public CinderSystemRNG(int argSeed)
        : this(new Random(argSeed))
    {
    }

    public CinderSystemRNG(DateTime argDateSeed)
        : this(unchecked((int)argDateSeed.Ticks))
    {
    }

    public int NextInt() => _rng.Next(int.MinValue, int.MaxValue);

    public int NextInt(int argMinInclusive, int argMaxExclusive) => _rng.Next(argMinInclusive, argMaxExclusive);

    // Scaled from -1..1, because the distance between the extreme values does not fit the type.
    public float NextFloat() => NextFloat(-1f, 1f) * float.MaxValue;

    public float NextFloat(float argMinInclusive, float argMaxInclusive) => _rng.RandomFloat(argMinInclusive, argMaxInclusive);

    public double NextDouble() => NextDouble(-1d, 1d) * double.MaxValue;

    public double NextDouble(double argMinInclusive, double argMaxInclusive) => _rng.RandomDouble(argMinInclusive, argMaxInclusive);

    public void NextBytes(byte[] argByteArray) => _rng.NextBytes(argByteArray);
}
