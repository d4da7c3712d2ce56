/*
 * Holds colours as floats and does arithmetic on all four channels alike, alpha included. Nothing
 * is clamped here but the amount in Lerp, so sums and products may leave 0 to 1 until a conversion
 * to Color32 limits them.
 */
using System.Globalization;

namespace Kiln;

/// <summary>A colour with straight alpha; each channel normally runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Clear => default;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the hash is optional.</summary>
    public static Color FromHex(string argHex) =>
        TryFromHex(argHex, out var color) ? color : throw new FormatException($"\"{argHex}\" is not a colour.");

    public static bool TryFromHex(ReadOnlySpan<char> argHex, out Color argColor)
    {
        var digits = argHex.TrimStart('#');
        // This style admits hex digits alone, so signs, spaces and a "0x" prefix fail.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var packed))
        {
            argColor = default;
            return false;
        }

        // Six digits get an opaque alpha: FF8000 is shifted to FF800000 and becomes FF8000FF.
        var rgba = digits.Length == 6 ? (packed << 8) | 0xFF : packed;
        // The implicit conversion from Color32 divides each byte by 255.
        argColor = new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color Lerp(Color argFrom, Color argTo, float argAmount) => LerpUnclamped(argFrom, argTo, Scalar.Clamp01(argAmount));

    /// <summary>
    /// Amounts outside 0 to 1 extrapolate: 1.5 between channels 0 and 1 gives 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color argFrom, Color argTo, float argAmount) => (argFrom * (1 - argAmount)) + (argTo * argAmount);

    public readonly Color WithAlpha(float argAlpha) => this with { A = argAlpha };

    public static Color operator +(Color argA, Color argB) => new(argA.R + argB.R, argA.G + argB.G, argA.B + argB.B, argA.A + argB.A);

    public static Color operator *(Color argA, Color argB) => new(argA.R * argB.R, argA.G * argB.G, argA.B * argB.B, argA.A * argB.A);

    public static Color operator *(Color argA, float argScale) => argA * new Color(argScale, argScale, argScale, argScale);
}
