namespace Kiln;

/// <summary>
/// Marks that the baker writes into Japanese texts: where a line may end, and how good a place it is. They are Unicode's
/// characters for a program's own use, which no text holds, and a label takes them out before it shapes anything.
/// </summary>
public static class BreakMarks
{
    /// <summary>At the start of a text whose breaks are all marked, so that no other place inside a phrase is taken.</summary>
    public const char SEGMENTED = '\uFDD0';

    private const char FIRST = '\uFDD1';

    public static string Of(BreakWeight argWeight) => ((char)(FIRST + (int)argWeight)).ToString();

    public static bool IsMark(char argCharacter) => argCharacter is >= SEGMENTED and <= (char)(FIRST + (int)BreakWeight.SentenceEnd);

    /// <summary>The weight of a mark other than <see cref="SEGMENTED"/>.</summary>
    public static BreakWeight WeightOf(char argMark) => (BreakWeight)(argMark - FIRST);

    /// <summary>The text for anything but a label, such as a reminder that the system shows.</summary>
    public static string Strip(string argText) =>
        argText.AsSpan().ContainsAnyInRange(SEGMENTED, (char)(FIRST + (int)BreakWeight.SentenceEnd))
            ? string.Concat(argText.Where(character => !IsMark(character)))
            : argText;
}
