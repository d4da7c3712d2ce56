using CinderCore.RigAnims;

namespace Foxglove;

/// <summary>Who stands on one side of a conversation, and in what mood.</summary>
public sealed class FGCharacterSlotInfo
{
    public FGCharacters CharacterShown { get; set; }

    public CinderRigSkeletonAnimationController? CharacterModel { get; set; }

    /// <summary>The set that the character goes back to when they stop talking.</summary>
    public string LastAnimationSet { get; set; } = "";

    public void Empty() => (CharacterShown, CharacterModel) = (FGCharacters.System, null);
}
