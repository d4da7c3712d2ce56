namespace CinderCore;

/// <summary>A slide between two places, each either the centre or just outside an edge of the view's parent.</summary>
public sealed class CinderProceduralPresentationParams
{
    public float Duration { get; set; } = 0.2f;

    [EnumFlag]
    public CinderAnchors FromPosition { get; set; } = CinderAnchors.Bottom;

    [EnumFlag]
    public CinderAnchors ToPosition { get; set; } = CinderAnchors.Center;
}
