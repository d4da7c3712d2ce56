using System.Text;

namespace CinderCore.Extensions;

/// <summary>Small operations on texts.</summary>
public static class StringExtensions
{
    public static bool StartsWithIgnoreWhitespace(this string argText, string argPrefix) =>
        argText == argPrefix || argText.AsSpan().TrimStart().StartsWith(argPrefix, StringComparison.Ordinal);

    /// <summary>Capitals follow the rules of the language that the game speaks, as its texts do.</summary>
    public static string UpperCaseFirst(this string? argText) =>
        string.IsNullOrEmpty(argText) ? string.Empty : char.ToUpper(argText[0], CinderPlayerFormat.Culture) + argText[1..];

    public static byte[] EncodeToBytes(this string argText) => Encoding.UTF8.GetBytes(argText);
}
