using SkiaSharp;

namespace Kiln;

/// <summary>
/// What a <see cref="Graphic"/> draws with. Rectangles and points are in the graphic's local units, y up, and everything
/// but <see cref="Direct"/> drawing takes the <see cref="Tint"/>. Consecutive pictures from one texture cost one call to Skia.
/// </summary>
public sealed partial class Painter
{
    private readonly TriangleBatch _batch = new();
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKRoundRect _roundedClip = new();
    private Matrix3x2 _toPixels;
    private GRContext? _device;
    private float _stageScale;
    private bool _isRaster;

    internal Painter()
    {
    }

    /// <summary>The graphic's colour, with its state tint and the alpha of the groups around it.</summary>
    public Color Tint { get; private set; }

    /// <summary>Pixels to a local unit.</summary>
    public float PixelScale => ScaleOf(_toPixels);

    public static SKColor ToSkia(Color argColor) =>
        new(ToByte(argColor.R), ToByte(argColor.G), ToByte(argColor.B), ToByte(argColor.A));

    /// <summary>
    /// Skia's canvas, for text and paths. Its origin is the graphic's pivot and its y runs down, so the local point
    /// (x, y) is (x, -y) there. Ask again after any other call to the painter.
    /// </summary>
    public SKCanvas Direct()
    {
        _batch.Flush();
        var m = _toPixels;
        _batch.Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        return _batch.Canvas;
    }

    public void FillRect(Rect argRect, float argCornerRadius = 0)
    {
        _fill.Color = ToSkia(Tint);
        if (argCornerRadius == 0)
        {
            NoteCover(UprightPixelsOf(argRect), _fill.Color);
        }

        Direct().DrawRoundRect(Flipped(argRect), argCornerRadius, argCornerRadius, _fill);
    }

    /// <summary>Draws the part of a texture that the uv rectangle names, repeating it where that leaves 0 to 1.</summary>
    public void DrawTexture(Texture argTexture, Rect argRect, Rect argUv)
    {
        if (argTexture.Mips is not { } mips)
        {
            return;
        }

        // A scrolling offset grows without end, and would lose precision as texels.
        var (left, bottom) = (argUv.X - MathF.Floor(argUv.X), argUv.Y - MathF.Floor(argUv.Y));
        var (right, top) = (left + argUv.Width, bottom + argUv.Height);
        var scale = PixelScale * Magnification(argRect, argTexture.Size * new Vector2(argUv.Width, argUv.Height));
        Use(mips, scale, right is < 0 or > 1, top is < 0 or > 1);
        AddQuad(argRect, new SKRect(left, 1 - top, right, 1 - bottom), _toPixels, ToSkia(Tint));
    }

    public void DrawMesh(Mesh argMesh, Texture? argTexture = null)
    {
        Use(argTexture?.Mips, PixelScale);
        var (vertices, uvs, colors) = (argMesh.Vertices, argMesh.Uvs, argMesh.Colors);
        foreach (var index in argMesh.Triangles.AsSpan(0, argMesh.Triangles.Length / 3 * 3))
        {
            var uv = index < uvs.Length ? uvs[index] : default;
            var color = index < colors.Length ? (Color)colors[index] * Tint : Tint;
            _batch.Add(Vector2.Transform(vertices[index].AsVector2(), _toPixels), new Vector2(uv.X, 1 - uv.Y), ToSkia(color));
        }
    }

    internal void Begin(SKCanvas argCanvas, SKRectI argStage)
    {
        _stageScale = (float)argStage.Width / Stage.WIDTH;
        (_batch.Canvas, _device) = (argCanvas, argCanvas.Context as GRContext);
        _isRaster = _device is null && argCanvas is not SKNoDrawCanvas;
        (IsSurveying, _layer) = (false, 0);
    }

    internal void Aim(in Matrix3x2 argToPixels, Color argTint = default) => (_toPixels, Tint, _layer) = (argToPixels, argTint, _layer + 1);

    internal void PushClip(Rect argRect, float argCornerRadius)
    {
        var canvas = Direct();
        canvas.Save();
        NoteClip(argRect, argCornerRadius);
        if (argCornerRadius > 0)
        {
            _roundedClip.SetRect(Flipped(argRect), argCornerRadius, argCornerRadius);
            canvas.ClipRoundRect(_roundedClip, antialias: true);
        }
        else
        {
            canvas.ClipRect(Flipped(argRect));
        }
    }

    internal void PopClip()
    {
        _batch.Flush();
        _batch.Canvas.Restore();
        _unclipped.TryPop(out _);
    }

    internal void End() => _batch.Flush();

    private static byte ToByte(float argChannel) => (byte)(Math.Clamp(argChannel, 0, 1) * 255 + 0.5f);

    private static SKRect Flipped(Rect argRect) => new(argRect.XMin, -argRect.YMax, argRect.XMax, -argRect.YMin);

    private static float ScaleOf(in Matrix3x2 argMatrix) => MathF.Sqrt(MathF.Abs(argMatrix.GetDeterminant()));

    private static float Magnification(Rect argRect, Vector2 argTexels) =>
        MathF.Max(MathF.Abs(argRect.Width / argTexels.X), MathF.Abs(argRect.Height / argTexels.Y));

    // A survey waits for no picture. It sets them all decoding side by side, for the drawing that follows it.
    private void Use(MipChain? argMips, float argScale, bool argRepeatsX = false, bool argRepeatsY = false)
    {
        var level = argMips?.LevelFor(argScale, _stageScale);
        _batch.Use(level is null || (IsSurveying && !level.Prepare(_device)) ? null : level.BrushFor(_device, argRepeatsX, argRepeatsY));
    }

    private void AddQuad(Rect argRect, SKRect argUv, in Matrix3x2 argToPixels, SKColor argColor)
    {
        if (_device is not null && TryCull(argRect, argUv, argToPixels, argColor))
        {
            return;
        }

        // Without a graphics device, Skia fills an untinted rectangle several times as fast as two triangles.
        if (_isRaster && argColor.WithAlpha(255) == SKColors.White && argUv is { Width: not 0, Height: not 0 })
        {
            var uvToLocal = Matrix3x2.CreateTranslation(-argUv.Left, -argUv.Top)
                * Matrix3x2.CreateScale(argRect.Width / argUv.Width, -argRect.Height / argUv.Height)
                * Matrix3x2.CreateTranslation(argRect.XMin, argRect.YMax);
            _batch.DrawRectangle(argUv, uvToLocal * argToPixels, argColor.Alpha);
            return;
        }

        var (topLeft, bottomRight) = CornersOf(argRect, argToPixels);
        _batch.Add(topLeft, new Vector2(argUv.Left, argUv.Top), argColor);
        _batch.Add(Vector2.Transform(new Vector2(argRect.XMax, argRect.YMax), argToPixels), new Vector2(argUv.Right, argUv.Top), argColor);
        _batch.Add(bottomRight, new Vector2(argUv.Right, argUv.Bottom), argColor);
        _batch.Add(topLeft, new Vector2(argUv.Left, argUv.Top), argColor);
        _batch.Add(bottomRight, new Vector2(argUv.Right, argUv.Bottom), argColor);
        _batch.Add(Vector2.Transform(new Vector2(argRect.XMin, argRect.YMin), argToPixels), new Vector2(argUv.Left, argUv.Bottom), argColor);
    }
}
