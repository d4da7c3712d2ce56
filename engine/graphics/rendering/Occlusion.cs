using SkiaSharp;

namespace Kiln;

/// <summary>
/// Spares the graphics device the pixels that nobody would see. The picture is divided into tiles, and a survey notes
/// for each the last layer that covers it solidly. A large picture is then drawn only in the tiles where it is neither
/// under such a layer nor clear.
/// </summary>
internal sealed class Occlusion
{
    private const int TILES_ACROSS = 22;

    // Tiles keep to the blocks of pixels that a device shades together.
    private const int BLOCK = 4;

    private int[] _coveringLayers = [];
    private SKRectI _stage;
    private int _tileSize;
    private int _columns;

    public void Reset(SKRectI argStage)
    {
        (_stage, _tileSize) = (argStage, Math.Max(argStage.Width / TILES_ACROSS / BLOCK, 1) * BLOCK);
        _columns = argStage.Width / _tileSize + 1;
        Array.Resize(ref _coveringLayers, _columns * (argStage.Height / _tileSize + 1));
        Array.Clear(_coveringLayers);
    }

    /// <summary>Whether a rectangle spans enough tiles to be worth cutting up.</summary>
    public bool IsLarge(SKRect argPixels) => argPixels.Width >= 2 * _tileSize && argPixels.Height >= 2 * _tileSize;

    /// <summary>Notes the tiles that a layer fills, with a solid colour or with the solid parts of a picture.</summary>
    public void Cover(int argLayer, SKRect argPixels, in UprightQuad? argPicture = null)
    {
        var tiles = TilesUnder(argPixels);
        for (var row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (var column = tiles.Left; column < tiles.Right; column++)
            {
                var tile = Tile(column, row);
                if (argPixels.Contains(tile) && argPicture?.OpacityIn(tile) is null or Opacity.Paint)
                {
                    _coveringLayers[row * _columns + column] = argLayer;
                }
            }
        }
    }

    /// <summary>Adds the parts of a picture that will be seen, as one strip for each run of tiles in a row.</summary>
    public void AddVisibleParts(int argLayer, in UprightQuad argPicture, SKColor argColor, TriangleBatch argBatch)
    {
        var tiles = TilesUnder(argPicture.Bounds);
        for (var row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (var column = tiles.Left; column < tiles.Right; column++)
            {
                var first = column;
                while (column < tiles.Right && _coveringLayers[row * _columns + column] <= argLayer && argPicture.OpacityIn(Tile(column, row)) != Opacity.Gaps)
                {
                    column++;
                }

                if (column > first)
                {
                    AddStrip(SKRect.Intersect(SKRect.Union(Tile(first, row), Tile(column - 1, row)), argPicture.Bounds), argPicture, argColor, argBatch);
                }
            }
        }
    }

    private static void AddStrip(SKRect argStrip, in UprightQuad argPicture, SKColor argColor, TriangleBatch argBatch)
    {
        var (topLeft, bottomRight) = (new Vector2(argStrip.Left, argStrip.Top), new Vector2(argStrip.Right, argStrip.Bottom));
        foreach (var corner in (ReadOnlySpan<Vector2>)[topLeft, new(bottomRight.X, topLeft.Y), bottomRight, topLeft, bottomRight, new(topLeft.X, bottomRight.Y)])
        {
            argBatch.Add(corner, argPicture.UvAt(corner), argColor);
        }
    }

    private SKRect Tile(int argColumn, int argRow)
    {
        var (left, top) = (_stage.Left + argColumn * _tileSize, _stage.Top + argRow * _tileSize);
        return new SKRect(left, top, Math.Min(left + _tileSize, _stage.Right), Math.Min(top + _tileSize, _stage.Bottom));
    }

    private SKRectI TilesUnder(SKRect argPixels)
    {
        var shown = SKRect.Intersect(argPixels, _stage);
        return shown.IsEmpty ? default : new SKRectI(
            (int)(shown.Left - _stage.Left) / _tileSize,
            (int)(shown.Top - _stage.Top) / _tileSize,
            (int)MathF.Ceiling((shown.Right - _stage.Left) / _tileSize),
            (int)MathF.Ceiling((shown.Bottom - _stage.Top) / _tileSize));
    }
}
