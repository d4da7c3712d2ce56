using System.Globalization;
using System.Text;

namespace CinderCore.Extensions;

/// <summary>Small operations on texts.</summary>
public static class StringExtensions
{
    public static bool StartsWithIgnoreWhitespace(this string argText, string argPrefix) =>
        argText == argPrefix || argText.AsSpan().TrimStart().StartsWith(argPrefix, StringComparison.Ordinal);

    public static string UpperCaseFirst(this string? argText) =>
        string.IsNullOrEmpty(argText) ? string.Empty : char.ToUpper(argText[0], CultureInfo.CurrentCulture) + argText[1..];

    public static byte[] EncodeToBytes(this string argText) => Encoding.UTF8.GetBytes(argText);
}
