/*
 * Checks that Japanese dialogue wraps between phrases, by comparing the rows drawn in the speech
 * bubble with rows written out by hand. Each case gives the text key of a line and its expected
 * rows, with an upright bar where one row ends and the next begins. The test starts the game in
 * Japanese, opens a conversation to get a bubble, puts the line into it directly and reads the
 * rows back. The rows depend on the bubble's width and font as well as on the marks in the text,
 * so a change to any of these can move a break.
 */
namespace Foxglove.Tests;

/// <summary>Japanese lines as the bubble sets them, with the breaks that the baker marked between their phrases.</summary>
public sealed class JapaneseBreaksTests
{
    /// <summary>Also draws each bubble into artifacts/screens/ja/lines, for a person to look at.</summary>
    [Theory]
    [InlineData("101_BEFORE_09_YUU", "琥珀色の菱印は、|位置がちがう道具の数。|どれのことかは、|ぜったい言わないけど。")]
    [InlineData("105_BEFORE_05_YUU", "広間の大時計が七時を打ったすぐあと。|それから十三回鳴って、|だれかがぶつかったみたいに|「びよよん」って。")]
    [InlineData("105_AFTER_02B_ZAD", "では、こじ開けるのは|やめておきましょう。蝶番があるなら、|開くように作られたはずです。|壊すより、開け方を知りたい。")]
    [InlineData("201_AFTER_01_ZAD", "妙ですね。内側の掛け金が下りていた。|この部屋は中から閉められています。")]
    [InlineData("202_BEFORE_01_MAY", "机をあさるなら、|元どおりにしておくれよ。|奥様はやかましいんだから。")]
    [InlineData("205_AFTER_01_ZAD", "一階、二階、屋根裏。|図面では、この本棚の裏は|厚さ四フィートのただの壁です。")]
    [InlineData("101_BEFORE_02_ZAD", "探偵のザッドです。|エヴィ・クィブルワース夫人に、|月曜の八時にと呼ばれました。|ご在宅で？")]
    [InlineData("501_BEFORE_06_HUGH", "ああ、この部屋の錠前は|ぜんまい仕掛けでな、開けるなら、|その前に、つまり……")]
    [InlineData("203_BEFORE_04B_ZAD", "玄関の扉は、|今朝も「一回」のままでしたよ、|ギルさん。その一回は私です。")]
    [InlineData("305_AFTER_04_ZAD", "あるいは、|たいそう几帳面な人が食べた、|というだけかもしれません。")]
    [InlineData("403_AFTER_05_ZAD", "おそらく、証書箱に|入っていないたぐいの書類です。")]
    [InlineData("603_BEFORE_03_GIL", "だれかニシンって言ったかい？|食べものを期待して|通りかかったんだけど。")]
    [InlineData("303_BEFORE_04_ZAD", "昨日より、ベルトが|穴ふたつぶん締まっていますが。")]
    [InlineData("104_BEFORE_01_ZAD", "ウォーレン、単刀直入にうかがいます。|夫人の居場所をご存じですか。")]
    [InlineData("504_BEFORE_01_WARREN", "お嬢様がハープのケースの中で|泣いておいでです。|蓋をお閉めになり、錠が下りました。")]
    [InlineData("704_BEFORE_04_ZAD", "申し訳ありません、教授。|私は一週間、そればかりしていました。")]
    [InlineData("102_BEFORE_05_MAY", "十二枚。|「それなら足りるわね」だとさ。|いったい何に足りるんだか。")]
    [InlineData("202_BEFORE_03_MAY", "なんでもそうさ。|スプーンも、さくらんぼの種も。|聖歌隊を|背の順に並べたこともあるんだよ。")]
    [InlineData("703_AFTER_01_ZAD", "肝心のページが破り取られている。|書き置きに|「頭の中のほうが安全。ヒュー」")]
    [InlineData("101_BEFORE_06_YUU", "教授の錠前なの。|うちじゅう全部そう。正しい道具を、|正しい順番で使わないと開かないわ。")]
    [InlineData("101_BEFORE_10_ZAD", "嘘はつかないが、|役にも立たない証人ですか。|何人か心当たりがあります。")]
    [InlineData("102_BEFORE_08_ZAD", "では、何を着て出かけたのか|見てみましょう。|外套の戸棚はこれですか。")]
    [InlineData("103_BEFORE_06_YUU", "遺言状はその箱よ！|遺産をもらう人が、|書き直されないように|おばさまをさらったんだわ！")]
    [InlineData("104_BEFORE_03_YUU", "ウォーレンは嘘をつかないの。|背の高い事実と|暮らしてるみたいだって、おばさまが。")]
    [InlineData("104_AFTER_05_ZAD", "ええ。ずいぶん手回しのいい災難です。")]
    [InlineData("105_AFTER_02_HUGH", "ほんとじゃ、|しかもびくともせん、どこのだれやら、|じつにいい仕事を……")]
    [InlineData("202_AFTER_04_MAY", "まあ、どこにいなさるにせよ、|足はあったかいわけだ。|それがせめてもの救いだね。")]
    [InlineData("204_BEFORE_07_YUU", "黙っちゃった。|それからわたしたちをじいっと見て、|弁護士さんを呼んでって。")]
    [InlineData("301_BEFORE_06_ZAD", "皿立ても、|玄関と同じで数を記録している。教授、|枠が四つなのに道具が五つあるのは？")]
    [InlineData("301_BEFORE_09_HUGH", "そのとおり！　そうしたら、|まだ使っておらんのと取り替えて……")]
    [InlineData("301_AFTER_05_ZAD", "勘定が苦手と|思われるほうを選ぶ料理番。|よほど大事な相手がいるようです。")]
    [InlineData("302_BEFORE_09_YUU", "なんにも入ってないわ！|ただの樽よ！|樽ってほどでもないくらい！")]
    [InlineData("304_BEFORE_06_ZAD", "ユウさんはギルさんを、|ギルさんは教授を、|教授はユウさんをかばう。|事件というより輪踊りだ。")]
    [InlineData("401_BEFORE_03_YUU", "じろじろ見るから、ですって。|気をつけて、|この錠前は「複製」ありなの。|ほかにもいくつかあるわ。")]
    [InlineData("401_BEFORE_08_ZAD", "答えに懐中電灯が一本でもあれば、|ちがう位置に三本置くと、菱印は三つ。")]
    [InlineData("402_BEFORE_05_MASKED_GIL", "肖像画は吾輩が盗んだ！|ただひとりで！|執事などは一切関与しておらん！")]
    [InlineData("404_BEFORE_07C_MAY", "寄ったよ。|巡査は、橋が水から出たら来るってさ。|一分だって早くは来やしないよ。")]
    [InlineData("405_BEFORE_08_ZAD", "額を吊るレールが、|この小さな蓋の奥へ続いています。|行き先を見てみましょう。")]
    [InlineData("501_BEFORE_03_YUU", "メヌエットを弾いて、途中でやめたの。|そしたら壁が続きを歌ったの。鼻歌で。")]
    [InlineData("502_AFTER_05_ZAD", "すると、|あなたのを聞いて覚えた人なら、|同じようにまちがえるはず。|これは使えます。")]
    [InlineData("504_BEFORE_02_ZAD", "夫人が幽霊になったと思いこんでいる。|あなたの一言で済む話ですよ。")]
    [InlineData("504_BEFORE_07_WARREN", "お屋敷には、|たいそう埃っぽい場所もございます。|そう申し上げたのですが。")]
    [InlineData("505_BEFORE_04_ZAD", "合いすぎていて、|ちょっと腰を下ろしたいくらいです。")]
    [InlineData("601_AFTER_05_ZAD", "見つからなければ。|本当は、見つけてほしくて|たまらないのでしょう。")]
    [InlineData("602_BEFORE_09_ZAD", "ニシンには別の通り道があるはずです。|保温用の天火を拝見できますか。")]
    [InlineData("602_AFTER_05_WARREN", "かねてより、|他人とは思えずにおりました。")]
    [InlineData("603_BEFORE_05_GIL", "真作、三十年もの。十回目に手ずれ、|二十回目に手ずれ……おや。|十七回目にもある。")]
    [InlineData("603_AFTER_03_MAY", "十四段目。|ウォーレンの足音が消えるあたりだ。")]
    [InlineData("605_AFTER_02_YUU", "ほかのはみんな針金で引くのに。|この家で電気をいじる人は、|ひとりだけよ。")]
    [InlineData("701_BEFORE_07_ZAD", "見えなくなる。|読めるのは最後の何段かだけで、|あとは頭に入れておくわけですね。")]
    [InlineData("703_BEFORE_02_HUGH", "忘れてくれと頼まれたんじゃな、|わしは律儀じゃから、つい張りきって、|ほかのことまで……")]
    [InlineData("704_BEFORE_09_ZAD", "では、お手に取っていただきましょう。")]
    [InlineData("705_BEFORE_04_YUU", "ほんと？|いつもと全然ちがう感じがしたわ。")]
    [InlineData("801_BEFORE_09_ZAD", "靴棚の奥が二重になっています。失礼。")]
    [InlineData("802_AFTER_02_LADY_EVI", "ありがとう、メイ。|ウォーレンは得がたい執事だけれど、|ニシンを焼かせると焼き討ちになるの。")]
    [InlineData("803_BEFORE_05_YUU", "いやなことを思いついて、|証拠もないのに信じたのね。|おばさま、それ、早合点っていうのよ。")]
    [InlineData("804_AFTER_02_ZAD", "「ギルには焚きつけの紙を三十一枚。|ウォーレンには休暇を。|ユウには残りすべてと、九小節目を」")]
    [InlineData("804_AFTER_05_LADY_EVI", "当たり前です。だれを愛しているかは、|わかっていたの。自信がなかったのは、|わたくしが愛されているかどうか、|それだけ。")]
    [InlineData("805_AFTER_02_LADY_EVI", "みなが朝食に下りてからにします。|六日も壁の中にいて、|とても絵になる姿ではないの。")]
    public void ABubbleBreaksWhereATypesetterWould(string argKey, string argRows)
    {
        // The culture is set on the host before the game starts, so the text is Japanese from the
        // outset. The first three characters of the key pick the scenario: 105_AFTER_02B_ZAD opens
        // 105-before. An AFTER line is shown there too, because the conversation only has to
        // supply an open bubble.
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = "ja" }).Overhear($"{argKey[..3]}-before");
        // Searches the conversations before and after each puzzle for the exact key. The query is
        // lazy, so dialogs are loaded one by one until the line turns up. First throws if no line
        // has the key, so a case whose line was renamed or removed fails here and not at the
        // comparison of rows.
        var line = game.Story.SelectMany(position => position.Scenario.PrePuzzleDialogs.Concat(position.Scenario.PostPuzzleDialogs))
            .SelectMany(path => BuiltInAssets.Load<FGStoryModeDialog>(path)!.DialogDB.Conversations[0].Lines)
            .First(line => line.TextKey == argKey);
        // Shows the line without playing up to it, so a case does not depend on the lines that
        // come before it in its conversation.
        game.Player.Open<FGStoryDialogUI>().ShowSubtitle(line);
        // The line is finished first, so that the picture and the rows below show the whole text.
        // Saving before the assertion means that a failing case still leaves its picture, named
        // after the key, to compare with the rows expected.
        game.FinishLine().Player.SavePng($"ja/lines/{argKey}");

        // Joining the rows the same way as the expected text checks both their number and where
        // each one ends. For 303_BEFORE_04_ZAD there must be two rows, the first ending in ベルトが; a
        // break one character later, or a third row, fails. A missing or changed character fails
        // as well, so an edit to the wording of a line needs its case updated.
        Assert.Equal(argRows, string.Join('|', game.Line.Lines));
    }
}
