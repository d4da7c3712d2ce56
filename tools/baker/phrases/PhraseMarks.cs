using System.Text;
using Kiln;

namespace Quibbleworth.Baker;

/// <summary>
/// Writes into a Japanese text where each of its lines may end, with how good a place that is: after a sentence, after a
/// comma, or between phrases as the model finds them, but never where a phrase that the model splits belongs together,
/// nor after hiragana where the rules that break text made at run time see no new phrase, as in まちが|える or おさらい|中.
/// </summary>
public sealed class PhraseMarks(PhraseModel argModel)
{
    // The score of a break that the model is sure of. Below it lie such as ぜんまい|仕掛け and たいそう|几帳面. A break after
    // の, as in 背の|順, divides a noun from what describes it, and is weaker still.
    private const long SURE = 1500;

    // A kanji after one of these begins a word, even one that could be a suffix, as in 部屋は|中から; after の it is
    // more often the end of the noun, as in 壁の中.
    private const string PARTICLES = "はがをにへとでも";

    private const string SENTENCE_ENDS = "。！？!?";
    private const string COMMAS = "、，";
    private const string CLOSING_MARKS = "」』）】〕〉》\"”’";
    private const string NUMERALS = "0123456789０１２３４５６７８９〇一二三四五六七八九十百千万何";

    // The first letters of いる・おく・みる・くる・いく・いただく and of their forms, which follow a verb's て or で.
    private const string AUXILIARIES = "いおみくきこ";

    // Nouns that only name what the words before them describe, as in 棚のほう or 並べたこと.
    private static readonly string[] FORMAL_NOUNS = ["ほう", "こと", "もの", "ところ", "とき", "ため", "はず", "わけ", "まま"];

    // Numbers counted in kana, as in ふたつ, whose つ is their counter.
    private static readonly string[] KANA_NUMERALS = ["ひと", "ふた", "みっ", "よっ", "いつ", "むっ", "なな", "やっ", "ここの"];

    private static readonly string[] DEMONSTRATIVES = ["この", "その", "あの", "例の", "こんな", "そんな", "あんな", "どんな"];

    // What follows a quotation as part of the sentence that holds it.
    private static readonly string[] AFTER_A_QUOTATION = ["の", "だ", "と", "って"];

    /// <summary>The text with its marks, after a mark that says the text has them all.</summary>
    public string Mark(string argText)
    {
        var marked = new StringBuilder().Append(BreakMarks.SEGMENTED);
        var breaks = 0;
        for (var i = 0; i < argText.Length; i++)
        {
            if (i > 0 && WeightBefore(argText, i) is { } weight)
            {
                marked.Append(BreakMarks.Of(weight));
                breaks++;
            }

            marked.Append(argText[i]);
        }

        // A text that can't break, such as a button's word, stays as it was written.
        return breaks > 0 ? marked.ToString() : argText;
    }

    private BreakWeight? WeightBefore(string argText, int argIndex)
    {
        var (previous, next) = (argText[argIndex - 1], argText[argIndex]);
        if (!BreakRules.IsJapanese(previous) && !BreakRules.IsJapanese(next) || BesideAPlaceholder(argText, argIndex) || previous == '\n' || next == '\n')
        {
            return null;
        }

        if (EndsASentence(argText, argIndex))
        {
            return BreakWeight.SentenceEnd;
        }

        if (COMMAS.Contains(previous))
        {
            return BreakWeight.Comma;
        }

        return PhraseBreakBefore(argText, argIndex);
    }

    private BreakWeight? PhraseBreakBefore(string argText, int argIndex)
    {
        var score = argModel.Score(argText, argIndex);
        if (score <= 0 || HoldsTogether(argText, argIndex))
        {
            return null;
        }

        if (argText[argIndex - 1] == 'の')
        {
            return BreakWeight.AfterANoun;
        }

        var weak = score < SURE || FORMAL_NOUNS.Any(noun => argText.AsSpan(argIndex).StartsWith(noun));
        return weak ? BreakWeight.WeakPhrase : BreakWeight.Phrase;
    }

    private static bool EndsASentence(string argText, int argIndex)
    {
        var i = argIndex - 1;
        while (i > 0 && CLOSING_MARKS.Contains(argText[i]))
        {
            i--;
        }

        var next = argText[argIndex];
        return SENTENCE_ENDS.Contains(argText[i]) && !SENTENCE_ENDS.Contains(next) && !CLOSING_MARKS.Contains(next);
    }

    private static bool HoldsTogether(string argText, int argIndex)
    {
        var (previous, next) = (argText[argIndex - 1], argText[argIndex]);
        var before = argText[..argIndex];
        var after = argText[argIndex..];
        return IsHiragana(previous) && char.IsLetter(next) && !BreakRules.StartsAPhrase(argText, argIndex) && !(PARTICLES.Contains(previous) && IsKanji(next)) ||
            IsTeForm(argText, argIndex) && AUXILIARIES.Contains(next) ||
            DEMONSTRATIVES.Any(word => before.EndsWith(word, StringComparison.Ordinal)) ||
            previous == '・' ||
            NUMERALS.Contains(previous) && (IsKanji(next) || next is '〜' or '～' or '-' or '–' || NUMERALS.Contains(next)) ||
            next == 'つ' && KANA_NUMERALS.Any(number => before.EndsWith(number, StringComparison.Ordinal)) ||
            previous is '」' or '』' && AFTER_A_QUOTATION.Any(word => after.StartsWith(word, StringComparison.Ordinal));
    }

    // て ends a verb's te-form, and so does で after ん or い, as in 読んで or 泳いで; after a noun で is a particle, as in 部屋で.
    private static bool IsTeForm(string argText, int argIndex) =>
        argText[argIndex - 1] == 'て' || (argText[argIndex - 1] == 'で' && argIndex > 1 && argText[argIndex - 2] is 'ん' or 'い');

    private static bool IsHiragana(char argCharacter) => argCharacter is >= 'ぁ' and <= 'ゖ';

    private static bool IsKanji(char argCharacter) => argCharacter is (>= '\u4E00' and <= '\u9FFF') or '々';

    // What fills a placeholder is only known when the game runs, and breaks by the rules for such text.
    private static bool BesideAPlaceholder(string argText, int argIndex) =>
        argText[argIndex - 1] == '}' || argText[argIndex] == '{' || argText.LastIndexOf('{', argIndex - 1) > argText.LastIndexOf('}', argIndex - 1);
}
