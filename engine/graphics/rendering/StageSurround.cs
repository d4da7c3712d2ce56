/*
 * Paints the wall and frame into a picture the size of the window, and on each call copies to the
 * canvas just the four strips beside the stage. The picture is kept until the window's size
 * changes. Paint works in stage units from the stage's centre and lays wallpaper, gloom and frame
 * in that order, each over the last. The canvas given to Draw must be in window pixels and not yet
 * clipped to the stage.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>
/// What fills a window that is not the stage's shape: dim papered wall, on which the stage hangs in a thin brass frame.
/// It is painted once for each size of window.
/// </summary>
internal static class StageSurround
{
    private const float PATTERN_SIZE = 132;
    /// <summary>
    /// Counted in pixels of the small gradient picture, not in stage units.
    /// </summary>
    private const int GLOOM_RADIUS = 128;

    private static readonly SKColor WALL = new(0x2B, 0x1B, 0x2A);
    private static readonly SKColor MOTIF = new(0x36, 0x22, 0x33);
    private static readonly SKColor SHADOW = new(0x0E, 0x09, 0x12);

    // From the outside in, each reaching so many stage units beyond the stage.
    private static readonly (float Reach, SKColor Color)[] MOULDINGS =
    [
        (30, new SKColor(0x2E, 0x1A, 0x15)),
        (26, new SKColor(0x4A, 0x2B, 0x1F)),
        (11, new SKColor(0x2E, 0x1A, 0x15)),
        (7, new SKColor(0xB0, 0x82, 0x35)),
        (2, SHADOW),
    ];

    /// <summary>
    /// Matched by window size alone, so a given size must lead to the same stage rectangle.
    /// </summary>
    private static SKImage? _picture;

    public static Color Ink { get; } = Color.FromHex("#1B1420");

    public static void Draw(SKCanvas argCanvas, SKSizeI argWindow, SKRectI argStage)
    {
        if (argStage.Size == argWindow)
        {
            return;
        }

        if (_picture is null || _picture.Width != argWindow.Width || _picture.Height != argWindow.Height)
        {
            _picture?.Dispose();
            _picture = Paint(argWindow, argStage);
        }

        // Source and target are the same rectangle, so pixels are copied one to one. The first two
        // strips take the full width and the others fit between them, so no corner is drawn twice.
        Copy(new SKRect(0, 0, argWindow.Width, argStage.Top));
        Copy(new SKRect(0, argStage.Bottom, argWindow.Width, argWindow.Height));
        Copy(new SKRect(0, argStage.Top, argStage.Left, argStage.Bottom));
        Copy(new SKRect(argStage.Right, argStage.Top, argWindow.Width, argStage.Bottom));

        void Copy(SKRect argSide) => argCanvas.DrawImage(_picture, argSide, argSide, SKSamplingOptions.Default);
    }

    private static SKImage Paint(SKSizeI argWindow, SKRectI argStage)
    {
        using var surface = SKSurface.Create(new SKImageInfo(argWindow.Width, argWindow.Height));
        var canvas = surface.Canvas;
        var scale = (float)argStage.Width / Stage.WIDTH;
        canvas.Clear(WALL);
        canvas.Translate((argStage.Left + argStage.Right) / 2f, (argStage.Top + argStage.Bottom) / 2f);
        canvas.Scale(scale);

        // Half the window in stage units: 1200 pixels at a scale of 0.5 reach 1200 units each way.
        var reach = new Vector2(argWindow.Width, argWindow.Height) / (2 * scale);
        PaintWallpaper(canvas, reach);
        PaintGloom(canvas, reach);
        PaintFrame(canvas, SKRect.Create(-Stage.WIDTH / 2f, -Stage.HEIGHT / 2f, Stage.WIDTH, Stage.HEIGHT));
        return surface.Snapshot();
    }

    private static void PaintWallpaper(SKCanvas argCanvas, Vector2 argReach)
    {
        using var sprig = SKPath.ParseSvgPathData(
            "M0-36Q15-12 0 12Q-15-12 0-36ZM3 15Q6-8 30-12Q27 12 3 15ZM-3 15Q-6-8-30-12Q-27 12-3 15ZM0 19L6 28L0 37L-6 28Z");
        using var paint = new SKPaint { Color = MOTIF, IsAntialias = true };
        // One more than fits, to fill the edge: a reach of 600 holds 4 whole steps of 132, so 5
        // are taken on either side.
        var (columns, rows) = ((int)(argReach.X / PATTERN_SIZE) + 1, (int)(argReach.Y / PATTERN_SIZE) + 1);
        for (var column = -columns; column <= columns; column++)
        {
            for (var row = -rows; row <= rows; row++)
            {
                argCanvas.Save();
                // Odd columns sit half a step, 66 units, lower. The bit test gives 1 for negative
                // odd columns too.
                argCanvas.Translate(column * PATTERN_SIZE, (row + (column & 1) / 2f) * PATTERN_SIZE);
                argCanvas.DrawPath(sprig, paint);
                argCanvas.Restore();
            }
        }
    }

    private static void PaintGloom(SKCanvas argCanvas, Vector2 argReach)
    {
        // Painted small and stretched, since a gradient over the whole window would make resizing it stutter.
        using var surface = SKSurface.Create(new SKImageInfo(2 * GLOOM_RADIUS, 2 * GLOOM_RADIUS));
        using var falloff = SKShader.CreateRadialGradient(
            new SKPoint(GLOOM_RADIUS, GLOOM_RADIUS), GLOOM_RADIUS, [SHADOW.WithAlpha(0), SHADOW.WithAlpha(215)], [0.3f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        surface.Canvas.DrawPaint(paint);

        using var gloom = surface.Snapshot();
        // Half the window's diagonal, so the darkest rim meets the corners: a reach of 800 by 600
        // gives 1000, with the middle clear out to 300.
        var radius = argReach.Length();
        argCanvas.DrawImage(gloom, new SKRect(-radius, -radius, radius, radius), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void PaintFrame(SKCanvas argCanvas, SKRect argStage)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 36);
        using var paint = new SKPaint { Color = SHADOW, MaskFilter = blur, IsAntialias = true };
        argCanvas.DrawRect(SKRect.Inflate(argStage, 44, 44), paint);
        // The blur is for the shadow alone; left on, it would soften the mouldings too.
        paint.MaskFilter = null;
        // Each smaller rectangle covers the middle of the one before, leaving a band as wide as
        // their difference: 30 then 26 leaves 4 units showing.
        foreach (var (reach, color) in MOULDINGS)
        {
            paint.Color = color;
            argCanvas.DrawRect(SKRect.Inflate(argStage, reach, reach), paint);
        }
    }
}
