namespace Foxglove;

/// <summary>
/// How the cast stands on each screen. A screen puts its two slots where the line that the figures stand on meets the
/// left and the right edge of the stage.
/// </summary>
public static class CastSizing
{
    /// <summary>How far a figure at full size may reach to either side of its origin, in its widest pose.</summary>
    public const float REACH = 360;

    /// <summary>The short are drawn a little larger, so that faces are about one size; the broad stand further back.</summary>
    private static readonly (FGCharacters Who, float Scale, float FromEdge)[] BUILDS =
    [
        (FGCharacters.Zad, 1, 226),
        (FGCharacters.Yuu, 1.04f, 216),
        (FGCharacters.Hugh, 1, 226),
        (FGCharacters.May, 1, 216),
        (FGCharacters.Warren, 1.06f, 206),
        (FGCharacters.Gil, 1.04f, 220),
        (FGCharacters.GilDisguised, 1, 216),
    ];

    public static FGCharacterSizingGuides Conversation => Guides(1.02f);

    /// <summary>For the strip of room above the puzzle, 560 units high.</summary>
    public static FGCharacterSizingGuides PuzzleStrip => Guides(0.63f, argMargin: 40);

    private static FGCharacterSizingGuides Guides(float argScale, float argMargin = 0)
    {
        var guides = new FGCharacterSizingGuides();
        foreach (var (who, build, fromEdge) in BUILDS)
        {
            var scale = build * argScale;
            var onStage = Vector3.UnitX * (fromEdge * argScale + argMargin);
            var inTheWings = Vector3.UnitX * -REACH * scale;
            guides.CharacterSizingGuides[who] = new(new Vector3(scale, scale, 1), onStage, inTheWings, -onStage, -inTheWings);
        }

        return guides;
    }
}
