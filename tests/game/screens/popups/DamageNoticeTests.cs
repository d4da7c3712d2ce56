using System.Text.Json.Nodes;
using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove.Tests;

/// <summary>The word at launch on a save that could not be read, in part or whole.</summary>
public sealed class DamageNoticeTests
{
    private static readonly string[] EVERY_PART =
    [
        Strings.SavePartStory, Strings.SavePartDailyChallenges, Strings.SavePartStatistics, Strings.SavePartAchievements,
        Strings.SavePartPerks, Strings.SavePartQuickPlay, Strings.SavePartSettings,
    ];

    public static TheoryData<string, string> Cases => new()
    {
        { "en", "whole" }, { "en", "part" }, { "en", "latest" },
        { "es", "whole" }, { "es", "part" }, { "es", "latest" },
        { "fr", "whole" }, { "fr", "part" }, { "fr", "latest" },
        { "ja", "whole" }, { "ja", "part" }, { "ja", "latest" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatWasLostIsToldOnceInThePlayersLanguage(string argCulture, string argDamage)
    {
        using var game = new GameSession(host => host.Device = host.Device with { Culture = argCulture });
        var progress = game.Data.StoryModeProgress.GetOrCreateCampaignProgress(0);
        progress.SetScenarioRank(101, FGResultRank.B);
        FGGM.Instance.SaveData();
        progress.SetScenarioRank(101, FGResultRank.A);
        FGGM.Instance.SaveData();
        if (argDamage == "latest")
        {
            Damage("preferences.json", argIsWholeFile: true);
        }
        else
        {
            Damage("preferences.json", argDamage == "whole");
            Damage("preferences.previous.json", argDamage == "whole");
        }

        game.Restart(host => host.Log.Expect("is unreadable"));
        game.Player.Open<FGPopup>();
        game.Player.Photograph($"{argCulture}/save-damaged-{argDamage}");
        var texts = CinderLocalizationManager.Instance!;
        string Read(string argKey) => BreakMarks.Strip(texts[argKey]);
        string[] told = argDamage switch
        {
            "whole" => [.. EVERY_PART.Select(Read), "preferences.damaged-1.json", "preferences.damaged-2.json"],
            "part" => [Read(Strings.SavePartStory), "_BACKUP"],
            _ => [Read(Strings.SaveRolledBackBody)[..16], "preferences.damaged-1.json"],
        };
        Assert.All(told, word => Assert.Contains(game.Player.Texts, text => text.Contains(word, StringComparison.Ordinal)));
        game.Player.Tap(texts[Strings.Ok]);

        game.ReachMainMenu();
        Assert.Equal(argDamage == "latest" ? FGResultRank.B : FGResultRank.None, game.Data.StoryModeProgress.GetRankForScenario(0, 101));
        game.Restart().ReachMainMenu();
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    [Fact]
    public void EscapeClosesTheNoticeAndTheBootGoesOn()
    {
        using var game = new GameSession();
        FGGM.Instance.SaveData();
        Damage("preferences.json", argIsWholeFile: true);
        Damage("preferences.previous.json", argIsWholeFile: true);

        game.Restart(host => host.Log.Expect("is unreadable"));
        game.Player.Open<FGPopup>();
        game.Player.Wait(1).Back();
        game.ReachMainMenu();
    }

    [Fact]
    public void ASoftResetTellsOfTheDamageNoMoreWhileTheSaveCannotBeWritten()
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk);
        FGGM.Instance.SaveData();
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        Damage("preferences.json", argIsWholeFile: true);
        disk.Refusal = new UnauthorizedAccessException("Access to the path is denied.");

        game.Restart(host =>
        {
            host.Log.Expect("is unreadable");
            host.Log.Expect("Could not");
        });
        var texts = CinderLocalizationManager.Instance!;
        game.Player.WaitFor(texts[Strings.SaveDamagedTitle]).Wait(1).Back();
        game.Player.WaitFor(texts[Strings.SaveFailedTitle]).Wait(1).Back();
        game.ReachMainMenu();

        game.Player.Press(Key.R);
        game.Host.RunUntil(() => game.State is FGBootState);
        game.ReachMainMenu();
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
