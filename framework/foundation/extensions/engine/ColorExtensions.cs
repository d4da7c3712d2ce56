using System.Globalization;

namespace CinderCore.Extensions;

/// <summary>Colours as hexadecimal texts (RRGGBB or RRGGBBAA) and as packed integers (0xAARRGGBB).</summary>
public static class ColorExtensions
{
    /// <summary>A channel that the text lacks, or that does not parse, is 1.</summary>
    public static Color FromHexString(string? argHex) => new(ReadChannel(argHex, 0), ReadChannel(argHex, 2), ReadChannel(argHex, 4), ReadChannel(argHex, 6));

    public static string ToHexString(this Color argColor, bool argIncludeAlpha = false) =>
        WriteChannel(argColor.R) + WriteChannel(argColor.G) + WriteChannel(argColor.B) + (argIncludeAlpha ? WriteChannel(argColor.A) : "");

    public static int ToInt(this Color32 argColor) => (argColor.A << 24) | (argColor.R << 16) | (argColor.G << 8) | argColor.B;

    public static Color32 ToColor(this int argPacked) => new((byte)(argPacked >> 16), (byte)(argPacked >> 8), (byte)argPacked, (byte)(argPacked >> 24));

    private static float ReadChannel(string? argHex, int argStart) =>
        argHex?.Length >= argStart + 2 && byte.TryParse(argHex.AsSpan(argStart, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var level)
            ? level / 255f
            : 1f;

    private static string WriteChannel(float argLevel) => $"{(byte)(CinderMath.Clamp01(argLevel) * 255f):X2}";
}
