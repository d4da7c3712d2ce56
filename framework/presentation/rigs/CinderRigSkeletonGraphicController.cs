namespace CinderCore.RigAnims;

/// <summary>The controller of a rig that is part of the interface, and is tinted like any other graphic.</summary>
public sealed class CinderRigSkeletonGraphicController : CinderRigTypedSkeletonController<Rig>
{
    public override void SetTint(Color argColor) => SkeletonController.Color = argColor;
}
