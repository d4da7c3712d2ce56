/*
 * Takes a texture's pixels as an array, works out new ones and hands them to Store, which writes
 * them back and applies them if asked. Hue, saturation and value edits meet in AdjustHSVOnImage;
 * contrast, brightness and inversion meet in MapChannels; both rest on MapColors, which keeps each
 * pixel's alpha. Trimming goes its own way, since it alone changes the size.
 */
namespace CinderCore.Extensions;

/// <summary>Edits a texture's pixels in place and returns it. The edit shows once it is applied; only trimming touches alpha.</summary>
public static class Texture2DExtensions
{
    /// <summary>Crops to the pixels that are not wholly transparent, which may leave none.</summary>
    public static Texture TrimAlphaOnImage(this Texture argTexture, bool argApply = true)
    {
        var (source, stride) = (argTexture.GetPixels(), argTexture.Width);
        // The minima start beyond the far edges and the maxima at -1, so the first visible pixel
        // sets all four. A maxX still at -1 afterwards means that no pixel was visible.
        var (minX, minY, maxX, maxY) = (argTexture.Width, argTexture.Height, -1, -1);
        for (var i = 0; i < source.Length; i++)
        {
            if (source[i].A != 0)
            {
                // Pixels lie row after row, so with a width of 5, index 13 is row 2, column 3.
                var (y, x) = Math.DivRem(i, stride);
                (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
            }
        }

        // The bounds are inclusive, hence the + 1: columns 2 to 5 make a width of 4.
        var (width, height) = maxX < 0 ? (0, 0) : (maxX - minX + 1, maxY - minY + 1);
        var cropped = new Color32[width * height];
        for (var row = 0; row < height; row++)
        {
            // Copies one row at a time, because the rows kept are not adjacent in the source. With
            // minX 2, minY 1 and a stride of 8, the first row is read from index 10.
            Array.Copy(source, minX + ((minY + row) * stride), cropped, row * width, width);
        }

        // The size must change before the pixels are stored, as the cropped array fits only the
        // new size.
        argTexture.Resize(width, height);
        return Store(argTexture, cropped, argApply);
    }

    /// <summary>
    /// The three amounts are added to each pixel's own hue, saturation and value, so 0 asks for no
    /// shift. The single-component methods below pass 0 for the other two.
    /// </summary>
    public static Texture AdjustHSVOnImage(this Texture argTexture, float argHue, float argSaturation, float argValue, bool argApply = true) =>
        MapColors(argTexture, argApply, color =>
        {
            var hsv = new HSV(color);
            hsv.AddToHue(argHue);
            hsv.AddToSaturation(argSaturation);
            hsv.AddToValue(argValue);
            return hsv.ToColor();
        });

    public static Texture AdjustHueOnImage(this Texture argTexture, float argHue, bool argApply = true) =>
        argTexture.AdjustHSVOnImage(argHue, 0, 0, argApply);

    public static Texture AdjustSaturationOnImage(this Texture argTexture, float argSaturation, bool argApply = true) =>
        argTexture.AdjustHSVOnImage(0, argSaturation, 0, argApply);

    public static Texture AdjustValueOnImage(this Texture argTexture, float argValue, bool argApply = true) =>
        argTexture.AdjustHSVOnImage(0, 0, argValue, argApply);

    /// <summary>A contrast of 0 changes nothing, and -1 leaves plain grey.</summary>
    public static Texture AdjustContrastOnImage(this Texture argTexture, float argContrast, bool argApply = true)
    {
        // Levels are spread around the middle, 0.5, by this factor. A contrast of 0 gives 259 /
        // 259 = 1, -1 gives 0, and 1 gives 518 / 258, about 2, which moves a level of 0.6 to about
        // 0.7.
        var factor = (argContrast + 1) * 259 / (259 - argContrast);
        return MapChannels(argTexture, argApply, level => (factor * (level - 0.5f)) + 0.5f);
    }

    /// <summary>
    /// The amount is on the 0 to 1 scale of a channel: 0.2 lifts 0.5 to 0.7, while 0.9 ends at 1
    /// after clamping.
    /// </summary>
    public static Texture AdjustBrightnessOnImage(this Texture argTexture, float argBrightness, bool argApply = true) =>
        MapChannels(argTexture, argApply, level => level + argBrightness);

    public static Texture InvertColorsInImage(this Texture argTexture, bool argApply = true) => MapChannels(argTexture, argApply, level => 1 - level);

    /// <summary>
    /// Runs the map on red, green and blue separately. The new colour needs no alpha, because
    /// MapColors puts the pixel's own back.
    /// </summary>
    private static Texture MapChannels(Texture argTexture, bool argApply, Func<float, float> argMap) =>
        MapColors(argTexture, argApply, color => new Color(argMap(color.R), argMap(color.G), argMap(color.B)));

    /// <summary>Whatever leaves 0 to 1 is clamped as it becomes a pixel again.</summary>
    private static Texture MapColors(Texture argTexture, bool argApply, Func<Color, Color> argMap) =>
        Store(argTexture, Array.ConvertAll(argTexture.GetPixels(), pixel => (Color32)argMap(pixel) with { A = pixel.A }), argApply);

    /// <summary>
    /// The last step of every edit here. With argApply false, the pixels are set but Apply is left
    /// to the caller.
    /// </summary>
    private static Texture Store(Texture argTexture, Color32[] argPixels, bool argApply)
    {
        argTexture.SetPixels(argPixels);
        if (argApply)
        {
            argTexture.Apply();
        }

        return argTexture;
    }
}
