/*
 * Draws one cell of the grid for each Photograph call, from the figure as it is posed at that
 * moment, and writes the whole grid out on Save. All measures are in stage units, and the canvas
 * scales them by half. The caller poses the figure in the studio first and chooses the cell.
 */
using SkiaSharp;

namespace Foxglove.Tests;

/// <summary>A grid of photographs from the <see cref="Studio"/>, each figure in an alcove above a ledge.</summary>
internal sealed class ContactSheet(Studio argStudio, int argColumns, int argRows, float argHeadroom) : IDisposable
{
    private const float SCALE = 0.5f;
    private const float CELL_WIDTH = 720;
    private const float LEDGE = 36;

    private readonly SKSurface _surface = SKSurface.Create(
        new SKImageInfo((int)(argColumns * CELL_WIDTH * SCALE), (int)(argRows * (argHeadroom + LEDGE) * SCALE)));

    public void Photograph(int argColumn, int argRow)
    {
        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.Scale(SCALE);
        // It follows the scaling, so the offsets are in stage units too.
        canvas.Translate(argColumn * CELL_WIDTH, argRow * (argHeadroom + LEDGE));
        // The photograph is of the whole stage, and without the clip it would spill over the
        // neighbouring cells.
        canvas.ClipRect(SKRect.Create(CELL_WIDTH, argHeadroom + LEDGE));
        canvas.DrawColor(SKColor.Parse("#173B45"));
        // The radius is half the alcove's width of 640, which makes its top a semicircle. It
        // reaches far below the cell so that its lower corners do not show.
        Fill(new SKRect(40, 70, CELL_WIDTH - 40, 2 * argHeadroom), CELL_WIDTH / 2 - 40, "#2C5E66");
        Fill(SKRect.Create(0, argHeadroom, CELL_WIDTH, LEDGE), 0, "#5A3524");
        Fill(SKRect.Create(0, argHeadroom, CELL_WIDTH, 6), 0, "#BC7C44");

        using var picture = argStudio.Photograph(SCALE);
        using var image = SKImage.FromBitmap(picture);
        // Puts the studio's mark in the middle of the cell and on the upper edge of the ledge.
        var stage = SKRect.Create(CELL_WIDTH / 2 - Studio.MARK.X, argHeadroom + Studio.MARK.Y - Stage.HEIGHT, Stage.WIDTH, Stage.HEIGHT);
        canvas.DrawImage(image, stage, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Save(string argName) => _surface.SaveSheet(argName);

    public void Dispose() => _surface.Dispose();

    private void Fill(SKRect argRect, float argRadius, string argColor)
    {
        using var paint = new SKPaint { Color = SKColor.Parse(argColor), IsAntialias = true };
        _surface.Canvas.DrawRoundRect(argRect, argRadius, argRadius, paint);
    }
}
