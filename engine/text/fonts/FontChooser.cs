/*
 * Primary picks a face without asking which characters it has, while Fallback accepts only a face
 * that has the given code point, and returns null if there is none.
 */
using SkiaSharp;

namespace Kiln;

/// <summary>Finds the face that can draw a character, going from a label's own font through the fallbacks.</summary>
internal static class FontChooser
{
    private static readonly FontFamily SYSTEM_DEFAULT = new(SKTypeface.Default.FamilyName);

    // Ideographs are shared between languages but drawn differently in each.
    private static readonly string[] PREFERRED_LANGUAGES = ["ja"];

    /// <summary>
    /// A null value records that no installed font matched, so the system is not searched again for
    /// that character.
    /// </summary>
    private static readonly Dictionary<int, FontFamily?> _installedByCharacter = [];
    /// <summary>
    /// Characters matched to the same name share one family, and so the faces it has already
    /// opened.
    /// </summary>
    private static readonly Dictionary<string, FontFamily> _installedByName = [];

    public static FontFace Primary(FontFamily argFamily, FontWeight argWeight, bool argItalic) =>
        argFamily.Face(argWeight, argItalic)
        ?? FontFamily.Default.Face(argWeight, argItalic)
        ?? SYSTEM_DEFAULT.Face(argWeight, argItalic)
        ?? throw new InvalidOperationException($"No font is installed to stand in for {argFamily}.");

    public static FontFace? Fallback(int argCodePoint, FontWeight argWeight, bool argItalic)
    {
        foreach (var family in FontFamily.Fallbacks)
        {
            if (FaceOf(family) is { } face)
            {
                return face;
            }
        }

        // The system is searched only when the Japanese face is missing or lacks the character.
        return FaceOf(FontFamily.Japanese) ?? FaceOf(InstalledFamilyWith(argCodePoint));

        // Even a family matched by character is checked, since its face in this weight and slant
        // may lack the glyph.
        FontFace? FaceOf(FontFamily? argFamily) =>
            argFamily?.Face(argWeight, argItalic) is { } face && face.Has(argCodePoint) ? face : null;
    }

    private static FontFamily? InstalledFamilyWith(int argCodePoint)
    {
        if (_installedByCharacter.TryGetValue(argCodePoint, out var family))
        {
            return family;
        }

        var name = SKFontManager.Default.MatchCharacter("serif", PREFERRED_LANGUAGES, argCodePoint)?.FamilyName;
        if (name is not null && !_installedByName.TryGetValue(name, out family))
        {
            _installedByName[name] = family = new FontFamily(name);
        }

        return _installedByCharacter[argCodePoint] = family;
    }
}
