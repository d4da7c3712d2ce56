using SkiaSharp;

namespace Kiln;

/// <summary>Makes the smaller copies of a picture.</summary>
internal static class Halving
{
    private static readonly SKSamplingOptions BILINEAR = new(SKFilterMode.Linear);

    /// <summary>Halves an image so many times. The image is used up.</summary>
    public static SKImage Halve(SKImage argImage, int argTimes)
    {
        if (argTimes == 0)
        {
            return argImage;
        }

        using var surface = SKSurface.Create(new SKImageInfo((argImage.Width + 1) / 2, (argImage.Height + 1) / 2));
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(argImage, surface.Canvas.DeviceClipBounds, BILINEAR, copying);
        argImage.Dispose();
        return Halve(surface.Snapshot(), argTimes - 1);
    }
}
