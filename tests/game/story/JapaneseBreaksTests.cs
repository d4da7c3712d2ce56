namespace Foxglove.Tests;

/// <summary>Japanese lines as the bubble sets them, with the breaks that the baker marked between their phrases.</summary>
public sealed class JapaneseBreaksTests
{
    /// <summary>Also draws each bubble into artifacts/screens/ja/lines, for a person to look at.</summary>
    [Theory]
    [InlineData("101_BEFORE_09_YUU", "101-before", "琥珀色の菱印は、位置がちがう|道具の数。どれのことかは、|ぜったい言わないけど。")]
    [InlineData("201_AFTER_01_ZAD", "201-after", "妙ですね。内側の掛け金が|下りていた。この部屋は|中から閉められています。")]
    public void ABubbleBreaksWhereATypesetterWould(string argKey, string argConversation, string argRows)
    {
        using var game = GameSession.AtMainMenu(host => host.Device = host.Device with { Culture = "ja" }).Overhear(argConversation);
        var line = game.Story.SelectMany(position => position.Scenario.PrePuzzleDialogs.Concat(position.Scenario.PostPuzzleDialogs))
            .SelectMany(path => BuiltInAssets.Load<FGStoryModeDialog>(path)!.DialogDB.Conversations[0].Lines)
            .First(line => line.TextKey == argKey);
        game.Player.Open<FGStoryDialogUI>().ShowSubtitle(line);
        game.FinishLine().Player.SavePng($"ja/lines/{argKey}");

        Assert.Equal(argRows, string.Join('|', game.Line.Lines));
    }
}
