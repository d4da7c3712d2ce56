namespace CinderCore.DataStructures;

/// <summary>
/// Says where a puzzle's seed comes from, and remembers the seed from its first reading on. It remembers in place,
/// so keep it in a plain field: a property or a read-only field hands out copies, which forget.
/// </summary>
public struct CinderRandomSeed
{
    public Style SeedStyle;
    public int FixedSeed;

    private int? _randomSeed;

    public enum Style
    {
        Ticks = 0,
        Fixed = 1,
    }

    public int RandomSeed => _randomSeed ??= SeedStyle switch
    {
        Style.Ticks => unchecked((int)Clock.UtcNow.Ticks),
        Style.Fixed => FixedSeed,
        _ => throw new InvalidOperationException($"The seed style {SeedStyle} gives no seed."),
    };

    public ICinderRNG GetSeededRNG() => new CinderSystemRNG(RandomSeed);
}
