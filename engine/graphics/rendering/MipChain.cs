using SkiaSharp;

namespace Kiln;

/// <summary>
/// A picture at full size and halved again and again. We choose the level ourselves, so that both of Skia's back ends
/// sample alike, one bilinear lookup serves a pixel, and only the levels in use are ever made or uploaded.
/// </summary>
internal sealed class MipChain(SKImage argFullSize) : IDisposable
{
    // Any further, and neighbours in an atlas would bleed through their padding.
    private const int LEVELS = 4;

    // Bilinear sampling skips no texel down to half size; a little beyond is sharper than the next level.
    private const float SHARPEST_SCALE = 0.45f;

    private static readonly SKSamplingOptions BILINEAR = new(SKFilterMode.Linear);

    private readonly SKImage?[] _images = new SKImage?[LEVELS];
    private readonly TextureBrush?[] _brushes = new TextureBrush?[LEVELS * 4];

    public SKImage FullSize => argFullSize;

    /// <summary>The brush for drawing at so many pixels to a texel.</summary>
    public TextureBrush BrushFor(float argScale, bool argRepeatsX = false, bool argRepeatsY = false)
    {
        var level = 0;
        for (; level < LEVELS - 1 && argScale < SHARPEST_SCALE; level++)
        {
            argScale *= 2;
        }

        return _brushes[level * 4 + (argRepeatsX ? 1 : 0) + (argRepeatsY ? 2 : 0)] ??=
            new TextureBrush(ImageAt(level), argRepeatsX, argRepeatsY);
    }

    public void Dispose()
    {
        Array.ForEach(_brushes, brush => brush?.Dispose());
        Array.ForEach(_images, image => image?.Dispose());
        argFullSize.Dispose();
    }

    private static SKImage Halve(SKImage argImage)
    {
        using var half = new SKBitmap((argImage.Width + 1) / 2, (argImage.Height + 1) / 2);
        using var pixels = half.PeekPixels();
        argImage.ScalePixels(pixels, BILINEAR);
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private SKImage ImageAt(int argLevel) => argLevel == 0 ? argFullSize : _images[argLevel] ??= Halve(ImageAt(argLevel - 1));
}
