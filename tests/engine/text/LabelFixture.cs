namespace Kiln.Tests;

/// <summary>A running engine and a quick way to make a label of a given size.</summary>
public abstract class LabelFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    protected static Label Make(string argText, float argWidth = 1000, float argHeight = 1000)
    {
        var label = new SceneObject("Label").Add(new Label { Text = argText, FontSize = 40 });
        label.Transform.SizeDelta = new Vector2(argWidth, argHeight);
        return label;
    }

    protected static float WidthOf(string argText) => Make(argText).PreferredWidth;
}
