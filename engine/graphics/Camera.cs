namespace Kiln;

/// <summary>
/// The eye on the stage. It says what shows where nothing is drawn, and hands the finished picture to each
/// <see cref="ICameraEffect"/> on its object.
/// </summary>
public sealed class Camera : Component
{
    static Camera() => Engine.OnShutdown(() => Main = null);

    /// <summary>The camera enabled last.</summary>
    public static Camera? Main { get; private set; }

    public Color BackgroundColor
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate();
        }
    } = StageSurround.Ink;

    protected override void OnEnabled() => Main = this;

    protected override void OnDisabled() => Main = Main == this ? null : Main;
}
