using System.Text.Json.Nodes;
using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove.Tests;

/// <summary>The word at launch on a save that could not be read and began afresh.</summary>
public sealed class DamageNoticeTests
{
    [Theory]
    [InlineData("en", true)]
    [InlineData("en", false)]
    [InlineData("es", true)]
    [InlineData("es", false)]
    [InlineData("fr", true)]
    [InlineData("fr", false)]
    [InlineData("ja", true)]
    [InlineData("ja", false)]
    public void WhatBeganAfreshIsToldOnceInThePlayersLanguage(string argCulture, bool argIsWholeSaveLost)
    {
        using var game = new GameSession(host => host.Device = host.Device with { Culture = argCulture });
        game.Data.StoryModeProgress.GetOrCreateCampaignProgress(0).SetScenarioRank(101, FGResultRank.B);
        FGGM.Instance.SaveData();
        foreach (var file in new[] { "preferences.json", "preferences.previous.json" })
        {
            Damage(file, argIsWholeSaveLost);
        }

        game.Restart(host => host.Log.Expect("is unreadable"));
        game.Player.Open<FGPopup>();
        game.Player.Photograph($"{argCulture}/save-damaged-{(argIsWholeSaveLost ? "whole" : "part")}");
        var texts = CinderLocalizationManager.Instance!;
        string[] told = argIsWholeSaveLost ? ["preferences.damaged-1.json", "preferences.damaged-2.json"] : [texts[Strings.SavePartStory]];
        Assert.All(told, word => Assert.Contains(game.Player.Texts, text => text.Contains(word, StringComparison.Ordinal)));
        game.Player.Tap(texts[Strings.Ok]);

        game.ReachMainMenu();
        Assert.Equal(FGResultRank.None, game.Data.StoryModeProgress.GetRankForScenario(0, 101));
        game.Restart().ReachMainMenu();
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    private static void Damage(string argFile, bool argIsWholeFile)
    {
        var path = Path.Combine(App.DataFolder, argFile);
        var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        save[FGDataManager.STORY_MODE_PROGRESS_KEY] = "{\"CampaignProgress\":7}";
        File.WriteAllText(path, argIsWholeFile ? save.ToJsonString()[..40] : save.ToJsonString());
    }
}
