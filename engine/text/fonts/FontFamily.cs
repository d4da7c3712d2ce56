using System.Buffers.Binary;
using SkiaSharp;

namespace Kiln;

/// <summary>
/// A font in all its weights, given as names in order of preference. Each name is looked for among the game's own
/// font files and then among the installed fonts.
/// </summary>
public sealed class FontFamily(params string[] argNames)
{
    private readonly Dictionary<(FontWeight Weight, bool Italic), FontFace?> _faces = [];

    static FontFamily() => Engine.OnShutdown(Fallbacks.Clear);

    /// <summary>What a label is set in unless it says otherwise.</summary>
    public static FontFamily Default { get; } = new("Vollkorn", "Georgia", "serif");

    public static FontFamily Japanese { get; } =
        new("Noto Serif CJK JP", "Noto Serif JP", "Hiragino Mincho ProN", "Yu Mincho", "MS Mincho");

    /// <summary>
    /// Asked in order for a character that a label's own font lacks. After them come <see cref="Japanese"/> and
    /// then any installed font that has it.
    /// </summary>
    public static List<FontFamily> Fallbacks { get; } = [];

    /// <summary>
    /// Whether this font, or any that would stand in for it, has the character. The face of the weight asked is opened
    /// for it, so ask for one that will be drawn with.
    /// </summary>
    public bool CanDraw(char argCharacter, FontWeight argWeight = FontWeight.Regular) =>
        Face(argWeight, false)?.Has(argCharacter) == true || FontChooser.Fallback(argCharacter, argWeight, false) is not null;

    public override string ToString() => string.Join(", ", argNames);

    internal FontFace? Face(FontWeight argWeight, bool argItalic)
    {
        if (!_faces.TryGetValue((argWeight, argItalic), out var face))
        {
            var typeface = Open(argWeight, argItalic);
            face = typeface is null ? null : new FontFace(typeface, argItalic);
            _faces[(argWeight, argItalic)] = face;
        }

        return face;
    }

    internal static SKFontStyle StyleOf(FontWeight argWeight, bool argItalic) => new(
        (int)argWeight, (int)SKFontStyleWidth.Normal, argItalic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    private SKTypeface? Open(FontWeight argWeight, bool argItalic)
    {
        using var style = StyleOf(argWeight, argItalic);
        return argNames
            .Select(name => OpenOwnFile(name, argWeight, argItalic) ?? SKFontManager.Default.MatchFamily(name, style))
            .FirstOrDefault(typeface => typeface is { GlyphCount: > 0 });
    }

    private static SKTypeface? OpenOwnFile(string argName, FontWeight argWeight, bool argItalic)
    {
        var style = (argWeight, argItalic) switch
        {
            (FontWeight.Regular, true) => "Italic",
            (_, true) => $"{argWeight}Italic",
            _ => $"{argWeight}",
        };
        var path = Path.Combine(App.ContentFolder, "Fonts", $"{argName}-{style}.ttf");
        return File.Exists(path) && IsWhole(path) ? SKTypeface.FromFile(path) : null;
    }

    // A font that was cut short still opens, and then draws nothing. Its directory says where each table ends.
    private static bool IsWhole(string argPath)
    {
        try
        {
            using var file = new BinaryReader(File.OpenRead(argPath));
            int tables = BinaryPrimitives.ReadUInt16BigEndian(file.ReadBytes(12).AsSpan(4));
            return Enumerable.Range(0, tables).Select(_ => file.ReadBytes(16)).All(entry =>
                (long)BinaryPrimitives.ReadUInt32BigEndian(entry.AsSpan(8)) + BinaryPrimitives.ReadUInt32BigEndian(entry.AsSpan(12)) <= file.BaseStream.Length);
        }
        catch (Exception exception) when (AssetReaders.IsDamage(exception))
        {
            return false;
        }
    }
}
