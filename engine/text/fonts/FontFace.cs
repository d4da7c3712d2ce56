using HarfBuzzSharp;
using SkiaSharp;

namespace Kiln;

/// <summary>One weight and slant of a font, opened once for shaping and for drawing and kept for the whole process.</summary>
internal sealed class FontFace
{
    private const float FALSE_ITALIC_SKEW = -0.2f;

    private readonly SKFont _font;

    // The shaper reads the font file in place, so the stream must outlive it.
    private readonly SKStreamAsset _file;

    public FontFace(SKTypeface argTypeface, bool argItalic)
    {
        _file = argTypeface.OpenStream(out var index);
        _font = new SKFont(argTypeface)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            SkewX = argItalic && !argTypeface.IsItalic ? FALSE_ITALIC_SKEW : 0,
        };

        using var blob = ReadFile();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
        Shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        EmsPerUnit = 1f / face.UnitsPerEm;
    }

    public Font Shaper { get; }

    public float EmsPerUnit { get; }

    public bool Has(int argCodePoint) => Shaper.TryGetNominalGlyph(argCodePoint, out _);

    /// <summary>The face's one drawing font, set to a size. It is good until the next call.</summary>
    public SKFont AtSize(float argSize)
    {
        _font.Size = argSize;
        return _font;
    }

    private Blob ReadFile()
    {
        var memory = _file.GetMemoryBase();
        if (memory != 0)
        {
            return new Blob(memory, _file.Length, MemoryMode.ReadOnly);
        }

        var copy = SKData.Create(_file);
        return new Blob(copy.Data, (int)copy.Size, MemoryMode.ReadOnly, copy.Dispose);
    }
}
