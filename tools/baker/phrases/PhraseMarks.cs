using System.Text;
using Kiln;

namespace Quibbleworth.Baker;

/// <summary>
/// Writes into a Japanese text where each of its lines may end, with how good a place that is: after a sentence, after a
/// comma, or between phrases as the model finds them, but never where a phrase that the model splits belongs together,
/// nor after hiragana where the rules that break text made at run time see no new phrase, as in まちが|える or おさらい|中.
/// Between phrases, the words on either side tell how closely they belong: a clause that a particle ends may be left
/// as a comma may, while an adverb or a word that describes a noun is left only where nothing else will do.
/// </summary>
public sealed class PhraseMarks(PhraseModel argModel)
{
    // The score of a break that the model is sure of. Below it lie such as ぜんまい|仕掛け and たいそう|几帳面. A break after
    // の, as in 背の|順, divides a noun from what describes it, and is weaker still.
    private const long SURE = 1500;

    /// <summary>The most letters of a quotation that is kept whole as a name.</summary>
    private const int NAME = 12;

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

    /// <summary>Each text with its marks, after a mark that says the text has them all.</summary>
    public IEnumerable<string> MarkAll(IReadOnlyList<string> argTexts) =>
        Morphology.Analyse(argTexts).Select((morphemes, index) => Mark(argTexts[index], new Words(argTexts[index], morphemes)));

    /// <summary>The text with its marks, after a mark that says the text has them all.</summary>
    public string Mark(string argText) => MarkAll([argText]).Single();

    private string Mark(string argText, Words argWords)
    {
        var marked = new StringBuilder().Append(BreakMarks.SEGMENTED);
        var breaks = 0;
        for (var i = 0; i < argText.Length; i++)
        {
            if (i > 0 && WeightBefore(argText, i, argWords) is { } weight)
            {
                marked.Append(BreakMarks.Of(weight));
                breaks++;
            }

            marked.Append(argText[i]);
        }

        // A text that can't break, such as a button's word, stays as it was written.
        return breaks > 0 ? marked.ToString() : argText;
    }

    private BreakWeight? WeightBefore(string argText, int argIndex, Words argWords)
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

        // An ellipsis before a word is a pause, as a comma is, as in くぐって……|これ.
        if (previous == '…' && char.IsLetter(next))
        {
            return BreakWeight.Comma;
        }

        return PhraseBreakBefore(argText, argIndex, argWords);
    }

    private BreakWeight? PhraseBreakBefore(string argText, int argIndex, Words argWords)
    {
        var score = argModel.Score(argText, argIndex);
        var (before, after) = (argWords.EndingAt(argIndex), argWords.StartingAt(argIndex));
        var afterAParticle = before is not null && after is not null && EndsAPhrase(before, after);

        // The model misses some phrases that the words show, as in ほしくて|たまらない or たいてい|笑って.
        score = score <= 0 && afterAParticle ? 1 : score;
        if (score <= 0 || HoldsTogether(argText, argIndex, afterAParticle) || InsideAName(argText, argIndex))
        {
            return null;
        }

        if (before is null || after is null)
        {
            // Inside a word, unless it is one that the dictionary doesn't know, which the model divides better.
            return argWords.Inside(argIndex) is { Kind: not ("名詞" or "記号") } ? null : Weighed(argText, argIndex, score);
        }

        return HeldTogether(before, after) ? null : Belonging(before, after) ?? Weighed(argText, argIndex, score, before);
    }

    private static BreakWeight? Weighed(string argText, int argIndex, long argScore, Morpheme? argBefore = null)
    {
        // The particle の, not the end of a word such as もの.
        if (argText[argIndex - 1] == 'の' && argBefore is null or { Kind: "助詞" })
        {
            return BreakWeight.AfterANoun;
        }

        var weak = argScore < SURE || FORMAL_NOUNS.Any(noun => argText.AsSpan(argIndex).StartsWith(noun));
        return weak ? BreakWeight.WeakPhrase : BreakWeight.Phrase;
    }

    /// <summary>How closely the word before a break between phrases belongs to the word after it, where the words tell.</summary>
    /// <summary>
    /// Whether two words are one phrase though the model divides them: an adnominal or a prefix and its word, as in
    /// 小さな|蓋, a word and its ending or suffix, or a noun that only ends it, as in 暮らしてる|みたい, and a verb and
    /// another that only helps it, as in 見つけて|ほしい.
    /// </summary>
    private static bool HeldTogether(Morpheme argBefore, Morpheme argAfter) =>
        argBefore.IsA("連体詞") || argBefore.IsA("接頭詞") ||
        (argAfter.IsA("助動詞") || argAfter.IsA("動詞", "接尾")) && !argBefore.IsA("助詞") || argAfter.IsA("名詞", "接尾") || argAfter.IsA("名詞", "非自立") && argAfter.Use is "助動詞語幹" or "形容動詞語幹" ||
        argBefore.IsA("助詞", "接続助詞") && argAfter.Kind is "動詞" or "形容詞" && argAfter.Sort == "非自立";

    /// <summary>
    /// Whether a phrase surely ends before a word of its own, such as a verb, a noun or an adverb: after an adverb, or
    /// after a particle that joins clauses, marks a topic or is made of more than one, as in について, and before the
    /// noun that a verb describes, as in なってる|ところ. A case particle of one letter is left to the model, which
    /// tells 言っとくれ from 言っと|くれ better.
    /// </summary>
    private static bool EndsAPhrase(Morpheme argBefore, Morpheme argAfter) =>
        (argBefore.IsA("副詞") || argBefore.IsA("助詞") && (argBefore.Sort is "接続助詞" or "係助詞" || argBefore.End - argBefore.Start > 1)) &&
        (argAfter.IsAPredicate || argAfter.IsA("副詞") || argAfter.IsA("連体詞") || argAfter.IsA("名詞") && argAfter.Sort is not ("非自立" or "接尾")) ||
        argBefore.Kind is "動詞" or "形容詞" or "助動詞" && argBefore.Form == "基本形" && argAfter.IsA("名詞") && argAfter.Sort is "一般" or "非自立" && argAfter.Use != "助動詞語幹" && argAfter.End - argAfter.Start > 1;

    private static BreakWeight? Belonging(Morpheme argBefore, Morpheme argAfter) => (argBefore, argAfter) switch
    {
        _ when argBefore.IsA("副詞") => BreakWeight.BeforeItsHead,
        // A quoted name or term and what it does or is, as in 「複製」|あり.
        _ when argBefore.IsA("記号", "括弧閉") && (argAfter.IsAPredicate || argAfter.IsA("助動詞")) => BreakWeight.BeforeItsHead,
        // An adverb made of an adjective, or of a noun and に, as in 早く|来る or 同じように|まちがえる.
        _ when argAfter.Kind is "動詞" or "形容詞" && (argBefore.IsA("助詞", "副詞化") || argBefore.IsA("形容詞") && argBefore.Form.StartsWith("連用", StringComparison.Ordinal)) =>
            BreakWeight.BeforeItsHead,
        // A verb, an adjective or な before the noun that it describes, as in もらう|人 or 几帳面な|人.
        _ when argAfter.IsA("名詞") && argAfter.Sort is not ("非自立" or "代名詞" or "数" or "接尾") &&
            argBefore.Kind is "動詞" or "形容詞" or "助動詞" && argBefore.Form is "基本形" or "体言接続" => BreakWeight.BeforeItsHead,
        _ when argAfter.IsA("名詞", "非自立") => BreakWeight.WeakPhrase,
        // A word and the verb or adjective that takes it, as in 嘘を|つかない, 役にも|立たない or 場所も|ございます.
        _ when (argAfter.IsAPredicate || argAfter.IsA("助動詞")) && argBefore.IsA("助詞") && argBefore.Sort is "格助詞" or "係助詞" or "副助詞" =>
            BreakWeight.WeakPhrase,
        // A clause that a particle joins to what follows, as in 寄ってから|帰る, but for a verb's て before another verb,
        // as in 期待して|通りかかった, which is a plain break between phrases.
        // A question that the sentence holds, as in 何を着て出かけたのか|見て.
        _ when argBefore.IsA("助詞", "副助詞／並立助詞／終助詞") => BreakWeight.Clause,
        _ when argBefore.IsA("助詞", "接続助詞") => argAfter.IsAPredicate && argBefore.End - argBefore.Start == 1 ? BreakWeight.Phrase : BreakWeight.Clause,
        _ => null,
    };

    // A short quotation that holds no sentence of its own is a name or a term, as in 「もの言わぬ給仕」.
    private static bool InsideAName(string argText, int argIndex)
    {
        var (opening, closing) = (argText.LastIndexOf('「', argIndex - 1), argText.IndexOf('」', argIndex));
        return opening >= 0 && closing > 0 && argText.LastIndexOf('」', argIndex - 1) < opening && closing - opening - 1 <= NAME &&
            argText.AsSpan(opening + 1, closing - opening - 1).IndexOfAny("。、！？") < 0;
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

    private static bool HoldsTogether(string argText, int argIndex, bool argAfterAParticle)
    {
        var (previous, next) = (argText[argIndex - 1], argText[argIndex]);
        var before = argText[..argIndex];
        var after = argText[argIndex..];
        return IsHiragana(previous) && char.IsLetter(next) && !BreakRules.StartsAPhrase(argText, argIndex) && !(PARTICLES.Contains(previous) && IsKanji(next)) && !argAfterAParticle ||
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

    /// <summary>The words of a text, found by where they begin and end.</summary>
    private sealed class Words(string argText, IReadOnlyList<Morpheme> argMorphemes)
    {
        private readonly Morpheme?[] _starting = Index(argText, argMorphemes, morpheme => morpheme.Start);
        private readonly Morpheme?[] _ending = Index(argText, argMorphemes, morpheme => morpheme.End);

        public Morpheme? StartingAt(int argIndex) => _starting[argIndex];

        public Morpheme? EndingAt(int argIndex) => _ending[argIndex];

        public Morpheme? Inside(int argIndex) => argMorphemes.FirstOrDefault(morpheme => morpheme.Start < argIndex && argIndex < morpheme.End);

        private static Morpheme?[] Index(string argText, IReadOnlyList<Morpheme> argMorphemes, Func<Morpheme, int> argPlace)
        {
            var index = new Morpheme?[argText.Length + 1];
            foreach (var morpheme in argMorphemes)
            {
                index[argPlace(morpheme)] = morpheme;
            }

            return index;
        }
    }
}
