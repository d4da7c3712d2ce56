using SkiaSharp;

namespace Kiln;

// On a graphics device the stage is walked twice: first as a survey, which draws nothing and finds what hides what.
public sealed partial class Painter
{
    private static readonly SKNoDrawCanvas NOWHERE = new(1, 1);

    private readonly Occlusion _occlusion = new();

    // The pixels that are certain to be left whole by the stage and by each clip in force.
    private readonly Stack<SKRect> _unclipped = new();
    private int _layer;

    internal bool IsSurveying { get; private set; }

    internal void BeginSurvey(SKCanvas argCanvas, SKRectI argStage)
    {
        Begin(argCanvas, argStage);
        (_batch.Canvas, IsSurveying) = (NOWHERE, true);
        _occlusion.Reset(argStage);
        _unclipped.Clear();
        _unclipped.Push(argStage);
    }

    private static (Vector2 TopLeft, Vector2 BottomRight) CornersOf(Rect argRect, in Matrix3x2 argToPixels) =>
        (Vector2.Transform(new Vector2(argRect.XMin, argRect.YMax), argToPixels), Vector2.Transform(new Vector2(argRect.XMax, argRect.YMin), argToPixels));

    /// <summary>The pixels of a local rectangle; none if it is turned.</summary>
    private SKRect UprightPixelsOf(Rect argRect)
    {
        var (from, to) = CornersOf(argRect, _toPixels);
        return _toPixels is { M12: 0, M21: 0 } ? new SKRect(from.X, from.Y, to.X, to.Y).Standardized : SKRect.Empty;
    }

    private void NoteClip(Rect argRect, float argCornerRadius)
    {
        if (IsSurveying)
        {
            var inner = new Rect(argRect.X, argRect.Y + argCornerRadius, argRect.Width, MathF.Max(argRect.Height - 2 * argCornerRadius, 0));
            _unclipped.Push(SKRect.Intersect(_unclipped.Peek(), UprightPixelsOf(inner)));
        }
    }

    private void NoteCover(SKRect argPixels, SKColor argColor, in UprightQuad? argPicture = null)
    {
        if (IsSurveying && argColor.Alpha == byte.MaxValue)
        {
            _occlusion.Cover(_layer, SKRect.Intersect(_unclipped.Peek(), argPixels), argPicture);
        }
    }

    /// <summary>Surveys a large upright picture, or draws what can be seen of it. Any other is left to the caller.</summary>
    private bool TryCull(Rect argRect, SKRect argUv, in Matrix3x2 argToPixels, SKColor argColor)
    {
        if (_batch.Brush is not { } brush || argToPixels is not { M12: 0, M21: 0 })
        {
            return IsSurveying;
        }

        var (from, to) = CornersOf(argRect, argToPixels);
        var picture = new UprightQuad(from, to, argUv, brush);
        if (!_occlusion.IsLarge(picture.Bounds))
        {
            return IsSurveying;
        }

        if (IsSurveying)
        {
            NoteCover(picture.Bounds, argColor, picture);
        }
        else
        {
            _occlusion.AddVisibleParts(_layer, picture, argColor, _batch);
        }

        return true;
    }
}
