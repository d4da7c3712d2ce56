/*
 * Draws three sprites side by side on one texture page, and a wallpaper on a texture of its own,
 * all in the constructor. The canvas moves on by a cell and its padding between drawings, and Cell
 * works out the same offsets, so the order of drawing must match the cell indices. The helpers
 * fill SVG outlines given in the coordinates of a single 128-pixel cell.
 */
using SkiaSharp;

namespace Quibbleworth.Testing;

/// <summary>A small atlas and a wallpaper, drawn on the spot so that a test of the toolkit needs no baked content.</summary>
public sealed class GalleryArt
{
    private const int CELL = 128;
    private const int PADDING = 16;

    public GalleryArt()
    {
        var page = Draw(3 * (CELL + PADDING), CELL, canvas =>
        {
            DrawPlate(canvas);
            canvas.Translate(CELL + PADDING, 0);
            DrawSeal(canvas);
            canvas.Translate(CELL + PADDING, 0);
            Fill(canvas, "#F3E4C4", "M64 4L80 48L124 64L80 80L64 124L48 80L4 64L48 48Z");
        });
        Plate = new Sprite("plate", page, Cell(0), new Insets(36));
        Seal = new Sprite("seal", page, Cell(1));
        Star = new Sprite("star", page, Cell(2));
        Wallpaper = Draw(CELL, CELL, canvas =>
        {
            canvas.Clear(SKColor.Parse("#173B45"));
            // The diamond touches the middle of each edge, so tiles laid side by side join up.
            Fill(canvas, "#1E4853", "M64 0L128 64L64 128L0 64Z");
        });
    }

    /// <summary>Nine-sliced.</summary>
    public Sprite Plate { get; }

    public Sprite Seal { get; }

    public Sprite Star { get; }

    public Texture Wallpaper { get; }

    /// <summary>
    /// Cell 2 starts at 2 * (128 + 16) = 288, where the two translations leave the canvas.
    /// </summary>
    private static SKRectI Cell(int argIndex) => SKRectI.Create(argIndex * (CELL + PADDING), 0, CELL, CELL);

    private static Texture Draw(int argWidth, int argHeight, Action<SKCanvas> argDraw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(argWidth, argHeight));
        argDraw(surface.Canvas);
        // The snapshot is an image of its own, so it outlives the surface disposed here.
        return new Texture(surface.Snapshot());
    }

    private static void DrawPlate(SKCanvas argCanvas)
    {
        Fill(argCanvas, "#9A6B26", "M32 4H96Q124 4 124 32V96Q124 124 96 124H32Q4 124 4 96V32Q4 4 32 4Z");
        // Ends at 116 where the layer beneath ends at 124, which leaves a darker rim of 8 along
        // the bottom.
        Fill(argCanvas, "#D9A441", "M32 4H96Q124 4 124 32V88Q124 116 96 116H32Q4 116 4 88V32Q4 4 32 4Z");
        Fill(argCanvas, "#F3E4C4", "M34 12H94Q116 12 116 34V86Q116 108 94 108H34Q12 108 12 86V34Q12 12 34 12Z");
    }

    private static void DrawSeal(SKCanvas argCanvas)
    {
        Fill(argCanvas, "#97191F", "M64 4A60 60 0 0 0 64 124A60 60 0 0 0 64 4Z");
        Fill(argCanvas, "#D9662B", "M64 16A48 48 0 0 0 64 112A48 48 0 0 0 64 16Z");
        Fill(argCanvas, "#F3E4C4", "M64 28L92 66H73V98H55V66H36Z");
    }

    private static void Fill(SKCanvas argCanvas, string argColor, string argOutline)
    {
        using var path = SKPath.ParseSvgPathData(argOutline);
        using var paint = new SKPaint { Color = SKColor.Parse(argColor), IsAntialias = true };
        argCanvas.DrawPath(path, paint);
    }
}
