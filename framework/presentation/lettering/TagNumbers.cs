/*
 * Turns the items of an effect tag into numbers by their position. The fallback given to FloatAt
 * or IntAt serves only for an item that is absent; one that is present but unreadable becomes 0.
 */
using System.Globalization;

namespace CinderCore;

/// <summary>Reads the numbers in effect tags, the same way in every language. Whatever is not a finite number is 0.</summary>
internal static class TagNumbers
{
    /// <summary>
    /// "NaN" and "Infinity" parse successfully, so the finite check is what turns them into 0.
    /// </summary>
    public static float ReadFloat(string? argText) =>
        float.TryParse(argText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    public static int ReadInt(string? argText) => int.TryParse(argText, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// For the items of "Wave,,3", index 1 is an empty string and gives 0, while index 3 is past
    /// the end and gives the fallback.
    /// </summary>
    public static float FloatAt(string[] argItems, int argIndex, float argIfAbsent) => argIndex < argItems.Length ? ReadFloat(argItems[argIndex]) : argIfAbsent;

    public static int IntAt(string[] argItems, int argIndex, int argIfAbsent) => argIndex < argItems.Length ? ReadInt(argItems[argIndex]) : argIfAbsent;

    public static Vector3 VectorAt(string[] argItems, int argIndex, Vector3 argIfAbsent) => new(
        FloatAt(argItems, argIndex, argIfAbsent.X),
        FloatAt(argItems, argIndex + 1, argIfAbsent.Y),
        FloatAt(argItems, argIndex + 2, argIfAbsent.Z));
}
