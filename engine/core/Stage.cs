namespace Kiln;

/// <summary>The space that everything is laid out in, whatever the window's size. Its origin is bottom left, and y points up.</summary>
public static class Stage
{
    public const int WIDTH = 1080;
    public const int HEIGHT = 1920;

    public static Vector2 Size => new(WIDTH, HEIGHT);

    /// <summary>Whether anything visible has changed since the host last drew.</summary>
    public static bool NeedsRedraw { get; private set; } = true;

    public static void Invalidate() => NeedsRedraw = true;

    public static void MarkDrawn() => NeedsRedraw = false;

    /// <summary>Pixels to a stage unit, and the border's width and height, when the stage is as large as fits a window.</summary>
    public static (float Scale, Vector2 Offset) Fit(int argPixelWidth, int argPixelHeight)
    {
        var scale = MathF.Min((float)argPixelWidth / WIDTH, (float)argPixelHeight / HEIGHT);
        return (scale, Vector2.Round((new Vector2(argPixelWidth, argPixelHeight) - (Size * scale)) / 2));
    }

    /// <summary>The stage point under a pixel, counted from the window's top left.</summary>
    public static Vector2 FromPixel(Vector2 argPixel, int argPixelWidth, int argPixelHeight)
    {
        var (scale, offset) = Fit(argPixelWidth, argPixelHeight);
        var point = (argPixel - offset) / scale;
        return new Vector2(point.X, HEIGHT - point.Y);
    }
}
