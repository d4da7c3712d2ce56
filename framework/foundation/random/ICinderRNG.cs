namespace CinderCore.DataStructures;

/// <summary>A source of random numbers. Puzzles draw through it, so that one can be replayed from its seed.</summary>
public interface ICinderRNG
{
    int NextInt();

    int NextInt(int argMinInclusive, int argMaxExclusive);

    float NextFloat();

    float NextFloat(float argMinInclusive, float argMaxInclusive);
}
