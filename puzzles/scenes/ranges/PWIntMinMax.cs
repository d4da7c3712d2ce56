/*
 * Draws whole numbers through Chance or a supplied ICinderRNG.
 */
namespace Puzzlewright;

/// <summary>A range of whole numbers.</summary>
public record struct PWIntMinMax(int Minimum, int Maximum) : IPWMinMax<int>
{
    public readonly int GetRandomValue() => Chance.Range(Minimum, Maximum);

    /// <summary>
    /// NextInt leaves its upper bound out, so 1 to 6 asks for NextInt(1, 7).
    /// </summary>
    public readonly int GetRandomValue(ICinderRNG argRNG) => argRNG.NextInt(Minimum, Maximum + 1);
}
