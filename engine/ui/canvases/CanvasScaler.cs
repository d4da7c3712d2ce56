namespace Kiln;

/// <summary>Scales an outermost <see cref="Canvas"/> that was designed for another size than the stage's.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = new(Stage.WIDTH, Stage.HEIGHT);

    /// <summary>0 makes the reference width fit, 1 the reference height; values between blend the two scales.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    public float ScaleFactor => MathF.Pow(2, Scalar.Lerp(
        MathF.Log2(Stage.WIDTH / ReferenceResolution.X), MathF.Log2(Stage.HEIGHT / ReferenceResolution.Y), MatchWidthOrHeight));

    protected override void OnEnabled() => Refit();

    private void Refit()
    {
        if (IsActiveAndEnabled && SceneObject.Get<Canvas>() is { IsOutermost: true } canvas)
        {
            canvas.CoverStage();
        }
    }
}
