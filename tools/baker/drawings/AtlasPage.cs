using SkiaSharp;

namespace Quibbleworth.Baker;

/// <summary>One texture of an atlas while it is being packed. Drawings fill it from the top, each where it lies highest.</summary>
internal sealed class AtlasPage
{
    private const int SIDE = 2048;

    // Each sprite is ringed with copies of its edge and aligned, so that its smaller mipmaps take in no neighbour.
    private const int MARGIN = 8;
    private const int GRID = 4;

    private readonly int[] _filledDownTo;
    private readonly int _heightLimit;
    private readonly List<(Drawing Drawing, int X, int Y)> _placed = [];

    /// <summary>Starts a page with its first drawing, and makes it larger than usual if that drawing needs it.</summary>
    public AtlasPage(Drawing argFirst)
    {
        _filledDownTo = new int[Math.Max(SIDE, CellSide(argFirst.Width)) / GRID];
        _heightLimit = Math.Max(SIDE, CellSide(argFirst.Height));
        TryAdd(argFirst);
    }

    public IReadOnlyList<(Drawing Drawing, int X, int Y)> Placed => _placed;

    public bool TryAdd(Drawing argDrawing)
    {
        var columns = CellSide(argDrawing.Width) / GRID;
        var (bestColumn, bestTop) = (-1, _heightLimit - CellSide(argDrawing.Height) + 1);
        for (var column = 0; column + columns <= _filledDownTo.Length; column++)
        {
            var top = new ArraySegment<int>(_filledDownTo, column, columns).Max();
            if (top < bestTop)
            {
                (bestColumn, bestTop) = (column, top);
            }
        }

        if (bestColumn < 0)
        {
            return false;
        }

        Array.Fill(_filledDownTo, bestTop + CellSide(argDrawing.Height), bestColumn, columns);
        _placed.Add((argDrawing, (bestColumn * GRID) + MARGIN, bestTop + MARGIN));
        return true;
    }

    public byte[] ToPng(BakeCache argCache) => argCache.GetOrMake(
        ["page", Rasteriser.REVISION, .. _placed.Select(item => $"{item.Drawing.Hash} {item.X} {item.Y}")],
        () => Paint(Problems.ConvertAll(_placed, item => Rasteriser.ToPng(item.Drawing, argCache))));

    private static int CellSide(int argSide) => (argSide + (2 * MARGIN) + GRID - 1) / GRID * GRID;

    private byte[] Paint(byte[][] argPictures)
    {
        var width = (Array.FindLastIndex(_filledDownTo, depth => depth > 0) + 1) * GRID;
        return Rasteriser.Paint(width, _filledDownTo.Max(), canvas =>
        {
            foreach (var ((drawing, x, y), png) in _placed.Zip(argPictures))
            {
                using var image = SKImage.FromEncodedData(png);
                using var edgesRepeated = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x, y));
                using var paint = new SKPaint { Shader = edgesRepeated, BlendMode = SKBlendMode.Src };
                canvas.DrawRect(x - MARGIN, y - MARGIN, CellSide(drawing.Width), CellSide(drawing.Height), paint);
            }
        });
    }
}
