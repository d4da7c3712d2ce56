namespace Foxglove;

/// <summary>The colours of the house. The drawings use the same ones.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.FromHex("#1B1420");

    public static Color Plum { get; } = Color.FromHex("#3A2235");

    /// <summary>Running text on parchment.</summary>
    public static Color Walnut { get; } = Color.FromHex("#5A3524");

    /// <summary>Text engraved in brass.</summary>
    public static Color DarkWalnut { get; } = Color.FromHex("#3C2120");

    public static Color Oxblood { get; } = Color.FromHex("#97191F");

    /// <summary>Red enamel in brass, where oxblood would be too faint.</summary>
    public static Color DarkOxblood { get; } = Color.FromHex("#7A1219");

    public static Color Brass { get; } = Color.FromHex("#D9A441");

    /// <summary>Captions on wood and cloth.</summary>
    public static Color Gilt { get; } = Color.FromHex("#F9E09A");

    public static Color Parchment { get; } = Color.FromHex("#F3E4C4");

    /// <summary>Text on anything dark.</summary>
    public static Color Cream { get; } = Color.FromHex("#FFF8E4");

    public static Color NightTeal { get; } = Color.FromHex("#173B45");

    public static Color Teal { get; } = Color.FromHex("#23565F");

    public static Color Damson { get; } = Color.FromHex("#6A3560");

    public static Color Baize { get; } = Color.FromHex("#2C5D49");

    public static Color Sage { get; } = Color.FromHex("#6F8F6A");

    public static Color Lamplight { get; } = Color.FromHex("#FFC870");
}
