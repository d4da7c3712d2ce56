using System.Buffers;

namespace Kiln;

/// <summary>Where a line may end: between words, after a dash, and between Japanese characters unless custom forbids it.</summary>
public static class BreakRules
{
    /// <summary>Less than a mark of Japanese punctuation takes, and more than a Latin one.</summary>
    public const float FULL_WIDTH = 0.8f;

    private static readonly SearchValues<char> NEVER_START_A_LINE = SearchValues.Create(
        "!%),.:;?]}»’”…‥—―、。，．・：；？！゛゜ヽヾゝゞ々ー〜～）］｝」』】〕〉》％" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ");

    private static readonly SearchValues<char> PARTICLES = SearchValues.Create("のがをにへとでもはやか");

    // The particles after which a phrase may end inside a run of hiragana, and the letters that never begin the next.
    private static readonly SearchValues<char> PHRASE_ENDINGS = SearchValues.Create("てがはもにへの");

    private static readonly SearchValues<char> NEVER_START_A_PHRASE = SearchValues.Create(
        "はがをにへとでものやかよねなわさぞしすずたるんらりれろだじゃ");

    // No particle follows these, so what does begins a word, as in をのせる.
    private static readonly SearchValues<char> PARTICLES_BEFORE_A_WORD = SearchValues.Create("をがはも");

    // が is a particle after a noun, as in ことが or のが, or after the end of a verb, as in あるが or ますが.
    private static readonly SearchValues<char> ENDINGS_BEFORE_GA = SearchValues.Create("とのたいるすん");

    // Kanji that finish the word before them, as in すみれ色 or おさらい中.
    private static readonly SearchValues<char> SUFFIXES = SearchValues.Create("色方中式用製的性風型");

    private static readonly SearchValues<char> NEVER_END_A_LINE = SearchValues.Create("([{«‘“¿¡（［｛「『【〔〈《");

    // French sets a space before these and they must not be stranded by it.
    private static readonly SearchValues<char> SPACED_PUNCTUATION = SearchValues.Create("!?:;»%");

    /// <summary>
    /// Whether a Japanese full stop or comma that ends a line may hang past its end, as in print, where its ink takes only
    /// the first half of its em.
    /// </summary>
    public static bool Hangs(char argCharacter) => argCharacter is '。' or '、' or '，' or '．';

    /// <summary>
    /// How far a line that opens with a character begins before its place, in ems: by the blank half of a Japanese opening
    /// bracket, as in print, so that its ink stands in line with the rows above and below it.
    /// </summary>
    public static float LeadOf(char argCharacter, float argAdvance, float argScale) =>
        argCharacter is '「' or '『' or '（' or '【' or '〔' or '〈' or '《' && argAdvance > FULL_WIDTH * argScale ? argAdvance / 2 : 0;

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
    /// so the next begins where they or a mark of punctuation end, or after a particle that a new word follows.
    /// </summary>
    public static bool StartsAPhrase(string argText, int argIndex)
    {
        var next = argText[argIndex];
        var previous = argText[argIndex - 1];
        if (!char.IsLetterOrDigit(previous) || !char.IsLetterOrDigit(next) || previous == 'を')
        {
            return true;
        }

        if (!IsHiragana(previous) || previous == 'っ' || IsHonorific(argText, argIndex - 1))
        {
            return false;
        }

        if (IsHiragana(next) && !IsHonorific(argText, argIndex))
        {
            return EndsAParticle(argText, argIndex);
        }

        return !IsOkurigana(argText, argIndex - 1) && !SUFFIXES.Contains(next);
    }

    public static bool IsJapanese(int argCharacter) =>
        argCharacter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsHiragana(char argCharacter) => argCharacter is >= 'ぁ' and <= 'ゖ';

    private static bool IsKanji(char argCharacter) => argCharacter is (>= '\u4E00' and <= '\u9FFF') or '々';

    // A lone hiragana between kanji is the inside of one word, as in 知り合い, unless it is a particle, as in 水の下.
    private static bool IsOkurigana(string argText, int argIndex) =>
        argIndex > 0 && IsKanji(argText[argIndex - 1]) && IsKanji(argText[argIndex + 1]) && !PARTICLES.Contains(argText[argIndex]);

    // Inside a run of hiragana a phrase ends after a particle, as in ことが|できる, but not before another particle or
    // an ending, as in では or のです, nor inside a word that holds one, as in もう, まちがえる, はいて or そもそも.
    private static bool EndsAParticle(string argText, int argIndex)
    {
        var particle = argText[argIndex - 1];
        if (!PHRASE_ENDINGS.Contains(particle) || argIndex < 2 || NEVER_START_A_PHRASE.Contains(argText[argIndex]))
        {
            return false;
        }

        var before = argText[argIndex - 2];
        var repeats = argIndex + 2 <= argText.Length && argText.AsSpan(argIndex - 2, 2).SequenceEqual(argText.AsSpan(argIndex, 2));
        return char.IsLetter(before) && !PARTICLES_BEFORE_A_WORD.Contains(before) && !repeats &&
            argText.AsSpan(argIndex - 1, 2) is not "もう" && (particle != 'が' || !IsHiragana(before) || ENDINGS_BEFORE_GA.Contains(before));
    }

    private static bool IsHonorific(string argText, int argIndex) =>
        argText[argIndex] is 'お' or 'ご' && argIndex + 1 < argText.Length && char.IsLetter(argText[argIndex + 1]) && !IsHiragana(argText[argIndex + 1]);
}
