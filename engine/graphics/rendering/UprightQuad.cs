using SkiaSharp;

namespace Kiln;

/// <summary>A rectangle of pixels, neither turned nor sheared, and the part of a brush that is stretched over it.</summary>
internal readonly struct UprightQuad
{
    // Filtering reaches beyond the texels that a pixel lies on.
    private const float FILTER_REACH = 2;

    private readonly TextureBrush _brush;
    private readonly Vector2 _uvAtOrigin;
    private readonly Vector2 _uvPerPixel;
    private readonly Vector2 _margin;

    /// <summary>Takes the two pixels at which the top left and the bottom right of the texture rectangle land.</summary>
    public UprightQuad(Vector2 argFrom, Vector2 argTo, SKRect argUv, TextureBrush argBrush)
    {
        Bounds = new SKRect(argFrom.X, argFrom.Y, argTo.X, argTo.Y).Standardized;
        _brush = argBrush;
        _uvPerPixel = new Vector2(argUv.Width, argUv.Height) / (argTo - argFrom);
        _uvAtOrigin = new Vector2(argUv.Left, argUv.Top) - argFrom * _uvPerPixel;
        _margin = new Vector2(FILTER_REACH) / argBrush.Size;
    }

    public SKRect Bounds { get; }

    public Vector2 UvAt(Vector2 argPixel) => _uvAtOrigin + argPixel * _uvPerPixel;

    public Opacity OpacityIn(SKRect argPixels)
    {
        var (from, to) = (UvAt(new Vector2(argPixels.Left, argPixels.Top)), UvAt(new Vector2(argPixels.Right, argPixels.Bottom)));
        return _brush.OpacityWithin(Vector2.Min(from, to) - _margin, Vector2.Max(from, to) + _margin);
    }
}
