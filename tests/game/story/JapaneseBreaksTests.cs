namespace Foxglove.Tests;

/// <summary>Japanese lines as the bubble sets them, with the breaks that the baker marked between their phrases.</summary>
public sealed class JapaneseBreaksTests
{
    /// <summary>Also draws each bubble into artifacts/screens/ja/lines, for a person to look at.</summary>
    [Theory]
    [InlineData("101_BEFORE_09_YUU", "琥珀色の菱印は、位置がちがう|道具の数。どれのことかは、|ぜったい言わないけど。")]
    [InlineData("105_BEFORE_05_YUU", "広間の大時計が七時を打ったすぐあと。|それから十三回鳴って、|だれかがぶつかったみたいに|「びよよん」って。")]
    [InlineData("105_AFTER_02B_ZAD", "では、こじ開けるのは|やめておきましょう。蝶番があるなら、|開くように作られたはずです。|壊すより、開け方を知りたい。")]
    [InlineData("201_AFTER_01_ZAD", "妙ですね。内側の掛け金が|下りていた。この部屋は|中から閉められています。")]
    [InlineData("202_BEFORE_01_MAY", "机をあさるなら、|元どおりにしておくれよ。|奥様はやかましいんだから。")]
    [InlineData("205_AFTER_01_ZAD", "一階、二階、屋根裏。|図面では、この本棚の裏は|厚さ四フィートのただの壁です。")]
    [InlineData("101_BEFORE_02_ZAD", "探偵のザッドです。|エヴィ・クィブルワース夫人に、|月曜の八時にと呼ばれました。|ご在宅で？")]
    [InlineData("501_BEFORE_06_HUGH", "ああ、この部屋の錠前は|ぜんまい仕掛けでな、開けるなら、|その前に、つまり……")]
    [InlineData("203_BEFORE_04B_ZAD", "玄関の扉は、今朝も|「一回」のままでしたよ、|ギルさん。その一回は私です。")]
    [InlineData("305_AFTER_04_ZAD", "あるいは、たいそう|几帳面な人が食べた、|というだけかもしれません。")]
    [InlineData("403_AFTER_05_ZAD", "おそらく、証書箱に|入っていないたぐいの書類です。")]
    [InlineData("603_BEFORE_03_GIL", "だれかニシンって言ったかい？|食べものを期待して|通りかかったんだけど。")]
    [InlineData("303_BEFORE_04_ZAD", "昨日より、ベルトが|穴ふたつぶん締まっていますが。")]
    [InlineData("104_BEFORE_01_ZAD", "ウォーレン、|単刀直入にうかがいます。|夫人の居場所をご存じですか。")]
    [InlineData("504_BEFORE_01_WARREN", "お嬢様がハープのケースの中で|泣いておいでです。|蓋をお閉めになり、錠が下りました。")]
    [InlineData("704_BEFORE_04_ZAD", "申し訳ありません、教授。|私は一週間、|そればかりしていました。")]
    [InlineData("102_BEFORE_05_MAY", "十二枚。|「それなら足りるわね」だとさ。|いったい何に足りるんだか。")]
    [InlineData("202_BEFORE_03_MAY", "なんでもそうさ。スプーンも、|さくらんぼの種も。聖歌隊を背の順に|並べたこともあるんだよ。")]
    [InlineData("703_AFTER_01_ZAD", "肝心のページが|破り取られている。書き置きに|「頭の中のほうが安全。ヒュー」")]
    public void ABubbleBreaksWhereATypesetterWould(string argKey, string argRows)
    {
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = "ja" }).Overhear($"{argKey[..3]}-before");
        var line = game.Story.SelectMany(position => position.Scenario.PrePuzzleDialogs.Concat(position.Scenario.PostPuzzleDialogs))
            .SelectMany(path => BuiltInAssets.Load<FGStoryModeDialog>(path)!.DialogDB.Conversations[0].Lines)
            .First(line => line.TextKey == argKey);
        game.Player.Open<FGStoryDialogUI>().ShowSubtitle(line);
        game.FinishLine().Player.SavePng($"ja/lines/{argKey}");

        Assert.Equal(argRows, string.Join('|', game.Line.Lines));
    }
}
