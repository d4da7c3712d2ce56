/*
 * Turns the glyphs of a placed text into Skia blobs, grouped into runs, and draws them with an
 * optional shadow. Prepare has to come first, since DrawShadow and Draw only walk the runs it
 * left; Clear disposes of those and makes the next Prepare build again. The builder, the paint and
 * the blur filters are static and so shared between pictures, which is why a draw must leave no
 * filter on the paint.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>A placed text held as blobs that Skia can draw frame after frame. Like Skia's canvas, it has y running down.</summary>
internal sealed class TextPicture
{
    private const float UNDERLINE_DEPTH = 0.12f;
    private const float UNDERLINE_THICKNESS = 0.05f;

    private static readonly SKTextBlobBuilder _builder = new();
    private static readonly SKPaint _paint = new() { IsAntialias = true };
    private static readonly Dictionary<float, SKMaskFilter> _blurs = [];

    private readonly List<GlyphRun> _runs = [];
    private Contents? _contents;

    /// <summary>Makes the blobs again, unless they already show just this.</summary>
    /// <param name="argLoose">Gives each character a blob of its own, so that it can be moved.</param>
    public void Prepare(PlacedText argText, int argVisibleCharacters, bool argLoose)
    {
        var contents = new Contents(argVisibleCharacters, argLoose);
        // The comparison covers the count and looseness but not the text, so after a new placement
        // Clear must run first, as Label.Place does.
        if (_contents == contents)
        {
            return;
        }

        Clear();
        _contents = contents;
        var rest = argText.Glyphs;
        // Only the tail is cut: with a limit of 3, glyphs of character 3 and up go from the end
        // until one of character 2 or lower stops the loop.
        while (rest is [.., var last] && last.Character >= argVisibleCharacters)
        {
            rest = rest[..^1];
        }

        while (!rest.IsEmpty)
        {
            var count = 1;
            while (count < rest.Length && SharesRun(rest[0], rest[count], argLoose))
            {
                count++;
            }

            AddRun(rest[..count]);
            rest = rest[count..];
        }
    }

    public void DrawShadow(SKCanvas argCanvas, TextShadow argShadow, float argAlpha, GlyphQuads? argMoved)
    {
        argCanvas.Save();
        argCanvas.Translate(argShadow.Offset.X, -argShadow.Offset.Y);
        _paint.MaskFilter = Blur(argShadow.Blur);
        foreach (var run in _runs)
        {
            DrawRun(argCanvas, run, argShadow.Color.WithAlpha(argShadow.Color.A * argAlpha * (run.Color?.A ?? 1)), argMoved);
        }

        // Left in place, the filter would blur the text that Draw paints next.
        _paint.MaskFilter = null;
        argCanvas.Restore();
    }

    /// <param name="argTagTint">Multiplied into the colours that tags give.</param>
    public void Draw(SKCanvas argCanvas, Color argColor, Color argTagTint, GlyphQuads? argMoved)
    {
        foreach (var run in _runs)
        {
            DrawRun(argCanvas, run, run.Color is { } tagged ? tagged * argTagTint : argColor, argMoved);
        }
    }

    public void Clear()
    {
        _runs.ForEach(run => run.Blob.Dispose());
        _runs.Clear();
        _contents = null;
    }

    /// <summary>
    /// Loose runs still keep the glyphs of one character together, as they move as one. An
    /// underline is a single level rectangle, so underlined glyphs must also share a baseline.
    /// </summary>
    private static bool SharesRun(in PlacedGlyph argFirst, in PlacedGlyph argNext, bool argLoose) =>
        argNext.Face == argFirst.Face
        && argNext.Style == argFirst.Style
        && (!argLoose || argNext.Character == argFirst.Character)
        && (!argFirst.Style.Underline || argNext.Origin.Y == argFirst.Origin.Y);

    /// <summary>
    /// A radius of 0 or less gives null, hence a sharp shadow; a radius of 4 gives a sigma of 2.
    /// </summary>
    private static SKMaskFilter? Blur(float argRadius)
    {
        if (!_blurs.TryGetValue(argRadius, out var blur) && argRadius > 0)
        {
            _blurs[argRadius] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, argRadius / 2);
        }

        return blur;
    }

    private static void DrawRun(SKCanvas argCanvas, in GlyphRun argRun, Color argColor, GlyphQuads? argMoved)
    {
        if (argMoved is not null)
        {
            var m = argMoved.MovementOf(argRun.FirstCharacter);
            argCanvas.Save();
            // The movement is in y-up space, so the terms that mix x and y, and the vertical
            // shift, change sign: 5 units up becomes -5 here.
            argCanvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
        }

        _paint.Color = Painter.ToSkia(argColor);
        argCanvas.DrawText(argRun.Blob, 0, 0, _paint);
        if (argRun.Underline is { } underline)
        {
            argCanvas.DrawRect(underline, _paint);
        }

        if (argMoved is not null)
        {
            argCanvas.Restore();
        }
    }

    private void AddRun(ReadOnlySpan<PlacedGlyph> argGlyphs)
    {
        var first = argGlyphs[0];
        var buffer = _builder.AllocateRawPositionedRun(first.Face.AtSize(first.Size), argGlyphs.Length);
        for (var i = 0; i < argGlyphs.Length; i++)
        {
            var origin = argGlyphs[i].Origin;
            buffer.Glyphs[i] = argGlyphs[i].Id;
            buffer.Positions[i] = new SKPoint(origin.X, -origin.Y);
        }

        var start = buffer.Positions[0];
        var width = buffer.Positions[^1].X + argGlyphs[^1].Advance - start.X;
        // At size 40 the line starts 4.8 below the baseline and is 2 thick.
        var underline = SKRect.Create(start.X, start.Y + (first.Size * UNDERLINE_DEPTH), width, first.Size * UNDERLINE_THICKNESS);
        if (_builder.Build() is { } blob)
        {
            _runs.Add(new GlyphRun(blob, first.Character, first.Style.Color, first.Style.Underline ? underline : null));
        }
    }

    private readonly record struct Contents(int VisibleCharacters, bool Loose);
}
