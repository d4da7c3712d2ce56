using System.Buffers;

namespace Kiln;

/// <summary>Where a line may end: between words, after a dash, and between Japanese characters unless custom forbids it.</summary>
internal static class BreakRules
{
    private static readonly SearchValues<char> NEVER_START_A_LINE = SearchValues.Create(
        "!%),.:;?]}»’”…‥—―、。，．・：；？！゛゜ヽヾゝゞ々ー〜～）］｝」』】〕〉》％" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ");

    private static readonly SearchValues<char> NEVER_END_A_LINE = SearchValues.Create("([{«‘“¿¡（［｛「『【〔〈《");

    // French sets a space before these and they must not be stranded by it.
    private static readonly SearchValues<char> SPACED_PUNCTUATION = SearchValues.Create("!?:;»%");

    /// <summary>Whether a character may be dropped at the end of a line. A no-break space may not.</summary>
    public static bool IsSpace(char argCharacter) => argCharacter is ' ' or '\t' or '\r' or '\u3000' or '\u200B';

    public static bool CanBreakBefore(string argText, int argIndex)
    {
        var next = argText[argIndex];
        var previous = argText[argIndex - 1];
        if (IsSpace(next))
        {
            return false;
        }

        if (IsSpace(previous))
        {
            var afterOpeningQuote = argIndex > 1 && argText[argIndex - 2] == '«';
            return !afterOpeningQuote && !SPACED_PUNCTUATION.Contains(next);
        }

        if (NEVER_START_A_LINE.Contains(next) || NEVER_END_A_LINE.Contains(previous))
        {
            return false;
        }

        var afterDash = previous is '-' or '–' or '—' && argIndex > 1 && char.IsLetter(argText[argIndex - 2]);
        return (afterDash && char.IsLetter(next)) || IsJapanese(previous) || IsJapanese(next);
    }

    /// <summary>
    /// Whether a permitted break also keeps a Japanese phrase whole. A phrase is a word and the hiragana that trail it,
    /// so the next begins where they or a mark of punctuation end.
    /// </summary>
    public static bool StartsAPhrase(string argText, int argIndex)
    {
        var next = argText[argIndex];
        var previous = argText[argIndex - 1];
        if (!char.IsLetterOrDigit(previous) || !char.IsLetterOrDigit(next) || previous == 'を')
        {
            return true;
        }

        return IsHiragana(previous) && previous != 'っ' && !IsHonorific(argText, argIndex - 1) && (!IsHiragana(next) || IsHonorific(argText, argIndex));
    }

    public static bool IsJapanese(int argCharacter) =>
        argCharacter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsHiragana(char argCharacter) => argCharacter is >= 'ぁ' and <= 'ゖ';

    private static bool IsHonorific(string argText, int argIndex) =>
        argText[argIndex] is 'お' or 'ご' && argIndex + 1 < argText.Length && char.IsLetter(argText[argIndex + 1]) && !IsHiragana(argText[argIndex + 1]);
}
