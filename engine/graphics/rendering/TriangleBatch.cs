using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kiln;

/// <summary>Gathers triangles that share a brush, already in pixels, and hands them to Skia in one call.</summary>
internal sealed unsafe partial class TriangleBatch
{
    private const int CAPACITY = 3 * 2048;
    private const string SKIA = "libSkiaSharp";

    private static readonly SKPaint PLAIN = new() { Color = SKColors.White };

    private readonly Vector2[] _positions = new Vector2[CAPACITY];
    private readonly Vector2[] _texels = new Vector2[CAPACITY];
    private readonly SKColor[] _colors = new SKColor[CAPACITY];
    private TextureBrush? _brush;
    private int _count;

    public SKCanvas Canvas { get; set; } = null!;

    public TextureBrush? Brush => _brush;

    /// <summary>Chooses the brush of the triangles to come; none paints their colours alone.</summary>
    public void Use(TextureBrush? argBrush)
    {
        if (argBrush != _brush)
        {
            Flush();
            _brush = argBrush;
        }
    }

    /// <summary>Adds one corner of a triangle. The texture coordinate runs from (0, 0) at the top left to (1, 1).</summary>
    public void Add(Vector2 argPixel, Vector2 argUv, SKColor argColor)
    {
        if (_count == CAPACITY)
        {
            Flush();
        }

        _positions[_count] = argPixel;
        _texels[_count] = _brush is null ? default : argUv * _brush.Size;
        _colors[_count++] = argColor;
    }

    /// <summary>Draws part of the brush at once as a rectangle, which a matrix takes from texture coordinates to pixels.</summary>
    public void DrawRectangle(SKRect argUv, in Matrix3x2 argUvToPixels, byte argAlpha)
    {
        Flush();
        var (paint, size) = (_brush!.Paint, _brush.Size);
        var m = Matrix3x2.CreateScale(Vector2.One / size) * argUvToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint.Color = SKColors.White.WithAlpha(argAlpha);
        var from = OnPixelEdge(new Vector2(argUv.Left, argUv.Top) * size, m);
        var to = OnPixelEdge(new Vector2(argUv.Right, argUv.Bottom) * size, m);
        Canvas.DrawRect(new SKRect(from.X, from.Y, to.X, to.Y), paint);
        paint.Color = SKColors.White;
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        fixed (Vector2* positions = _positions, texels = _texels)
        fixed (SKColor* colors = _colors)
        {
            var vertices = MakeVertices((int)SKVertexMode.Triangles, _count, positions, _brush is null ? null : texels, colors, 0, null);
            Canvas.ResetMatrix();
            DrawVertices(Canvas.Handle, vertices, (int)SKBlendMode.Modulate, (_brush?.Paint ?? PLAIN).Handle);
            ReleaseVertices(vertices);
        }

        _count = 0;
    }

    // Two slices that meet in the middle of a pixel could both round away from it, and leave a seam.
    private static Vector2 OnPixelEdge(Vector2 argTexel, in Matrix3x2 argToPixels)
    {
        const float PAST_THE_MIDDLE = 0.013f;
        if (argToPixels is not { M12: 0, M21: 0, M11: not 0, M22: not 0 })
        {
            return argTexel;
        }

        var pixel = Vector2.Round(Vector2.Transform(argTexel, argToPixels) + new Vector2(PAST_THE_MIDDLE));
        return (pixel - argToPixels.Translation) / new Vector2(argToPixels.M11, argToPixels.M22);
    }

    // SkiaSharp's own wrapper wants arrays of the exact length and allocates an object for every call.
    [LibraryImport(SKIA, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(int argMode, int argCount, void* argPositions, void* argTexels, void* argColors, int argIndexCount, ushort* argIndices);

    [LibraryImport(SKIA, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint argCanvas, nint argVertices, int argBlendMode, nint argPaint);

    [LibraryImport(SKIA, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint argVertices);
}
