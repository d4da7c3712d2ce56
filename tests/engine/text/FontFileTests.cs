/*
 * Writes one real font whole and once cut short, and compares label widths to see which font was
 * used.
 */
namespace Kiln.Tests;

/// <summary>What stands in for a damaged font file.</summary>
public sealed class FontFileTests
{
    [Theory]
    [InlineData(0.9)]
    [InlineData(0.5)]
    [InlineData(0.0)]
    public void AFontThatWasCutShortGivesWayToTheNextInItsFamily(double argShareLeft)
    {
        using var content = new TemporaryFolder();
        using var host = new HeadlessHost { ContentFolder = content.Path };
        var font = File.ReadAllBytes("/usr/share/fonts/truetype/vollkorn/Vollkorn-Black.ttf");
        SampleFiles.Write(content["Fonts/Whole-Regular.ttf"], font);
        // A share of 0.0 leaves an empty file.
        SampleFiles.Write(content["Fonts/Cut-Regular.ttf"], font[..(int)(font.Length * argShareLeft)]);

        // The written font must measure differently from Vollkorn, or the equality below would
        // hold even if the cut file were used.
        Assert.NotEqual(WidthIn("Vollkorn"), WidthIn("Whole", "Vollkorn"));
        Assert.Equal(WidthIn("Vollkorn"), WidthIn("Cut", "Vollkorn"));
    }

    private static float WidthIn(params string[] argNames) =>
        new SceneObject("Label").Add(new Label { Font = new FontFamily(argNames), Text = "Quibbleworth" }).PreferredWidth;
}
