/*
 * Passes both ends as given to Chance or to the supplied ICinderRNG, without ordering or checking
 * them.
 */
namespace Puzzlewright;

/// <summary>A range of real numbers.</summary>
public record struct PWFloatMinMax(float Minimum, float Maximum) : IPWMinMax<float>
{
    public readonly float GetRandomValue() => Chance.Range(Minimum, Maximum);

    public readonly float GetRandomValue(ICinderRNG argRNG) => argRNG.NextFloat(Minimum, Maximum);
}
