/*
 * Draws through int, casting both ends on the way in and the result back to uint.
 */
namespace Puzzlewright;

/// <summary>A range of counts.</summary>
public record struct PWUIntMinMax(uint Minimum, uint Maximum) : IPWMinMax<uint>
{
    public readonly uint GetRandomValue() => (uint)Chance.Range((int)Minimum, (int)Maximum);

    public readonly uint GetRandomValue(ICinderRNG argRNG) => (uint)argRNG.NextInt((int)Minimum, (int)(Maximum + 1));
}
