/*
 * Checks texture resampling from three sides: the kernel functions against known values, small
 * images against exact results, and a picture sheet for the eye. The numeric tests call
 * SampleValue, SamplingRadius and Resample directly on textures built from pixel arrays. The sheet
 * test needs a HeadlessHost, draws its sources with Paint and saves one page showing the kernels
 * side by side.
 */
using static CinderCore.Utils.CinderGraphicsUtils;
using static CinderCore.Utils.ResampleMethod;
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>The resampling kernels, by their shape and by their pictures.</summary>
public sealed class ResamplingTests
{
    [Theory]
    [InlineData(Bell, 0.6875, 0.03125)]
    [InlineData(Box, 1, 0)]
    [InlineData(CatmullRom, 0.867188, -0.070313)]
    [InlineData(Cosine, 0.853553, 0)]
    [InlineData(CubicBSpline, 0.611979, 0.070313)]
    [InlineData(CubicConvolution, 0.875, -0.097656)]
    [InlineData(Hermite, 0.84375, 0)]
    [InlineData(Lanczos3, 0.890067, -0.132871)]
    [InlineData(Lanczos8, 0.898871, -0.172920)]
    [InlineData(Mitchell, 0.782118, -0.023438)]
    [InlineData(Quadratic, 0.875, -0.0625)]
    [InlineData(QuadraticBSpline, 0.6875, 0.03125)]
    [InlineData(Triangle, 0.75, 0)]
    public void EachKernelHasItsShapeAndLeavesAFlatColourAlone(ResampleMethod argMethod, double argAtAQuarter, double argAtOneAndAQuarter)
    {
        var radius = SamplingRadius(argMethod);
        Assert.Equal(argAtAQuarter, SampleValue(0.25, argMethod), 1e-5);
        // The negative offset also proves symmetry: Triangle gives 0 here because 1.25 lies beyond
        // its radius on either side.
        Assert.Equal(argAtOneAndAQuarter, SampleValue(-1.25, argMethod), 1e-5);
        // The radius has to be tight: a kernel still has weight 0.1 inside it and none 0.1
        // outside.
        Assert.Equal((true, 0), (SampleValue(radius - 0.1, argMethod) != 0, SampleValue(radius + 0.1, argMethod)));
        // Seventeen taps from -7.7 to 8.3 span the widest kernel. Their sum may miss 1 by 0.01,
        // since some kernels add up to 1 only roughly.
        Assert.Equal(1, Enumerable.Range(-8, 17).Sum(i => SampleValue(i + 0.3, argMethod)), 0.01);

        var flat = new Color32(7, 128, 200);
        // Going from 9x9 to 23x4 enlarges one axis and shrinks the other. An exact match demands
        // weights normalised per pixel, at the borders too.
        var image = Resample(Texture.FromPixels(9, 9, [.. Enumerable.Repeat(flat, 81)]), 23, 4, argMethod);
        Assert.Equal(Enumerable.Repeat(flat, 23 * 4), image.GetPixels());
    }

    /// <summary>
    /// Worked case: halving 0, 100, 200, 40 with Triangle stretches the kernel to twice its width,
    /// so the first output weighs the first three pixels 0.75, 0.75 and 0.25. The tap beyond the
    /// edge is dropped and the rest renormalised: 125 / 1.75 = 71.4, stored as 71. Fractions are
    /// cut off (CatmullRom's 52.8 becomes 52), and its overshoot at the ends is clamped to 0 and
    /// 255.
    /// </summary>
    [Theory]
    [InlineData(Box, new[] { 9, 200, 31 }, new[] { 9, 200, 31 })]
    [InlineData(Box, new[] { 127, 128 }, new[] { 127 })]
    [InlineData(Triangle, new[] { 0, 100, 200, 40 }, new[] { 71, 117 })]
    [InlineData(Triangle, new[] { 0, 200 }, new[] { 0, 50, 150, 200 })]
    [InlineData(CatmullRom, new[] { 0, 255 }, new[] { 0, 52, 202, 255 })]
    public void RowsAndColumnsAreFilteredAlike(ResampleMethod argMethod, int[] argLevels, int[] argResampled)
    {
        Color32[] line = [.. argLevels.Select(level => new Color32((byte)level, 0, 0))];
        var row = Resample(Texture.FromPixels(line.Length, 1, line), argResampled.Length, 1, argMethod);
        // The width of 1.9 must be cut to 1; a second column would double the number of pixels and
        // fail the comparison.
        var column = Resample(Texture.FromPixels(1, line.Length, line), new Vector2(1.9f, argResampled.Length), argMethod);
        Assert.All([row, column], image => Assert.Equal(argResampled, image.GetPixels().Select(pixel => (int)pixel.R)));
    }

    [Fact]
    public void ImpossibleSizesDoNoHarm()
    {
        var image = new Texture(3, 5);
        // A negative size yields a 2x2 texture instead of an exception, and the source keeps its
        // own size.
        Assert.Equal((new Vector2(2, 2), new Vector2(3, 5)), (Resample(image, -1, 4).Size, image.Size));
        Assert.Equal(new Color32[4], Resample(Resample(image, 0, 0), 2, 2).GetPixels());
    }

    [Fact]
    public void EveryKernelEnlargesAPictureTheRightWayUp()
    {
        using var host = new HeadlessHost();
        var sheet = RootCanvas();
        foreach (var method in Enum.GetValues<ResampleMethod>())
        {
            var (enlarged, shrunk) = (Resample(Keyhole(12), 240, 240, method), Resample(Rings(400), 100, 100, method));
            // At twenty times the size, (10, 230) falls in source pixel (0, 11), inside the bright
            // corner mark, and (230, 10) in the dark pixel (11, 0). A flipped or transposed result
            // would fail.
            Assert.True(enlarged.GetPixel(10, 230).R > 180 && enlarged.GetPixel(230, 10).R < 60, method.ToString());

            // Three kernels to a row: value 4 lands in column 1 of row 1, at left 366 and top 400.
            var (left, top) = (10 + ((int)method % 3 * 356), 30 + ((int)method / 3 * 370));
            Array.ForEach([enlarged, shrunk], image => image.Apply());
            sheet.Holding(
                Make<Label>().Set(label => label.Text = method.ToString()).Place(left, top, 346, 60),
                RawPicture(enlarged).Place(left, top + 60, 240, 240),
                RawPicture(shrunk).Place(left + 244, top + 60, 100, 100));
        }

        host.Step();
        using var picture = StagePicture.Take(1080, 1920);
        StagePicture.Save(picture, "effects/kernels");
    }

    /// <summary>
    /// The two-pixel mark at low x and high y breaks the symmetry, which lets the test tell up from
    /// down.
    /// </summary>
    private static Texture Keyhole(int argSize) => Paint(argSize, (x, y) =>
        Vector2.Distance(new(x, y), new(5.5f, 7.5f)) < 2.6f || (x is 5 or 6 && y is > 1 and < 7) || (x < 2 && y > 9) ? new(220, 176, 84) : new(44, 70, 84));

    /// <summary>
    /// The rings tighten with distance from the corner. Shrunk four times, they pass the finest
    /// detail the result can hold from about x = 157, so weak filtering shows up as false rings.
    /// </summary>
    private static Texture Rings(int argSize) => Paint(argSize, (x, y) => Color.Lerp(Color.Black, Color.White, 0.5f + (MathF.Cos(((x * x) + (y * y)) / 400f) / 2)));

    /// <summary>
    /// Pixels run row by row: with a size of 12, index 13 is x = 1, y = 1.
    /// </summary>
    private static Texture Paint(int argSize, Func<int, int, Color32> argColorAt) =>
        Texture.FromPixels(argSize, argSize, [.. Enumerable.Range(0, argSize * argSize).Select(i => argColorAt(i % argSize, i / argSize))]);
}
