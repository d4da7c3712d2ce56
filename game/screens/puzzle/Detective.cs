using CinderCore.RigAnims;

namespace Foxglove;

/// <summary>Zad, who opens and closes every puzzle whoever stands in its room.</summary>
public static class Detective
{
    /// <summary>A new figure of him. His rig is loaded with the puzzle; there is no figure if that failed.</summary>
    public static CinderRigSkeletonAnimationController? Figure() => FGCharacterLoaderHelper.InstantiateCharacter(
        FGCharacterLoaderHelper.LoadedCharacters.GetValueOrDefault(FGCharacterLoaderHelper.GetPathForCharacterBundle(FGCharacters.Zad))?.GetRaw());
}
