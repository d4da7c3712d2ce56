/*
 * Feeds window reports into Input and reads back what single frames see. Reports queue up, and the
 * tests step a headless host for as long as Input.HasBacklog holds, noting the pointer after each
 * step. Input is static, so a host is made before the first report.
 */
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

        // Queued behind both clicks, this release has to come out last, at x = 20 where the
        // pointer was left.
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

    /// <summary>Presses (v) and releases (^) at milliseconds, at x = 10 or where a report says (@).</summary>
    [Theory]
    [InlineData("v0 ^0.04 v7.4 ^7.5", 1)]
    [InlineData("v0 ^40 v100 ^140", 2)]
    [InlineData("v0 ^300", 1)]
    [InlineData("v0 ^0.04 v7.4 v500 ^600", 2)]
    [InlineData("v0 ^10 v10 ^60", 2)]
    [InlineData("v0 ^50 v70@310 ^120@310", 2)]
    [InlineData("v0 ^0.04 v7.4@310 ^7.5@310", 2)]
    [InlineData("v0 ^5 v25 ^200", 2)]
    public void ACopyOfAClickThatNoHandCouldHaveMadeIsDropped(string argReports, int argClicks)
    {
        using var host = new HeadlessHost();
        Input.ReportMove(new Vector2(10, 0));
        foreach (var report in argReports.Split(' ').Select(report => report.Split('@')))
        {
            if (report is [_, var x])
            {
                Input.ReportMove(new Vector2(float.Parse(x, CultureInfo.InvariantCulture), 0));
            }

            var at = TimeSpan.FromMilliseconds(double.Parse(report[0][1..], CultureInfo.InvariantCulture));
            Input.ReportButton(report[0][0] == 'v', TimeSpan.FromSeconds(5) + at);
        }

        // Clicks are counted by their releases. In v0 ^0.04 v7.4 ^7.5 the second press comes 7.36
        // ms after the first release at the same spot and is dropped; the same timing at x = 310
        // counts as two.
        var clicks = 0;
        while (Input.HasBacklog)
        {
            host.Step();
            clicks += Input.PointerReleased ? 1 : 0;
        }

        Assert.Equal(argClicks, clicks);
        Assert.False(Input.PointerHeld);
    }

    /// <summary>
    /// Pixel rows count down from the top and stage heights up from the bottom, so row 0 maps to
    /// Stage.HEIGHT; the stage's left edge lies 230 pixels in.
    /// </summary>
    [Fact]
    public void PixelsMapOntoTheStageInsideItsBorder() => Assert.Equal(new Vector2(0, Stage.HEIGHT), Stage.FromPixel(new Vector2(230, 0), 1000, 960));
}
