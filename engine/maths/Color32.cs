namespace Kiln;

/// <summary>A colour with straight alpha and a byte to a channel, as pixels and vertices hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 argColor) => new(argColor.R / 255f, argColor.G / 255f, argColor.B / 255f, argColor.A / 255f);

    public static implicit operator Color32(Color argColor) => new(ToByte(argColor.R), ToByte(argColor.G), ToByte(argColor.B), ToByte(argColor.A));

    private static byte ToByte(float argChannel) => (byte)((Scalar.Clamp01(argChannel) * 255) + 0.5f);
}
