namespace Kiln;

/// <summary>The pixels that the stage covers. The border around it is the host's business, not the game's.</summary>
public static class Screen
{
    private static Rect? _safeArea;

    public static int Width { get; private set; } = Stage.WIDTH;

    public static int Height { get; private set; } = Stage.HEIGHT;

    /// <summary>Pixels to the inch, or 0 when the host doesn't know.</summary>
    public static float Dpi { get; set; }

    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>The pixels that nothing covers; all of them unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => _safeArea ?? new Rect(0, 0, Width, Height);
        set => _safeArea = value;
    }

    /// <summary>The host reports the size of its window.</summary>
    public static void FitWindow(int argPixelWidth, int argPixelHeight)
    {
        var size = Vector2.Round(Stage.Size * Stage.Fit(argPixelWidth, argPixelHeight).Scale);
        (Width, Height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        Stage.Invalidate();
    }

    internal static void Reset() => (Width, Height, Dpi, Orientation, _safeArea) = (Stage.WIDTH, Stage.HEIGHT, 0, ScreenOrientation.Portrait, null);
}
