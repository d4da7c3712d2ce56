namespace Kiln.Tests;

/// <summary>The base of tests that put widgets on a stage and play with them.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Player = new Player(Host) { Patience = 0.5f };

    protected HeadlessHost Host { get; } = new();

    protected Player Player { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>An object's box from the stage's top left corner.</summary>
    protected static (float Left, float Top, float Width, float Height) BoxOf(Component argComponent)
    {
        var rect = argComponent.Transform.WorldRect;
        return (MathF.Round(rect.XMin), MathF.Round(Stage.HEIGHT - rect.YMax), MathF.Round(rect.Width), MathF.Round(rect.Height));
    }

    protected Canvas Show(params ReadOnlySpan<Component?> argChildren)
    {
        var canvas = Ui.RootCanvas(argChildren);
        Host.Step();
        return canvas;
    }
}
