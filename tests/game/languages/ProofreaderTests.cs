/*
 * A single label on a bare canvas is given one flaw at a time, and the proofreader must report
 * exactly that one, or nothing for sound text.
 */
using static Kiln.Ui;

namespace Foxglove.Tests;

/// <summary>The tour of the screens is only as good as the eye that it lends to each.</summary>
public sealed class ProofreaderTests
{
    [Theory]
    [InlineData("OK", 34, null)]
    [InlineData("鍵が開いた！", 34, null)]
    [InlineData("NO_SUCH_KEY", 34, "raw key")]
    [InlineData("RETURN", 34, "raw key")]
    [InlineData("Chapter {0}", 34, "placeholder")]
    [InlineData("\U0010FFFD", 34, "no glyph")]
    [InlineData("Far too many words for so small a plate as this one", 34, "overflows")]
    [InlineData("Far too many words for so small a plate as this one", 10, "units tall")]
    public void ItFindsWhatCannotBeRead(string argText, float argSmallestSize, string? argFault)
    {
        using var host = new HeadlessHost();
        // On this plate the long sentence overflows at a smallest size of 34. At 10 it can shrink,
        // and is then reported for its height instead.
        var label = Make<Label>().Sized(300, 60);
        (label.Text, label.MinFontSize) = (argText, argSmallestSize);
        RootCanvas(label);

        Assert.Equal(argFault is null ? [] : [true], Proofreader.Faults().Select(fault => fault.Contains(argFault!)));
    }
}
