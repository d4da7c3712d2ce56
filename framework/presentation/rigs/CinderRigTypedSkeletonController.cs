namespace CinderCore.RigAnims;

/// <summary>A controller that knows the component which draws its rig, and finds it on or under its own object unless told.</summary>
public abstract class CinderRigTypedSkeletonController<TRenderer> : CinderRigSkeletonController
    where TRenderer : Rig
{
    private TRenderer? _skeletonController;

    // Looked up on demand too, since a layout may call the controller before creation hooks have run.
    public TRenderer SkeletonController
    {
        get => PrecacheController() ?? throw new InvalidOperationException($"{Name} has no rig to control.");
        init => _skeletonController = value;
    }

    public override RigState AnimationState => SkeletonController.State;

    public override Skeleton Skeleton => SkeletonController.Skeleton;

    public abstract void SetTint(Color argColor);

    protected override void OnCreated() => PrecacheController();

    private TRenderer? PrecacheController() => _skeletonController ??= SceneObject.GetInChildren<TRenderer>(true);
}
