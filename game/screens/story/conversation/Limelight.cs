using CinderCore.RigAnims;

namespace Foxglove;

/// <summary>Eases a character into the light and out of it, as the talk passes from one to another.</summary>
internal sealed class Limelight(CinderRigSkeletonAnimationController argFigure) : Component
{
    private const float SECONDS = 0.16f;

    private Color _from;
    private Color _to;
    private float _progress = 1;

    public static Limelight On(CinderRigSkeletonAnimationController argFigure) =>
        argFigure.SceneObject.Get<Limelight>() ?? argFigure.SceneObject.Add(new Limelight(argFigure));

    public void FadeTo(Color argTint) => (_from, _to, _progress) = (argFigure.Skeleton.Tint, argTint, 0);

    protected override void OnFrame()
    {
        if (_progress < 1)
        {
            _progress += Clock.DeltaTime / SECONDS;
            argFigure.SetTint(_progress < 1 ? Color.Lerp(_from, _to, _progress) : _to);
        }
    }
}
