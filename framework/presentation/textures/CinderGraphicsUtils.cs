/*
 * Builds new textures out of existing ones by copying or blending pixel after pixel. Combining and
 * cutting out work alike: GetImageCenterPoint finds the anchor in both pictures, the difference of
 * the two points is the offset between their coordinates, and PlacesIn walks the smaller job's
 * pixels while the offset translates each place. Mix does the blending in whole bytes. Both apply
 * the new texture once, after the last pixel is written, and only read the textures they are
 * given.
 */
namespace CinderCore.Utils;

/// <summary>Resizes, layers, masks and trims textures, pixel by pixel on the calling thread.</summary>
public static partial class CinderGraphicsUtils
{
    /// <summary>Paints the images over each other, first to last, with their anchor points meeting.</summary>
    public static Texture CreateCombinedImage(IReadOnlyList<Texture> argImages, CinderAnchors argAnchor = CinderAnchors.Center)
    {
        // Width and height are maximised separately, so images of 10 by 4 and 6 by 8 need a canvas
        // of 10 by 8. An empty list gives 0 by 0.
        var size = argImages.Aggregate(Vector2.Zero, (largest, image) => Vector2.Max(largest, image.Size));
        var combined = new Texture((int)size.X, (int)size.Y);
        foreach (var image in argImages)
        {
            // An image 4 wide centred on a canvas 10 wide starts at 5 - 2 = 3 and fills columns 3
            // to 6. As the canvas is at least as large as each image, no place falls outside it.
            var corner = GetImageCenterPoint(combined, argAnchor) - GetImageCenterPoint(image, argAnchor);
            foreach (var (x, y) in PlacesIn(image))
            {
                var (toX, toY) = ((int)corner.X + x, (int)corner.Y + y);
                // Reads back what the earlier images left there, so the order of the list is the
                // order of the layers.
                combined.SetPixel(toX, toY, PaintOver(image.GetPixel(x, y), combined.GetPixel(toX, toY)));
            }
        }

        combined.Apply();
        return combined;
    }

    public static Vector2 GetImageCenterPoint(Texture argImage, CinderAnchors argAnchor) => GetImageCenterPoint(argImage.Width, argImage.Height, argAnchor);

    /// <summary>The anchor's place from the bottom left corner, in whole pixels. An axis with no side named is halved.</summary>
    public static Vector2 GetImageCenterPoint(int argWidth, int argHeight, CinderAnchors argAnchor) => new(
        argAnchor.HasFlag(CinderAnchors.Left) ? 0 : argAnchor.HasFlag(CinderAnchors.Right) ? argWidth : argWidth / 2,
        argAnchor.HasFlag(CinderAnchors.Bottom) ? 0 : argAnchor.HasFlag(CinderAnchors.Top) ? argHeight : argHeight / 2);

    /// <summary>The middle of the source as seen through the mask's alpha, at the mask's size.</summary>
    public static Texture CreateImageCutoutFromMask(Texture argSource, Texture argMask)
    {
        var cutout = new Texture(argMask.Width, argMask.Height);
        // Negative where the mask is larger than the source: a source 4 wide under a mask 10 wide
        // gives 2 - 5 = -3, and only mask columns 3 to 6 meet the source.
        var corner = GetImageCenterPoint(argSource, CinderAnchors.Center) - GetImageCenterPoint(argMask, CinderAnchors.Center);
        foreach (var (x, y) in PlacesIn(argMask))
        {
            var (fromX, fromY) = ((int)corner.X + x, (int)corner.Y + y);
            // Places where the mask reaches past the source are skipped and stay as the new
            // texture had them.
            if (fromX >= 0 && fromX < argSource.Width && fromY >= 0 && fromY < argSource.Height)
            {
                var (pixel, opening) = (argSource.GetPixel(fromX, fromY), argMask.GetPixel(x, y).A);
                cutout.SetPixel(x, y, pixel with { A = Mix(opening, pixel.A, opening) });
            }
        }

        cutout.Apply();
        return cutout;
    }

    public static Texture CreateImageWithTrimmedAlpha(Texture argImage)
    {
        // Trimming is done on a new texture filled with the same pixels, so argImage itself is
        // only read.
        var copy = new Texture(argImage.Width, argImage.Height);
        copy.SetPixels(argImage.GetPixels());
        return copy.TrimAlphaOnImage(argApply: true);
    }

    /// <summary>
    /// WithAlpha puts the old alpha back after the multiplication, so only the colour channels end
    /// up scaled: a red of 0.8 at alpha 0.5 becomes 0.4, still at alpha 0.5.
    /// </summary>
    public static Color ApplyPreMultipliedAlpha(Color argColor) => (argColor * argColor.A).WithAlpha(argColor.A);

    /// <summary>
    /// Goes row by row: in an image 3 wide, index 7 is column 1 of row 2. An image without area
    /// yields nothing, so the division by its width is not reached.
    /// </summary>
    private static IEnumerable<(int X, int Y)> PlacesIn(Texture argImage) =>
        Enumerable.Range(0, argImage.Width * argImage.Height).Select(index => (index % argImage.Width, index / argImage.Width));

    /// <summary>
    /// The top pixel's alpha is the amount for each channel: 0 leaves the pixel below unchanged and
    /// 255 replaces it.
    /// </summary>
    private static Color32 PaintOver(Color32 argTop, Color32 argBelow) => new(
        Mix(argBelow.R, argTop.R, argTop.A),
        Mix(argBelow.G, argTop.G, argTop.A),
        Mix(argBelow.B, argTop.B, argTop.A),
        Mix(argBelow.A, argTop.A, argTop.A));

    /// <summary>
    /// Computed in int, where the largest sum, 255 * 255, fits easily, and the quotient stays
    /// within a byte. It rounds down: from 0 to 200 by 128 is 25600 / 255, or 100.
    /// </summary>
    private static byte Mix(byte argFrom, byte argTo, byte argAmount) => (byte)(((argAmount * argTo) + ((255 - argAmount) * argFrom)) / 255);
}
