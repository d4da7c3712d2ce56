namespace Foxglove;

/// <summary>The cast, as flags so that one value can name everybody on stage. <see cref="System"/> is nobody.</summary>
[Flags]
public enum FGCharacters
{
    Zad = 1,
    Yuu = 2,
    Hugh = 4,
    May = 8,
    Warren = 16,
    Gil = 32,
    GilDisguised = 64,
    System = 128,
}
