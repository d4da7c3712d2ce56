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

        var half = TextureFormat.HalfSize(argImage.Info.Size);
        using var surface = SKSurface.Create(new SKImageInfo(half.Width, half.Height));
        using var copying = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(argImage, surface.Canvas.DeviceClipBounds, BILINEAR, copying);
        argImage.Dispose();
        return Halve(surface.Snapshot(), argTimes - 1);
    }
}
