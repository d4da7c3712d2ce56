namespace CinderCore.RigAnims;

/// <summary>The controller of a character. Its tint is the skeleton's own, so that it holds while a screen fades the graphic.</summary>
public sealed class CinderRigSkeletonAnimationController : CinderRigTypedSkeletonController<Rig>
{
    public override void SetTint(Color argColor) => Skeleton.Tint = argColor;
}
