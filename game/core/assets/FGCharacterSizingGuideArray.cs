namespace Foxglove;

/// <summary>A sizing guide for each character.</summary>
public sealed class FGCharacterSizingGuideArray : FGCharacterArray<FGCharacterSizingGuide>
{
    public FGCharacterSizingGuide GetSizingGuideForCharacter(FGCharacters argCharacter) => this[argCharacter];
}
