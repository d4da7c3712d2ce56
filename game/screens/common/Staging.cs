using CinderCore.RigAnims;

namespace Foxglove;

/// <summary>Puts the cast on screens.</summary>
public static class Staging
{
    /// <summary>A new figure of Zad, who opens and closes every puzzle. His rig is loaded with it; there is no figure if that failed.</summary>
    public static CinderRigSkeletonAnimationController? Detective() => FGCharacterLoaderHelper.InstantiateCharacter(
        FGCharacterLoaderHelper.LoadedCharacters.GetValueOrDefault(FGCharacterLoaderHelper.GetPathForCharacterBundle(FGCharacters.Zad))?.GetRaw());

    /// <summary>Stands a figure at ease on one side of a room, facing the other.</summary>
    public static void StandIn(this CinderRigSkeletonAnimationController argFigure, Transform argSlot, FGCharacterSizingGuide argGuide, bool argIsLeft)
    {
        argFigure.Transform.SetParent(argSlot, false);
        argFigure.SceneObject.SetActive(true);
        argFigure.FlipSkeletonX(!argIsLeft);
        argFigure.Transform.LocalScale = argGuide.CharacterScale;
        argFigure.Transform.LocalPosition = argIsLeft ? argGuide.LeftSlotPositionOffset : argGuide.RightSlotPositionOffset;
        argFigure.PlayDefault();
    }
}
