namespace CinderCore.DataStructures;

/// <summary>A random source that draws from the engine's one shared generator.</summary>
public class CinderEngineRNG : ICinderRNG
{
    public int NextInt() => Chance.Range(int.MinValue, int.MaxValue);

    public int NextInt(int argMinInclusive, int argMaxExclusive) => Chance.Range(argMinInclusive, argMaxExclusive);

    public float NextFloat() => Chance.Range(-1f, 1f) * float.MaxValue;

    public float NextFloat(float argMinInclusive, float argMaxInclusive) => Chance.Range(argMinInclusive, argMaxInclusive);
}
