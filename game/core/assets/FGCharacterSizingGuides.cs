namespace Foxglove;

/// <summary>How the whole cast stands on one screen.</summary>
public sealed class FGCharacterSizingGuides : Asset
{
    public FGCharacterSizingGuideArray CharacterSizingGuides { get; } = new();
}
