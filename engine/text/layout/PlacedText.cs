/*
 * Turns a shaped text, whose lengths are in ems, into glyphs at fixed positions in a box. Place
 * settles the font size, breaks the lines at that size, then aligns the block and walks lines and
 * glyphs together from the top down. Trial breaks and the final one share a single TextLines,
 * which holds only the latest break.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>A shaped text fitted, wrapped and aligned in a box.</summary>
internal sealed class PlacedText
{
    private readonly TextLines _lines = new();
    private readonly List<PlacedGlyph> _glyphs = [];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public ReadOnlySpan<TextLine> Lines => _lines.Lines;

    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>The box around the lines.</summary>
    public Rect Bounds { get; private set; }

    public void Place(ShapedText argText, float argFontSize, TextFlow argFlow, Rect argBox)
    {
        FontSize = LargestSizeThatFits(argText, argFontSize, argFlow, argBox.Size);
        // The search may end on a size that failed, so the lines are broken again at the chosen
        // one.
        Overflows = !BreakAt(FontSize, argText, argFlow, argBox.Size) && argText.Plain.Length > 0;
        if (argFlow.EvensLines)
        {
            _lines.EvenOut(argText, argFlow.LineSpacing);
        }

        var alignment = argFlow.Alignment.ToAnchor();
        var size = new Vector2(_lines.Width, _lines.Height) * FontSize;
        var corner = argBox.Min + ((argBox.Size - size) * alignment);
        Bounds = new Rect(corner, size);

        _glyphs.Clear();
        // Y grows upwards, so the first line starts at the block's far edge and later lines
        // subtract from it.
        var top = corner.Y + size.Y;
        var nextGlyph = 0;
        foreach (var line in Lines)
        {
            var pen = new Vector2(
                corner.X + ((size.X - (line.Width * FontSize)) * alignment.X) - (line.Lead * FontSize),
                top - (TextLines.ASCENT * line.Scale * FontSize));
            PlaceLine(argText, line, pen, ref nextGlyph);
            top -= TextLines.HeightOf(line) * argFlow.LineSpacing * FontSize;
        }
    }

    private float LargestSizeThatFits(ShapedText argText, float argFontSize, TextFlow argFlow, Vector2 argBox)
    {
        var mayShrink = argFlow.MinFontSize > 0 && argFlow.MinFontSize < argFontSize;
        if (!mayShrink || BreakAt(argFontSize, argText, argFlow, argBox))
        {
            return argFontSize;
        }

        // Whole sizes only, so that similar labels share their cached glyph images.
        var fits = (int)argFlow.MinFontSize;
        var tooLarge = (int)MathF.Ceiling(argFontSize);
        // From 10 to 24 this tries 17, then 20 if that fits or 13 if not. The lower end is never
        // tried, so it also results when nothing fits.
        while (tooLarge - fits > 1)
        {
            var middle = (fits + tooLarge) / 2;
            (fits, tooLarge) = BreakAt(middle, argText, argFlow, argBox) ? (middle, tooLarge) : (fits, middle);
        }

        // Undoes the rounding down of a fractional minimum: 10.5 starts as 10 but returns as 10.5.
        return Math.Max(fits, argFlow.MinFontSize);
    }

    private bool BreakAt(float argFontSize, ShapedText argText, TextFlow argFlow, Vector2 argBox)
    {
        // A box 200 wide holds 10 ems at size 20. Without wrapping only newlines end a line.
        var ems = argBox / argFontSize;
        _lines.Break(argText, argFlow.Wrap ? ems.X : float.PositiveInfinity, argFlow.LineSpacing);
        return _lines.Fit(ems);
    }

    private void PlaceLine(ShapedText argText, TextLine argLine, Vector2 argPen, ref int argNextGlyph)
    {
        var glyphs = argText.Glyphs;
        for (; argNextGlyph < glyphs.Length && glyphs[argNextGlyph].Character < argLine.End; argNextGlyph++)
        {
            var glyph = glyphs[argNextGlyph];
            // Trailing spaces and newlines of the line before are passed over without moving the
            // pen.
            if (glyph.Character < argLine.Start)
            {
                continue;
            }

            var style = argText.Styled.StyleAt(glyph.Character);
            var advance = glyph.Advance * FontSize;
            var origin = argPen + (glyph.Offset * FontSize);
            // Advance and offset already include the style's scale from shaping; only the glyph's
            // size still needs it.
            _glyphs.Add(new PlacedGlyph(glyph.Face, glyph.Id, glyph.Character, origin, advance, style.Scale * FontSize, style));
            argPen.X += advance;
        }
    }
}
