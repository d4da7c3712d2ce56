/*
 * Surveys a picture once, as it is decoded, and afterwards answers from the result without
 * touching pixels. The constructor merges the alpha of each 16 by 16 block into one cell's flags,
 * and Within joins the flags of the cells that a rectangle of texture coordinates touches. The
 * cells don't change after construction.
 */
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kiln;

/// <summary>Where a picture is solid and where it is clear, in small square cells.</summary>
internal sealed class OpacityMap
{
    private const int CELL = 16;
    /// <summary>
    /// Alpha is the top byte of a little-endian pixel in both colour types that Of accepts, so one
    /// mask serves both.
    /// </summary>
    private const uint ALPHA = 0xFF000000;

    private readonly Opacity[] _cells;
    private readonly int _columns;
    private readonly int _width;
    private readonly int _height;

    private OpacityMap(ReadOnlySpan<uint> argPixels, int argWidth, int argHeight)
    {
        (_width, _height, _columns) = (argWidth, argHeight, (argWidth + CELL - 1) / CELL);
        // Rounding up gives the pixels left over at the right and bottom edges a cell: 20 texels
        // make 2 columns.
        _cells = new Opacity[_columns * ((argHeight + CELL - 1) / CELL)];
        for (var y = 0; y < argHeight; y++)
        {
            for (var x = 0; x < argWidth; x += CELL)
            {
                _cells[y / CELL * _columns + x / CELL] |= OpacityOf(argPixels.Slice(y * argWidth + x, Math.Min(CELL, argWidth - x)));
            }
        }
    }

    /// <summary>Surveys a picture that lies in memory, or gives null for one that doesn't.</summary>
    public static OpacityMap? Of(SKImage argImage)
    {
        using var pixels = argImage.PeekPixels();
        // The constructor finds a row at y * width, so rows with padding are refused.
        return pixels is { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888 } && pixels.RowBytes == pixels.Info.RowBytes
            ? new OpacityMap(pixels.GetPixelSpan<uint>(), pixels.Width, pixels.Height)
            : null;
    }

    /// <summary>What lies between two corners in texture coordinates. In doubt it finds more than there is, never less.</summary>
    public Opacity Within(Vector2 argMin, Vector2 argMax, bool argRepeatsX, bool argRepeatsY)
    {
        var (left, right) = CellsAcross(argMin.X, argMax.X, _width, argRepeatsX);
        var (top, bottom) = CellsAcross(argMin.Y, argMax.Y, _height, argRepeatsY);
        Opacity found = 0;
        for (var row = top; row <= bottom && found != Opacity.Mixed; row++)
        {
            for (var column = left; column <= right; column++)
            {
                found |= _cells[row * _columns + column];
            }
        }

        return found;
    }

    private static (int First, int Last) CellsAcross(float argFrom, float argTo, int argTexels, bool argRepeats)
    {
        if (argRepeats)
        {
            // Whole turns are dropped, so 2.25 to 2.5 becomes 0.25 to 0.5. A span that crosses a
            // seam, such as 0.75 to 1.25, takes the whole axis.
            var turns = MathF.Floor(argFrom);
            (argFrom, argTo) = argTo - turns < 1 ? (argFrom - turns, argTo - turns) : (0, 1);
        }

        return (Math.Clamp((int)(argFrom * argTexels), 0, argTexels - 1) / CELL, Math.Clamp((int)(argTo * argTexels), 0, argTexels - 1) / CELL);
    }

    private static Opacity OpacityOf(ReadOnlySpan<uint> argPixels)
    {
        var (inAll, inAny) = (Vector128.Create(ALPHA), Vector128<uint>.Zero);
        while (!argPixels.IsEmpty)
        {
            var isWhole = argPixels.Length >= Vector128<uint>.Count;
            // Fewer than four remaining pixels are spread over the vector one at a time, which
            // alters neither the AND nor the OR.
            var alphas = (isWhole ? Vector128.Create(argPixels) : Vector128.Create(argPixels[0])) & Vector128.Create(ALPHA);
            (inAll, inAny) = (inAll & alphas, inAny | alphas);
            argPixels = argPixels[(isWhole ? Vector128<uint>.Count : 1)..];
        }

        return (inAll == Vector128.Create(ALPHA) ? 0 : Opacity.Gaps) | (inAny == Vector128<uint>.Zero ? 0 : Opacity.Paint);
    }
}
