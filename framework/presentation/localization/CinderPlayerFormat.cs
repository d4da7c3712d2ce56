using System.Globalization;
using System.Text;

namespace CinderCore;

/// <summary>
/// Writes the numbers and filled-in texts that the player reads in the way of the language that the game speaks,
/// whatever the computer's own: a French game on an English computer averages "2,88". Dates follow the same culture
/// through <see cref="CinderLocalizationManager.GetLocalizedDateTimeString"/>. What is saved or sent is written with
/// the invariant culture instead, so that it reads back the same everywhere.
/// </summary>
public static class CinderPlayerFormat
{
    // Room for any int in any culture's groups.
    private const int LONGEST_NUMBER = 32;

    /// <summary>The loaded language's culture, or the invariant one where no game has a manager.</summary>
    public static CultureInfo Culture => CinderLocalizationManager.LiveInstance?.CurrentCulture ?? CultureInfo.InvariantCulture;

    /// <summary>Fills in a composite format, such as a string table's "{0} / {1}".</summary>
    public static string Format(string argFormat, params object?[] argArguments) => string.Format(Culture, argFormat, argArguments);

    /// <summary>A whole number, in plain digits unless a format such as "N0" asks for groups.</summary>
    public static string Number(long argNumber, string? argFormat = null) => argNumber.ToString(argFormat, Culture);

    /// <summary>A fraction, with a format such as "N2" for two decimals.</summary>
    public static string Number(double argNumber, string argFormat) => argNumber.ToString(argFormat, Culture);

    /// <summary>Appends a whole number without allocating, for labels that change every second.</summary>
    public static StringBuilder AppendNumber(StringBuilder argBuilder, int argNumber, string? argFormat = null)
    {
        Span<char> text = stackalloc char[LONGEST_NUMBER];
        return argNumber.TryFormat(text, out var length, argFormat, Culture)
            ? argBuilder.Append(text[..length])
            : argBuilder.Append(Number(argNumber, argFormat));
    }
}
