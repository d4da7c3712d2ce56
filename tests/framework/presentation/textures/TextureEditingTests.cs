/*
 * Runs the texture editing helpers on images of a few pixels and compares the results byte for
 * byte. Image builds a texture from a width and a list of pixels, a helper edits or combines it,
 * and AssertImage checks width and pixels. The first row of a list is the bottom of the picture,
 * as the anchor cases show.
 */
using static CinderCore.Utils.CinderGraphicsUtils;

namespace CinderCore.Tests;

/// <summary>Adjusting, trimming and masking the pixels of a texture.</summary>
public sealed class TextureEditingTests
{
    private static readonly Color32 RED = new(255, 0, 0);
    private static readonly Color32 BLUE = new(0, 0, 255);
    /// <summary>
    /// All four channels are zero, so a blue pixel with alpha 0 does not equal it.
    /// </summary>
    private static readonly Color32 CLEAR = default;

    [Fact]
    public void AdjustmentsChangeTheColourAndKeepTheAlpha()
    {
        (Color32 Before, Func<Texture, Texture> Edit, Color32 After)[] cases =
        [
            (new(255, 0, 0, 9), image => image.AdjustHueOnImage(-1 / 3f), new(0, 0, 255, 9)),
            (new(200, 100, 0, 9), image => image.AdjustSaturationOnImage(-2), new(200, 200, 200, 9)),
            (new(100, 100, 100, 9), image => image.AdjustSaturationOnImage(0.5f), new(100, 50, 50, 9)),
            (new(0, 0, 0, 9), image => image.AdjustValueOnImage(0.2f), new(51, 51, 51, 9)),
            (new(1, 100, 254, 9), image => image.AdjustContrastOnImage(0), new(1, 100, 254, 9)),
            (new(1, 100, 254, 9), image => image.AdjustContrastOnImage(1), new(0, 72, 255, 9)),
            (new(1, 100, 254, 9), image => image.AdjustBrightnessOnImage(0.2f), new(52, 151, 255, 9)),
            (new(1, 100, 254, 9), image => image.InvertColorsInImage(), new(254, 155, 1, 9)),
        ];
        // Out-of-range results are clamped: a saturation change of -2 ends at grey, and brightness
        // 0.2 adds 51 but stops at 255. Hue wraps, taking red back a third to blue. Contrast 1
        // doubles the distance from the middle, so 100 becomes 72.
        Assert.All(cases, item => Assert.Equal(item.After, item.Edit(Image(1, item.Before)).GetPixel(0, 0)));
    }

    [Fact]
    public void TrimmingKeepsTheBoxAroundWhatShows()
    {
        // Four columns by three rows, with red at (2, 1) and blue at (1, 2). The box around them
        // is columns 1 to 2 of rows 1 to 2, and its other two corners stay clear.
        var image = Image(4, CLEAR, CLEAR, CLEAR, CLEAR, CLEAR, CLEAR, RED, CLEAR, CLEAR, BLUE, CLEAR, CLEAR);
        AssertImage(CreateImageWithTrimmedAlpha(image), 2, CLEAR, RED, BLUE, CLEAR);
        Assert.Equal(new Vector2(4, 3), image.Size);
        // With nothing visible the box is empty, and the result is a texture of size zero.
        Assert.Equal(Vector2.Zero, Image(2, CLEAR, CLEAR).TrimAlphaOnImage().Size);
    }

    [Theory]
    [InlineData(CinderAnchors.Center, 4)]
    [InlineData(CinderAnchors.Left, 3)]
    [InlineData(CinderAnchors.Bottom, 1)]
    [InlineData(CinderAnchors.Top | CinderAnchors.Right, 8)]
    public void CombinedImagesMeetAtTheAnchor(CinderAnchors argAnchor, int argIndex)
    {
        Color32[] pixels = [.. Enumerable.Repeat(BLUE, 9)];
        var combined = CreateCombinedImage([Image(3, pixels), Image(1, RED with { A = 128 })], argAnchor);
        // Alpha is blended like the colours: at 128/255, red over blue gives 128 and 127, and
        // alpha goes from 255 towards 128 and ends at 191. The expected pixel is written after
        // combining, so it cannot leak into the input.
        pixels[argIndex] = new Color32(128, 0, 127, 191);
        AssertImage(combined, 3, pixels);
    }

    [Fact]
    public void AMaskShowsTheMiddleOfTheSourceAndNothingBeyondItsEdges()
    {
        var source = Image(2, RED, BLUE, BLUE, RED);
        var mask = Image(4, RED, RED, RED with { A = 128 }, RED, RED, CLEAR, RED, RED);
        // The 2x2 source sits centred on the 4x2 mask, so columns 0 and 3 are clear although the
        // mask is opaque there. Mask alpha 128 over an opaque pixel gives 191, not the 128 of a
        // plain product, while mask alpha 0 gives 0 and keeps the colour.
        AssertImage(CreateImageCutoutFromMask(source, mask), 4, CLEAR, RED, BLUE with { A = 191 }, CLEAR, CLEAR, BLUE with { A = 0 }, RED, CLEAR);
    }

    [Fact]
    public void PremultiplyingKeepsTheAlpha() => Assert.Equal(new Color(0.5f, 0.25f, 0.1f, 0.5f), ApplyPreMultipliedAlpha(new Color(1, 0.5f, 0.2f, 0.5f)));

    /// <summary>
    /// The height follows from the pixel count, which must be a multiple of the width.
    /// </summary>
    private static Texture Image(int argWidth, params Color32[] argPixels) => Texture.FromPixels(argWidth, argPixels.Length / argWidth, argPixels);

    private static void AssertImage(Texture argImage, int argWidth, params Color32[] argPixels)
    {
        Assert.Equal(argWidth, argImage.Width);
        Assert.Equal(argPixels, argImage.GetPixels());
    }
}
