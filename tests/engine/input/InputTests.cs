using System.Globalization;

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
    [InlineData("v0 ^0.04 v7.4 ^7.5", 1)]
    [InlineData("v0 ^40 v100 ^140", 2)]
    [InlineData("v0 ^300", 1)]
    [InlineData("v0 ^0.04 v7.4 v500 ^600", 2)]
    public void ACopyOfAClickThatNoHandCouldHaveMadeIsDropped(string argReports, int argClicks)
    {
        using var host = new HeadlessHost();
        Input.ReportMove(new Vector2(10, 0));
        foreach (var report in argReports.Split(' '))
        {
            Input.ReportButton(report[0] == 'v', TimeSpan.FromSeconds(5) + TimeSpan.FromMilliseconds(double.Parse(report[1..], CultureInfo.InvariantCulture)));
        }

        var clicks = 0;
        while (Input.HasBacklog)
        {
            host.Step();
            clicks += Input.PointerReleased ? 1 : 0;
        }

        Assert.Equal(argClicks, clicks);
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void PixelsMapOntoTheStageInsideItsBorder() => Assert.Equal(new Vector2(0, Stage.HEIGHT), Stage.FromPixel(new Vector2(230, 0), 1000, 960));
}
