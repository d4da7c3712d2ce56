/*
 * Checks what the player is told when saved progress was damaged, and which save the game then
 * plays on from. Each test boots a GameSession, saves through FGGM so that there are files to
 * spoil, damages them on disk, then restarts the game and reads the popup. Two saves come first
 * where the fallback matters, since the second leaves the first behind as
 * preferences.previous.json. Log lines are expected in the restart callback. The Damage helper
 * edits files directly and so needs a save to exist already.
 */
using System.Text.Json.Nodes;
using static Foxglove.FGCodeBreakerRanks;

namespace Foxglove.Tests;

/// <summary>The word at launch on a save that could not be read, in part or whole.</summary>
public sealed class DamageNoticeTests
{
    /// <summary>
    /// With both files unreadable nothing can be recovered, so the "whole" case wants the name of
    /// each of these parts in the notice.
    /// </summary>
    private static readonly string[] EVERY_PART =
    [
        Strings.SavePartStory, Strings.SavePartDailyChallenges, Strings.SavePartStatistics, Strings.SavePartAchievements,
        Strings.SavePartPerks, Strings.SavePartQuickPlay, Strings.SavePartSettings,
    ];

    /// <summary>
    /// Crosses four cultures with five kinds of damage, which gives 20 runs. The damage names are
    /// matched again in the switches of the test, where "whole" and "part" fall to the default
    /// branch of the first and "older" to that of the second.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (var culture in new[] { "en", "es", "fr", "ja" })
            {
                foreach (var damage in new[] { "whole", "part", "latest", "missing", "older" })
                {
                    cases.Add(culture, damage);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatWasLostIsToldOnceInThePlayersLanguage(string argCulture, string argDamage)
    {
        using var game = new GameSession(host => host.Device = host.Device with { Culture = argCulture });
        var progress = game.Data.StoryModeProgress.GetOrCreateCampaignProgress(0);
        // Rank B goes into the first save and A into the second, so the rank found after the
        // restart tells which file was used: A for the latest, B for the one before, None for
        // neither.
        progress.SetScenarioRank(101, FGResultRank.B);
        FGGM.Instance.SaveData();
        progress.SetScenarioRank(101, FGResultRank.A);
        FGGM.Instance.SaveData();
        switch (argDamage)
        {
            case "latest":
                Damage("preferences.json", argIsWholeFile: true);
                break;
            case "missing":
                File.Delete(Path.Combine(App.DataFolder, "preferences.json"));
                break;
            case "older":
                Damage("preferences.json", argIsWholeFile: false);
                break;
            default:
                // For "whole" and "part" both files are spoilt alike, which leaves no older save
                // to fall back on.
                Damage("preferences.json", argDamage == "whole");
                Damage("preferences.previous.json", argDamage == "whole");
                break;
        }

        game.Restart(host =>
        {
            // A file that is absent is not an unreadable one, so the "missing" case expects no
            // such line in the log.
            if (argDamage != "missing")
            {
                host.Log.Expect("is unreadable");
            }
        });
        game.Player.Open<FGPopup>();
        game.Player.Photograph($"{argCulture}/save-damaged-{argDamage}");
        var texts = CinderLocalizationManager.Instance!;
        string Read(string argKey) => BreakMarks.Strip(texts[argKey]);
        // Bodies are compared by their first 16 characters only, so the names that the notice
        // fills in further on don't matter here. The "_BACKUP" word is looked for where single
        // records are damaged, and a "preferences.damaged" name where a whole file is.
        string[] told = argDamage switch
        {
            "whole" => [.. EVERY_PART.Select(Read), "preferences.damaged-1.json", "preferences.damaged-2.json"],
            "part" => [Read(Strings.SavePartStory), "_BACKUP"],
            "latest" => [Read(Strings.SaveRolledBackBody)[..16], "preferences.damaged-1.json"],
            "missing" => [Read(Strings.SaveLatestMissingBody)[..16]],
            _ => [Read(Strings.SavePartsOlderBody)[..16], Read(Strings.SavePartStory), "_BACKUP"],
        };
        Assert.All(told, word => Assert.Contains(game.Player.Texts, text => text.Contains(word, StringComparison.Ordinal)));
        game.Player.Tap(texts[Strings.Ok]);

        game.ReachMainMenu();
        // The story record is lost when both files are damaged. In the other three cases it comes
        // from the previous save, which holds B.
        Assert.Equal(argDamage is "whole" or "part" ? FGResultRank.None : FGResultRank.B, game.Data.StoryModeProgress.GetRankForScenario(0, 101));
        // A second restart without new damage must bring no popup, which is what makes the notice
        // a single telling.
        game.Restart().ReachMainMenu();
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    /// <summary>
    /// The app rater and session keys have no part name in PartOf, so for these two the test
    /// expects the repair to pass without a popup.
    /// </summary>
    public static TheoryData<string> Records =>
    [
        FGDataManager.STORY_MODE_PROGRESS_KEY, FGDataManager.PROFESSORS_CHALLENGE_ARCHIVE_KEY, FGDataManager.STATISTICS_KEY,
        FGDataManager.SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY, FGDataManager.PERK_STATES_KEY, FGDataManager.QUICK_PLAY_SETTINGS_KEY,
        FGDataManager.PLAYER_SETTINGS_KEY, FGDataManager.APP_RATER_DATA, CinderPlayerSessionData.PLAYER_SESSION_KEY,
    ];

    /// <summary>A record that reads but is too long to be written back is damage: the save before gives it, and the rest is the latest.</summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordTooLongToBeWrittenBackIsTakenFromTheSaveBefore(string argRecord)
    {
        using var game = new GameSession();
        var progress = game.Data.StoryModeProgress.GetOrCreateCampaignProgress(0);
        progress.SetScenarioRank(101, FGResultRank.B);
        FGGM.Instance.SaveData();
        progress.SetScenarioRank(101, FGResultRank.A);
        FGGM.Instance.SaveData();
        // Taken before the restart, so that the launch count can be checked to go up by exactly
        // one, even where the session record is the damaged one.
        var launches = game.Data.SessionData.NumSessionsLaunched;
        TooLongText.Plant(Path.Combine(App.DataFolder, "preferences.json"), argRecord);

        game.Restart(host =>
        {
            host.Log.Expect("could not be written back");
            host.Log.Expect(argRecord == CinderPlayerSessionData.PLAYER_SESSION_KEY ? "Failed to load" : "left in the file set aside");
        });
        var texts = CinderLocalizationManager.Instance!;
        // The notice is awaited only for a record with a part name; otherwise the boot must reach
        // the main menu by itself.
        if (PartOf(argRecord) is { } part)
        {
            game.Player.WaitFor(texts[Strings.SaveDamagedTitle]).Photograph($"en/save-damaged-too-long-{argRecord}");
            string[] told = [BreakMarks.Strip(texts[Strings.SavePartsOlderSetAsideBody])[..16], BreakMarks.Strip(texts[part]), "preferences.damaged-1.json"];
            Assert.All(told, word => Assert.Contains(game.Player.Texts, text => text.Contains(word, StringComparison.Ordinal)));
            game.Player.Tap(texts[Strings.Ok]);
        }

        game.ReachMainMenu();
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
        // Only the damaged record goes back a save. With the story record damaged the rank is B;
        // with another damaged the story is still the latest, so it is A.
        Assert.Equal(argRecord == FGDataManager.STORY_MODE_PROGRESS_KEY ? FGResultRank.B : FGResultRank.A, game.Data.StoryModeProgress.GetRankForScenario(0, 101));
        Assert.Equal(launches + 1, game.Data.SessionData.NumSessionsLaunched);

        // The saves go on, the damaged file is kept whole, and the game closes in peace.
        Assert.True(Preferences.Commit());
        FGGM.Instance.SaveData();
        game.Restart().ReachMainMenu();
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
        // The file set aside must be longer than the planted text alone, which shows that the long
        // record was not cut out of it.
        Assert.True(new FileInfo(Path.Combine(App.DataFolder, "preferences.damaged-1.json")).Length > TooLongText.LENGTH);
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
        // The second of waiting lets the popup arrive before Back is pressed.
        game.Player.Wait(1).Back();
        game.ReachMainMenu();
    }

    [Fact]
    public void ASoftResetTellsOfTheDamageNoMoreWhileTheSaveCannotBeWritten()
    {
        var disk = new RefusingDisk();
        using var game = new GameSession(argDisk: disk);
        FGGM.Instance.SaveData();
        // Changed between the two saves so that the second has something new to write.
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        Damage("preferences.json", argIsWholeFile: true);
        // Set only after the two saves have gone through. From here the restarted game can read
        // the damaged file but can't write a repaired one.
        disk.Refusal = new UnauthorizedAccessException("Access to the path is denied.");

        game.Restart(host =>
        {
            host.Log.Expect("is unreadable");
            host.Log.Expect("Could not");
        });
        var texts = CinderLocalizationManager.Instance!;
        // Two notices follow each other: first the damage, then the failed write. Each has to be
        // answered before the boot goes on.
        game.Player.WaitFor(texts[Strings.SaveDamagedTitle]).Wait(1).Back();
        game.Player.WaitFor(texts[Strings.SaveFailedTitle]).Wait(1).Back();
        game.ReachMainMenu();

        game.Player.Press(Key.R);
        // Waiting for the boot state first makes sure that the main menu reached next belongs to
        // the new boot.
        game.Host.RunUntil(() => game.State is FGBootState);
        game.ReachMainMenu();
        Assert.False(game.UI.IsViewOfTypePushed<FGPopup>());
    }

    /// <summary>
    /// Gives the text key of the part that the notice names for a record, or null for a record
    /// whose loss is not told.
    /// </summary>
    private static string? PartOf(string argRecord) => argRecord switch
    {
        FGDataManager.STORY_MODE_PROGRESS_KEY => Strings.SavePartStory,
        FGDataManager.PROFESSORS_CHALLENGE_ARCHIVE_KEY => Strings.SavePartDailyChallenges,
        FGDataManager.STATISTICS_KEY => Strings.SavePartStatistics,
        FGDataManager.SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY => Strings.SavePartAchievements,
        FGDataManager.PERK_STATES_KEY => Strings.SavePartPerks,
        FGDataManager.QUICK_PLAY_SETTINGS_KEY => Strings.SavePartQuickPlay,
        FGDataManager.PLAYER_SETTINGS_KEY => Strings.SavePartSettings,
        _ => null,
    };

    /// <summary>
    /// Spoils a save in one of two ways. For a whole file the JSON is cut to its first 40
    /// characters, so its closing brace is gone and nothing parses; a text shorter than that would
    /// throw here. Otherwise the file stays valid JSON and only the story record is bad: its text
    /// has the number 7 where the campaign progress belongs.
    /// </summary>
    private static void Damage(string argFile, bool argIsWholeFile)
    {
        var path = Path.Combine(App.DataFolder, argFile);
        var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        save[FGDataManager.STORY_MODE_PROGRESS_KEY] = "{\"CampaignProgress\":7}";
        File.WriteAllText(path, argIsWholeFile ? save.ToJsonString()[..40] : save.ToJsonString());
    }
}
