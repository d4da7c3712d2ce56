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
    public void APhraseThatBelongsTogetherIsNotBroken(string argText)
    {
        var (text, bar) = (argText.Replace("|", "", StringComparison.Ordinal), argText.IndexOf('|', StringComparison.Ordinal));

        Assert.True(MODEL.Score(text, bar) > 0);
        Assert.DoesNotContain(bar, BreaksIn(new PhraseMarks(MODEL).Mark(text)).Keys);
    }

    [Fact]
    public void ASentencesEndIsTheBestBreakAndACommaTheNext() =>
        Assert.Equal(
            new Dictionary<int, BreakWeight> { [3] = BreakWeight.Comma, [9] = BreakWeight.SentenceEnd, [12] = BreakWeight.Phrase },
            BreaksIn(new PhraseMarks(MODEL).Mark("はい、そうです。」今日は天気です。")));

    [Fact]
    public void ABreakAfterTheNounThatDescribesAnotherIsTheWeakest() =>
        Assert.Equal(BreakWeight.AfterANoun, BreaksIn(new PhraseMarks(MODEL).Mark("聖歌隊を背の順に並べた。"))[6]);

    private static Dictionary<int, BreakWeight> BreaksIn(string argMarked)
    {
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
