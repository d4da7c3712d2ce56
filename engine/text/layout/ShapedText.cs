using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Kiln;

/// <summary>A text turned into glyphs, run by run of one face and style, as if it stood on one endless line.</summary>
internal sealed class ShapedText
{
    // Lining figures read as digits rather than letters, and tabular ones keep a running clock still.
    private static readonly Feature[] FEATURES = [Feature.Parse("lnum"), Feature.Parse("tnum")];

    // Japanese is set solid, every letter an em wide, as its rows are counted; the font would kern a few pairs, as ん。.
    private static readonly Feature[] JAPANESE_FEATURES = [.. FEATURES, Feature.Parse("-kern")];
    private static readonly Buffer _buffer = new();

    // Japanese punctuation fills half of its em and leaves the other half blank, which two marks side by side share, as
    // in 」。 or 。「: the first gives up its blank half. A closing mark's blank lies after it, and so does an opening
    // mark's when another opening mark follows it.
    private const string CLOSING_PUNCTUATION = "」』）】〕〉》。、，．";
    private const string OPENING_PUNCTUATION = "「『（【〔〈《";

    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<float> _advances = [];
    private readonly StringBuilder _missing = new();
    private TextFormat _format;

    public StyledText Styled { get; } = new();

    public string Plain => Styled.Plain;

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The width of each character in ems. A ligature's whole width goes to its first character.</summary>
    public ReadOnlySpan<float> Advances => CollectionsMarshal.AsSpan(_advances);

    public string MissingCharacters => _missing.ToString();

    public void Shape(string argText, TextFormat argFormat)
    {
        _format = argFormat;
        _glyphs.Clear();
        _missing.Clear();
        Styled.Read(argText, argFormat.RichText, argFormat.FontSize);
        CollectionsMarshal.SetCount(_advances, Plain.Length);
        CollectionsMarshal.AsSpan(_advances).Clear();

        var runStart = 0;
        FontFace? runFace = null;
        for (int i = 0, length; i < Plain.Length; i += length)
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var rune, out length);
            var sameStyle = Styled.StyleAt(i).IsShapedLike(Styled.StyleAt(runStart));
            var face = Rune.IsControl(rune) ? null : ChooseFace(rune, Styled.StyleAt(i), sameStyle ? runFace : null);
            if (face != runFace || !sameStyle)
            {
                ShapeRun(runFace, runStart, i);
                (runStart, runFace) = (i, face);
            }
        }

        ShapeRun(runFace, runStart, Plain.Length);
        CloseUpPunctuation();
    }

    private void CloseUpPunctuation()
    {
        for (var i = 0; i + 1 < _glyphs.Count; i++)
        {
            var (glyph, next) = (_glyphs[i], _glyphs[i + 1]);
            var (mark, nextMark) = (Plain[glyph.Character], Plain[next.Character]);
            var shares = CLOSING_PUNCTUATION.Contains(mark) ? CLOSING_PUNCTUATION.Contains(nextMark) || OPENING_PUNCTUATION.Contains(nextMark)
                : OPENING_PUNCTUATION.Contains(mark) && OPENING_PUNCTUATION.Contains(nextMark);
            if (shares && next.Character == glyph.Character + 1 && glyph.Advance > BreakRules.FULL_WIDTH * Styled.StyleAt(glyph.Character).Scale)
            {
                _glyphs[i] = glyph with { Advance = glyph.Advance / 2 };
                _advances[glyph.Character] -= glyph.Advance / 2;
            }
        }
    }

    private FontFace ChooseFace(Rune argRune, SpanStyle argStyle, FontFace? argPrevious)
    {
        // Accents belong to their letter, and Japanese draws its own ellipsis and dash, at mid height.
        var follows = argRune.Value is '…' or '—' or '―'
            || Rune.GetUnicodeCategory(argRune) == UnicodeCategory.NonSpacingMark;
        if (follows && argPrevious is not null && argPrevious.Has(argRune.Value))
        {
            return argPrevious;
        }

        var weight = argStyle.Bold ? Bolder(_format.Weight) : _format.Weight;
        var italic = _format.Italic || argStyle.Italic;
        var primary = FontChooser.Primary(_format.Font, weight, italic);
        var needsNoGlyph = Rune.IsWhiteSpace(argRune) || Rune.GetUnicodeCategory(argRune) == UnicodeCategory.Format;
        if (needsNoGlyph || primary.Has(argRune.Value))
        {
            return primary;
        }

        // Japanese has no italics, and looks wrong when it is slanted.
        var fallback = FontChooser.Fallback(argRune.Value, weight, italic && !BreakRules.IsJapanese(argRune.Value));
        if (fallback is null)
        {
            _missing.Append(argRune.ToString());
        }

        return fallback ?? primary;
    }

    private static FontWeight Bolder(FontWeight argWeight) =>
        argWeight < FontWeight.SemiBold ? FontWeight.Bold : FontWeight.Black;

    private void ShapeRun(FontFace? argFace, int argStart, int argEnd)
    {
        if (argFace is null)
        {
            return;
        }

        _buffer.ClearContents();
        _buffer.AddUtf16(Plain.AsSpan(), argStart, argEnd - argStart);
        _buffer.Direction = Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        argFace.Shaper.Shape(_buffer, BreakRules.IsJapanese(Plain[argStart]) ? JAPANESE_FEATURES : FEATURES);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        var ems = argFace.EmsPerUnit * Styled.StyleAt(argStart).Scale;
        for (var i = 0; i < infos.Length; i++)
        {
            var position = positions[i];
            var character = (int)infos[i].Cluster;
            var advance = position.XAdvance * ems;
            var offset = new Vector2(position.XOffset, position.YOffset) * ems;
            _glyphs.Add(new ShapedGlyph(argFace, (ushort)infos[i].Codepoint, character, advance, offset));
            _advances[character] += advance;
        }
    }
}
