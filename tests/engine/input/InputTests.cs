namespace Kiln.Tests;

/// <summary>From the window's reports to the pointer that a frame sees.</summary>
public sealed class InputTests
{
    [Fact]
    public void ADoubleClickInsideOneSlowFrameIsSeenWholeAndWhereItHappened()
    {
        using var host = new HeadlessHost { FrameSeconds = 1 / 15f };
        foreach (var x in new[] { 10, 20 })
        {
            Input.ReportMove(new Vector2(x, 0));
            Input.ReportButton(true);
            Input.ReportButton(false);
        }

        Input.ReportKey(Key.Back, false);
        List<string> seen = [];
        while (Input.HasBacklog)
        {
            host.Step();
            var edge = Input.PointerPressed ? "down" : Input.PointerReleased ? "up" : Input.KeyReleased(Key.Back) ? "back" : "nothing";
            seen.Add($"{edge}@{Input.PointerPosition.X}");
        }

        Assert.Equal(["down@10", "up@10", "down@20", "up@20", "back@20"], seen);
    }

    [Theory]
    [InlineData("a quick click and its copy", new[] { 0.0, 0.04, 7.4, 7.5 }, 1)]
    [InlineData("the quickest double click", new[] { 0.0, 40, 100, 140 }, 2)]
    [InlineData("a slow click", new[] { 0.0, 300 }, 1)]
    public void ACopyOfAClickThatNoHandCouldHaveMadeIsDropped(string argCase, double[] argMilliseconds, int argClicks)
    {
        using var host = new HeadlessHost();
        Input.ReportMove(new Vector2(10, 0));
        for (var i = 0; i < argMilliseconds.Length; i++)
        {
            Input.ReportButton(i % 2 == 0, TimeSpan.FromSeconds(5) + TimeSpan.FromMilliseconds(argMilliseconds[i]));
        }

        var releases = 0;
        while (Input.HasBacklog)
        {
            host.Step();
            releases += Input.PointerReleased ? 1 : 0;
        }

        Assert.True(argClicks == releases, argCase);
    }

    [Fact]
    public void PixelsMapOntoTheStageInsideItsBorder() => Assert.Equal(new Vector2(0, Stage.HEIGHT), Stage.FromPixel(new Vector2(230, 0), 1000, 960));
}
