using System.Buffers;
using System.Globalization;

namespace Kiln;

/// <summary>Reads the values that follow the equals sign in a tag.</summary>
internal static class TagValues
{
    private static readonly SearchValues<char> HEX_DIGITS = SearchValues.Create("0123456789abcdefABCDEF");

    private static readonly Dictionary<string, string> NAMED_COLORS = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#FFFFFF",
        ["grey"] = "#808080",
        ["red"] = "#FF0000",
        ["orange"] = "#FF8000",
        ["yellow"] = "#FFFF00",
        ["green"] = "#008000",
        ["blue"] = "#0000FF",
        ["purple"] = "#800080",
    };

    /// <summary>Reads a colour's name, "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color? ReadColor(string argValue)
    {
        var hex = NAMED_COLORS.GetValueOrDefault(argValue, argValue);
        var isHex = hex.Length is 7 or 9 && hex[0] == '#' && !hex.AsSpan(1).ContainsAnyExcept(HEX_DIGITS);
        return isHex ? Color.FromHex(hex) : null;
    }

    /// <summary>Reads a size in canvas units ("48") or as a share of the label's ("80%"), giving the share.</summary>
    public static float? ReadScale(string argValue, float argFontSize)
    {
        var isShare = argValue.EndsWith('%');
        var digits = isShare ? argValue.AsSpan(..^1) : argValue;
        if (!float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size))
        {
            return null;
        }

        var scale = size / (isShare ? 100 : argFontSize);
        return scale > 0 && float.IsFinite(scale) ? scale : null;
    }
}
