using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>The base of tests that watch glyphs move. A frame is a quarter of a second.</summary>
public abstract class LetteringTest : IDisposable
{
    protected HeadlessHost Host { get; } = new() { FrameSeconds = 0.25f };

    public void Dispose() => Host.Dispose();

    protected static T Show<T>(Action<T> argSetUp)
        where T : Label, new()
    {
        var label = Make<T>().Sized(1000, 200).Set(argSetUp);
        RootCanvas(label);
        return label;
    }

    protected static ShimmerUiLabel Shimmer(string argText) => Show<ShimmerUiLabel>(label => label.Text = argText);

    protected static CinderDialogueLabel Dialogue(string argText) => Show<CinderDialogueLabel>(label => label.RawText = argText);

    /// <summary>How far a corner is from rest. Corners are numbered clockwise from the lower left.</summary>
    protected static Vector2 OffsetOf(Label argLabel, int argCharacter, int argCorner = 0) =>
        (argLabel.Quads.Of(argCharacter)[argCorner] - argLabel.Quads.Rest[(argCharacter * 4) + argCorner]).AsVector2();

    /// <summary>The characters that are out of place.</summary>
    protected static string Moved(Label argLabel) =>
        string.Concat(argLabel.PlainText.Where((_, i) => argLabel.Quads.IsVisible(i) && OffsetOf(argLabel, i, 1).Length() > 0.0001f));

    protected static void AssertNear(Vector2 argExpected, Vector2 argActual) =>
        Assert.True(Vector2.Distance(argExpected, argActual) < 0.01f, $"Expected {argExpected} but was {argActual}");

    protected string[] MovedInEachFrame(Label argLabel, int argFrames) => [.. Enumerable.Range(0, argFrames).Select(_ =>
    {
        Host.Step();
        return Moved(argLabel);
    })];
}
