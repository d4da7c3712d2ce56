/*
 * Reads and edits a StringBuilder through its own members, one character at a time where it
 * searches or changes case. The editing methods return the buffer they were given, so calls can be
 * chained; searching and comparing leave it as it was.
 */
using System.Globalization;
using System.Text;

namespace CinderCore.Extensions;

/// <summary>Searches, compares and changes a text buffer without making a string of it.</summary>
public static class StringBuilderExtensions
{
    /// <summary>
    /// A null text leaves the buffer empty, because appending null adds nothing.
    /// </summary>
    public static StringBuilder Assign(this StringBuilder argBuilder, string? argText) => argBuilder.Clear().Append(argText);

    public static int IndexOf(this StringBuilder argBuilder, char argCharacter, int argStartIndex = 0)
    {
        // Comes before the range check, so an empty buffer answers -1 for whatever start index,
        // even 5 or -1, and doesn't throw.
        if (argBuilder.Length == 0)
        {
            return -1;
        }

        // A start equal to the length throws too. A loop that searches on from its last hit must
        // stop at the end: in "ab", a hit at 1 makes the next start 2, which is refused.
        if (argStartIndex < 0 || argStartIndex >= argBuilder.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(argStartIndex), "Argument out of range");
        }

        for (var i = argStartIndex; i < argBuilder.Length; i++)
        {
            if (argBuilder[i] == argCharacter)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Appends a stretch of another buffer, by default all from the start index on.</summary>
    public static StringBuilder Append(this StringBuilder argBuilder, StringBuilder argSource, int argStartIndex = 0, int? argCount = null)
    {
        // Start 0 skips the range test, so an empty source can be appended and adds nothing.
        if (argStartIndex != 0 && (argStartIndex < 0 || argStartIndex >= argSource.Length))
        {
            throw new ArgumentOutOfRangeException(nameof(argStartIndex), "argStartIndex is out of range");
        }

        var available = argSource.Length - argStartIndex;
        // Both comparisons are false for a null count, which then becomes all that is available.
        // With a length of 5 and a start of 2, counts from 0 to 3 pass.
        if (argCount < 0 || argCount > available)
        {
            throw new ArgumentOutOfRangeException(nameof(argCount), "argCount is out of range, must be >= 0 and <= Length - start");
        }

        // Binds to StringBuilder's own three-argument method, which wins over an extension, so
        // this doesn't call itself.
        return argBuilder.Append(argSource, argStartIndex, argCount ?? available);
    }

    public static StringBuilder ToUpper(this StringBuilder argBuilder, CultureInfo? argCulture = null)
    {
        for (var i = 0; i < argBuilder.Length; i++)
        {
            argBuilder[i] = char.ToUpper(argBuilder[i], argCulture ?? CultureInfo.InvariantCulture);
        }

        return argBuilder;
    }

    /// <summary>
    /// Compares character by character, without culture or case folding. A null text becomes an
    /// empty span and so equals an empty buffer.
    /// </summary>
    public static bool EqualsString(this StringBuilder argBuilder, string argText) => argBuilder.Equals(argText.AsSpan());
}
