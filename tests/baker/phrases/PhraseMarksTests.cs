/*
 * Checks PhraseMarks.Mark with the Japanese model from the repository's own content folder, so
 * retraining that model can change these results. Most cases show a break as a bar in the text;
 * the bar is taken out before marking, and its index is the number of characters before the break.
 * BreaksIn turns a marked text back into a map from that same index to a weight, which is what the
 * assertions compare.
 */
using Kiln;

namespace Quibbleworth.Baker.Tests;

/// <summary>Where the baker lets a Japanese line break: between the phrases that the model finds, unless they belong together.</summary>
public sealed class PhraseMarksTests
{
    private static readonly PhraseModel MODEL = PhraseModel.Read(new ContentTree(Path.Combine(Repository.Root, "content")).Find(PhraseModel.PathFor("ja"))!);

    /// <summary>Each text has a bar where the model alone would break it.</summary>
    [Theory]
    [InlineData("置いて|おきます。")]
    [InlineData("図面では、この|本棚の裏は壁です。")]
    [InlineData("それは例の|件です。")]
    [InlineData("あれが開いたら、こんな|ズボンをはくかい？")]
    [InlineData("どんな|絵か教えてください。")]
    [InlineData("暗闇・|時間制限・手数制限の錠前")]
    [InlineData("小枝一|本ずつ。")]
    [InlineData("「いいえ」|だって言ったの。")]
    [InlineData("ベルトが穴ふた|つぶん締まる。")]
    [InlineData("同じようにまちが|えるでしょう。")]
    [InlineData("メヌエットのおさらい|中だったの。")]
    [InlineData("額を吊るレールが、この小さな|蓋の奥へ続いています。")]
    [InlineData("本当は、見つけて|ほしくてたまらないのでしょう。")]
    [InlineData("位置の合ったものひとつに|つき丸印ひとつ。")]
    [InlineData("では、怪奇現象一般に|ついてうかがいます。")]
    [InlineData("うちでは「もの|言わぬ給仕」って呼んでるの！")]
    public void APhraseThatBelongsTogetherIsNotBroken(string argText)
    {
        var (text, bar) = (argText.Replace("|", "", StringComparison.Ordinal), argText.IndexOf('|', StringComparison.Ordinal));

        // Proves that the case still tests something: if the model alone would no longer break
        // here, the next assertion would pass for nothing.
        Assert.True(MODEL.Score(text, bar) > 0);
        Assert.DoesNotContain(bar, BreaksIn(new PhraseMarks(MODEL).Mark(text)).Keys);
    }

    /// <summary>
    /// The closing bracket stays with its sentence, so the break falls at 9, after 。」, and not at
    /// 8. Whole dictionaries are compared, so an extra break fails too.
    /// </summary>
    [Fact]
    public void ASentencesEndIsTheBestBreakAndACommaTheNext() =>
        Assert.Equal(
            new Dictionary<int, BreakWeight> { [3] = BreakWeight.Comma, [9] = BreakWeight.SentenceEnd, [12] = BreakWeight.Phrase },
            BreaksIn(new PhraseMarks(MODEL).Mark("はい、そうです。」今日は天気です。")));

    /// <summary>Each text has a bar where the break has the weight that the words on either side of it give.</summary>
    [Theory]
    [InlineData("小さな扉をくぐって……|これ、わたしの服。", BreakWeight.Comma)]
    [InlineData("何を着て出かけたのか|見てみましょう。", BreakWeight.Clause)]
    [InlineData("ぼくが言うんだから|確かだ。", BreakWeight.Clause)]
    [InlineData("食べものを期待して|通りかかったんだけど。", BreakWeight.Phrase)]
    [InlineData("ウォーレンは嘘を|つかないの。", BreakWeight.WeakPhrase)]
    [InlineData("勘定が苦手と思われる|ほうを選ぶ料理番。", BreakWeight.WeakPhrase)]
    [InlineData("聖歌隊を背の順に並べた|こともあるんだよ。", BreakWeight.WeakPhrase)]
    [InlineData("聖歌隊を背の|順に並べた。", BreakWeight.AfterANoun)]
    [InlineData("もの|言わぬ給仕は、", BreakWeight.Phrase)]
    [InlineData("あるいは、たいそう|几帳面な人が食べた。", BreakWeight.BeforeItsHead)]
    [InlineData("遺産をもらう|人が、書き直さないように。", BreakWeight.BeforeItsHead)]
    [InlineData("この錠前は「複製」|ありなの。", BreakWeight.BeforeItsHead)]
    public void ABreakIsWeighedByTheWordsOnEitherSide(string argText, BreakWeight argWeight)
    {
        var (text, bar) = (argText.Replace("|", "", StringComparison.Ordinal), argText.IndexOf('|', StringComparison.Ordinal));

        // No case expects SentenceEnd, so using it for a missing break makes the assertion fail.
        Assert.Equal(argWeight, BreaksIn(new PhraseMarks(MODEL).Mark(text)).GetValueOrDefault(bar, BreakWeight.SentenceEnd));
    }

    /// <summary>What fills a placeholder is known only as the game runs, which breaks it by its own rules.</summary>
    [Fact]
    public void NoBreakIsMarkedBesideOrInsideAPlaceholder()
    {
        const string TEXT = "あと{0}回で、{1:N0}枚の扉が開きます。";
        var breaks = BreaksIn(new PhraseMarks(MODEL).Mark(TEXT)).Keys;

        // Assert.All accepts an empty collection, so a text without breaks must be ruled out
        // first.
        Assert.NotEmpty(breaks);
        // A break at an index lies between the characters at index - 1 and index. It is inside a
        // placeholder when the nearest brace before it is an opening one.
        Assert.All(breaks, index => Assert.False(TEXT[index - 1] == '}' || TEXT[index] == '{' || TEXT.LastIndexOf('{', index - 1) > TEXT.LastIndexOf('}', index - 1)));
    }

    [Theory]
    [InlineData("はい")]
    [InlineData("わかった")]
    [InlineData("ギル、")]
    public void ATextThatCannotBreakIsLeftAsItWasWritten(string argText) => Assert.Equal(argText, new PhraseMarks(MODEL).Mark(argText));

    private static Dictionary<int, BreakWeight> BreaksIn(string argMarked)
    {
        // A marked text starts with an extra character, which is skipped uncounted. Marks aren't
        // counted either, so after はい、 the count is 3, the index in the plain text.
        var breaks = new Dictionary<int, BreakWeight>();
        var plain = 0;
        foreach (var character in argMarked.Skip(1))
        {
            if (BreakMarks.IsMark(character))
            {
                breaks[plain] = BreakMarks.WeightOf(character);
            }
            else
            {
                plain++;
            }
        }

        return breaks;
    }
}
