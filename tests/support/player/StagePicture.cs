using SkiaSharp;

namespace Quibbleworth.Testing;

/// <summary>Draws the stage in memory, with the code that draws it in the window.</summary>
public static class StagePicture
{
    public static SKBitmap Take(int argWidth = 540, int argHeight = 960)
    {
        var picture = new SKBitmap(argWidth, argHeight, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        Renderer.Draw(canvas, argWidth, argHeight);
        return picture;
    }

    /// <summary>The pixel of a picture of the stage that shows a point of it.</summary>
    public static SKColor At(this SKBitmap argPicture, float argStageX, float argStageY)
    {
        var (scale, offset) = Stage.Fit(argPicture.Width, argPicture.Height);
        return argPicture.GetPixel((int)(offset.X + argStageX * scale), (int)(offset.Y + (Stage.HEIGHT - argStageY) * scale));
    }

    /// <summary>Writes artifacts/screens/NAME.png.</summary>
    public static void Save(SKBitmap argPicture, string argName)
    {
        using var pixels = argPicture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(Repository.Artifact($"screens/{argName}.png"), png.AsSpan());
    }
}
