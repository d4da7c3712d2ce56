/*
 * Runs whole game sessions against the stored preferences, changing or damaging records between
 * saves and restarts. Records are held as text under their keys in one JSON file, and the save
 * before it lies in a second. SaveWithEveryRecordChanged prepares a state in which every record
 * differs from a new one, and Stored and StoredIn read the texts back for comparison, the first
 * through the preferences and the second from the files. Each error the game should log is
 * announced with Expect before the step that causes it.
 */
using System.Text.Json.Nodes;
using static Foxglove.FGCodeBreakerRanks;
using static Foxglove.FGDataManager;

namespace Foxglove.Tests;

/// <summary>The saved records across restarts, damage and failed writes.</summary>
public sealed class SaveTests
{
    /// <summary>
    /// The ticks of midnight on 1 March 2025, a valid start of a month, so that in its row only the
    /// empty day record is at fault.
    /// </summary>
    private const string MARCH_2025 = "638763840000000000";
    private const string SAVE = "preferences.json";
    private const string SAVE_BEFORE = "preferences.previous.json";
    /// <summary>
    /// The JSON is well formed, but 9 is no valid rank, so it is the content that makes the record
    /// unreadable.
    /// </summary>
    private const string DAMAGED_PROGRESS = """{"CampaignProgress":[{"ScenarioProgress":[{"Rank":9}]}]}""";

    /// <summary>
    /// The comparisons cover only the records listed here, so a new record has to be added, and
    /// changed in SaveWithEveryRecordChanged as well.
    /// </summary>
    private static readonly string[] KEYS =
    [
        PLAYER_SETTINGS_KEY, STATISTICS_KEY, SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY, QUICK_PLAY_SETTINGS_KEY,
        PROFESSORS_CHALLENGE_ARCHIVE_KEY, PERK_STATES_KEY, STORY_MODE_PROGRESS_KEY, APP_RATER_DATA,
    ];

    /// <summary>
    /// Each row damages one record: broken off text, a bare null, missing or null lists, entries of
    /// the wrong kind, or values out of range. The ticks in the last row lie beyond the greatest
    /// date that DateTime can hold.
    /// </summary>
    public static TheoryData<string, string> DamagedRecords => new()
    {
        { PLAYER_SETTINGS_KEY, "{\"AreSFXEnabled\":fal" },
        { PLAYER_SETTINGS_KEY, "null" },
        { STATISTICS_KEY, "{}" },
        { STATISTICS_KEY, "{\"Records\":[null]}" },
        { STATISTICS_KEY, "{\"Records\":[{\"ID\":\"_GLOBALAVERAGE_TIME\",\"RecordType\":3,\"IsValid\":true,\"NumUpdates\":0}]}" },
        { SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY, "{\"UserAchievements\":null}" },
        { SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY, "{\"UserAchievements\":[7],\"UserLeaderboardScores\":[]}" },
        { QUICK_PLAY_SETTINGS_KEY, "{\"MoveCountIndex\":\"many\"}" },
        { PROFESSORS_CHALLENGE_ARCHIVE_KEY, "{\"ArchivedMonths\":[{\"MonthStartTicks\":-1,\"DayRecords\":[]}]}" },
        { PROFESSORS_CHALLENGE_ARCHIVE_KEY, "{\"ArchivedMonths\":[{\"MonthStartTicks\":" + MARCH_2025 + ",\"DayRecords\":[{}]}]}" },
        { PERK_STATES_KEY, "[]" },
        { STORY_MODE_PROGRESS_KEY, "{\"CampaignProgress\":null}" },
        { STORY_MODE_PROGRESS_KEY, "{\"CampaignProgress\":[{\"ScenarioProgress\":[{\"Rank\":9}]}]}" },
        { APP_RATER_DATA, "{\"LastAppRatePromptDateTicks\":9000000000000000000}" },
    };

    [Fact]
    public void EveryRecordSurvivesARestartInItsStoredForm()
    {
        using var game = new GameSession();
        var saved = SaveWithEveryRecordChanged(game);

        game.Restart();
        // The game has read its records by now. With the stored texts gone, the save has to write
        // each one anew from memory.
        Preferences.DeleteAll();
        FGGM.Instance.SaveData();

        // Equal texts show that nothing is lost or reworded on the way through loading and saving.
        Assert.Equal(saved, Stored());
        // The exact texts are pinned, because saves that players already have are written in this
        // form.
        Assert.Equal("""{"AreSFXEnabled":true,"IsMusicEnabled":false,"IsScreenTimeoutEnabled":false,"HasSeenTutorial":false}""", saved[PLAYER_SETTINGS_KEY]);
        Assert.Equal(
            """{"Records":[{"RecordType":1,"ValueType":1,"ID":"_QUICKPLAYBEST_TIME","IsValid":true,"NumUpdates":1,"RawRecordValue":95}]}""",
            saved[STATISTICS_KEY]);
        // Rank 3 is the B that was set, and setting a rank also marks the scenario as attempted.
        Assert.Equal(
            """{"CampaignProgress":[{"CampaignID":0,"ScenarioProgress":[{"ScenarioID":101,"Attempted":true,"Rank":3}]}]}""",
            saved[STORY_MODE_PROGRESS_KEY]);
    }

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void ADamagedRecordIsSetAsideAndCostsNothingElse(string argKey, string argText)
    {
        using var game = new GameSession();
        FGGM.Instance.SaveData();
        // The record's text in the first save, which the next save turns into the save before.
        var fresh = Stored()[argKey];
        var expected = SaveWithEveryRecordChanged(game);
        // All records should keep their changes but the damaged one, which falls back to its older
        // text.
        expected[argKey] = fresh;

        game.Restart(host =>
        {
            // A new rating record is stamped with the time of the launch.
            host.Time.UtcNow = new VirtualClock().UtcNow;
            // Written during the restart, so that the new run finds the damaged text when it
            // loads.
            Preferences.SetString(argKey, argText);
            host.Log.Expect($"{argKey} is unreadable");
        });

        // The player hears of a part taken from the save before, unless it is one that only the game knows of.
        game.Host.RunUntil(() => game.State is FGMainMenuState || game.UI.IsViewOfTypePushed<FGPopup>());
        // The run stops at whichever comes first, the menu or the popup, so this records which of
        // them it was.
        var isTold = game.UI.IsViewOfTypePushed<FGPopup>();
        if (isTold)
        {
            // The popup has to be closed, or the main menu could not be reached below.
            game.Player.Wait(1).Back();
        }

        // A second restart shows that the recovery was saved, and did not just hold for the run
        // that made it.
        game.ReachMainMenu().Restart();

        Assert.Equal(argKey != APP_RATER_DATA, isTold);
        Assert.Equal(expected, Stored());
        // The damaged text is kept word for word under its backup key.
        Assert.Equal(argText, Preferences.GetString(FGRecordStore.BackupKeyOf(argKey)));
    }

    [Fact]
    public void AFailureIsReportedAndARecordThatCannotBeWrittenKeepsItsText()
    {
        using var game = new GameSession();
        var before = SaveWithEveryRecordChanged(game);
        var results = new List<bool>();
        // Both errors are announced ahead, as they are logged during the save and the loads below.
        game.Host.Log.Expect($"{STORY_MODE_PROGRESS_KEY} could not be saved");
        game.Host.Log.Expect($"{PERK_STATES_KEY} is unreadable");

        // A missing record cannot be written, which makes this one fail while the others can still
        // be saved.
        game.Data.StoryModeProgress = null!;
        // A change to another record, to show that it is still written.
        game.Data.AppRaterTracker.MarkAsIgnorePrompts();
        game.Data.SaveData(results.Add);
        // Only the rating record has a new text. The story progress keeps its old one and is not
        // blanked.
        Assert.Equal([APP_RATER_DATA], KEYS.Where(key => Stored()[key] != before[key]));

        // Succeeds, since the text of the story progress was left intact.
        game.Data.LoadData(results.Add);
        Preferences.SetString(PERK_STATES_KEY, "?");
        game.Data.LoadData(results.Add);
        // In order: the save with the missing record, the load of sound texts, and the load with
        // the unreadable perks.
        Assert.Equal([false, true, false], results);
    }

    [Fact]
    public void ADamagedRecordIsTakenFromTheSaveBeforeAndBothFilesHoldItWhenTheGameCloses()
    {
        using var game = new GameSession();
        game.Data.StoryModeProgress.GetOrCreateCampaignProgress(0).SetScenarioRank(101, FGResultRank.B);
        FGGM.Instance.SaveData();
        // Something must differ between the two saves, so that it can be told below which of them
        // a record came from.
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        var progress = StoredIn(SAVE)[STORY_MODE_PROGRESS_KEY];
        // Only the newer file is damaged. The save before still holds the rank.
        DamageOnDisk(SAVE, STORY_MODE_PROGRESS_KEY);

        // Closed at once, so that its first save is the one on the way out.
        game.Restart(host => host.Log.Expect($"{STORY_MODE_PROGRESS_KEY} is unreadable"));
        Assert.Equal(FGResultRank.B, game.Data.StoryModeProgress.GetRankForScenario(0, 101));
        // The music was switched off only in the newer save, so the sound records were not rolled
        // back along with the damaged one.
        Assert.False(game.Data.PlayerSettings.IsMusicEnabled);
        // Restarting closes the game, and with that comes the save that is checked below.
        game.Restart();

        // Both files must hold the recovered text, so that a later fault in one of them does not
        // lose it.
        Assert.Equal([progress, progress], [StoredIn(SAVE)[STORY_MODE_PROGRESS_KEY], StoredIn(SAVE_BEFORE)[STORY_MODE_PROGRESS_KEY]]);
        Assert.Equal(DAMAGED_PROGRESS, StoredIn(SAVE)[FGRecordStore.BackupKeyOf(STORY_MODE_PROGRESS_KEY)]);
    }

    [Fact]
    public void ARecordThatNoCopyHoldsSoundStartsAfreshAndNoSaveOfThatRunReplacesTheSaveBefore()
    {
        using var game = new GameSession();
        game.Data.StoryModeProgress.GetOrCreateCampaignProgress(0).SetScenarioRank(101, FGResultRank.B);
        FGGM.Instance.SaveData();
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();
        DamageOnDisk(SAVE, STORY_MODE_PROGRESS_KEY);
        // With both copies damaged there is nothing left to recover the progress from.
        DamageOnDisk(SAVE_BEFORE, STORY_MODE_PROGRESS_KEY);
        // The file's whole text, damage included, to be compared at the end.
        var saveBefore = File.ReadAllText(Path.Combine(App.DataFolder, SAVE_BEFORE));

        game.Restart(host => host.Log.Expect($"{STORY_MODE_PROGRESS_KEY} is unreadable"));
        // The popup about the lost record is confirmed first, as it stands in the way of the menu.
        game.Player.Tap(CinderLocalizationManager.Instance![Strings.Ok]);
        game.ReachMainMenu();
        Assert.Equal(FGResultRank.None, game.Data.StoryModeProgress.GetRankForScenario(0, 101));
        // Two saves with different contents: in an ordinary run, the second would move the first
        // into the place of the save before.
        game.Data.PlayerSettings.IsMusicEnabled = true;
        FGGM.Instance.SaveData();
        game.Data.PlayerSettings.IsMusicEnabled = false;
        FGGM.Instance.SaveData();

        Assert.Equal(saveBefore, File.ReadAllText(Path.Combine(App.DataFolder, SAVE_BEFORE)));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"AreSFXEnabled\":fal")]
    public void EveryRecordThatStartsAfreshIsNamedAndKept(string argSettings)
    {
        using var game = new GameSession();
        FGGM.Instance.SaveData();
        // The second save makes sure that both files exist before they are damaged.
        FGGM.Instance.SaveData();
        foreach (var file in new[] { SAVE, SAVE_BEFORE })
        {
            var path = Path.Combine(App.DataFolder, file);
            var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            // Two records are damaged in both files, so each must start afresh and neither may
            // hide the other in the message.
            save[STATISTICS_KEY] = "{}";
            save[PLAYER_SETTINGS_KEY] = argSettings;
            File.WriteAllText(path, save.ToJsonString());
        }

        // The text leaves out the key, since more than one record is reported.
        game.Restart(host => host.Log.Expect("is unreadable"));
        var texts = CinderLocalizationManager.Instance!;
        game.Player.Open<FGPopup>();
        game.Player.Wait(1);
        // Looks for each name within the texts on screen, as both may stand in one sentence.
        Assert.All(
            [texts[Strings.SavePartStatistics], texts[Strings.SavePartSettings]],
            part => Assert.Contains(game.Player.Texts, text => text.Contains(part, StringComparison.Ordinal)));
        Assert.Equal(
            ["{}", argSettings],
            [Preferences.GetString(FGRecordStore.BackupKeyOf(STATISTICS_KEY)), Preferences.GetString(FGRecordStore.BackupKeyOf(PLAYER_SETTINGS_KEY))]);
    }

    [Fact]
    public void StrayIndicesAreClampedAndRepeatedIdsMerged()
    {
        // The callback puts the texts in place before the session loads its records.
        using var game = new GameSession(_ =>
        {
            Preferences.SetString(QUICK_PLAY_SETTINGS_KEY, """{"SolutionLengthIndex":9,"EvidenceAmountIndex":1,"MoveCountIndex":3,"TimeLimitIndex":-2}""");
            Preferences.SetString(STORY_MODE_PROGRESS_KEY, """
                {"CampaignProgress":[
                  {"CampaignID":0,"ScenarioProgress":[{"ScenarioID":1,"Rank":2},{"ScenarioID":1},{"ScenarioID":2}]},
                  {"CampaignID":0,"ScenarioProgress":[{"ScenarioID":2,"Rank":4,"Attempted":true}]}]}
                """);
        });
        var (options, progress) = (game.Data.QuickPlaySettings, game.Data.StoryModeProgress);

        // 9 comes down to 5, 3 to 2, and -2 up to 0. The evidence index of 1 is raised to 5, level
        // with the solution length.
        Assert.Equal((5, 5, 2, 0), (options.SolutionLengthIndex, options.EvidenceAmountIndex, options.MoveCountIndex, options.TimeLimitIndex));
        // An entry without a rank does not wipe out one with a rank, whichever comes first:
        // scenario 1 keeps its 2, which is A, and scenario 2 gets the 4, which is C.
        Assert.Equal((FGResultRank.A, FGResultRank.C), (progress.GetRankForScenario(0, 1), progress.GetRankForScenario(0, 2)));
        Assert.True(progress.WasScenarioAttempted(0, 2));
        // Both entries of campaign 0 become one, with scenarios 1 and 2 once each.
        Assert.Equal(2, Assert.Single(progress.CampaignProgress).ScenarioProgress.Count);
    }

    /// <summary>
    /// Reads the file itself, past the preferences that the running game holds in memory.
    /// </summary>
    private static Dictionary<string, string> StoredIn(string argFile) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, argFile)))!.AsObject().ToDictionary(pair => pair.Key, pair => pair.Value!.ToString());

    /// <summary>Damages one record in one of the files, behind the back of the game, which holds what it read.</summary>
    private static void DamageOnDisk(string argFile, string argKey)
    {
        var path = Path.Combine(App.DataFolder, argFile);
        var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // The record goes in as a string inside the outer JSON, the way the game stores it, so the
        // file as a whole stays readable.
        save[argKey] = DAMAGED_PROGRESS;
        File.WriteAllText(path, save.ToJsonString());
    }

    /// <summary>
    /// Goes through the preferences and so shows what the game would read now.
    /// </summary>
    private static Dictionary<string, string> Stored() => KEYS.ToDictionary(key => key, key => Preferences.GetString(key));

    /// <summary>
    /// Touches each record in KEYS once, then saves. The values matter to the tests that pin texts:
    /// 95 seconds, and rank B for scenario 101 of campaign 0.
    /// </summary>
    private static Dictionary<string, string> SaveWithEveryRecordChanged(GameSession argGame)
    {
        var data = argGame.Data;
        data.PlayerSettings.IsMusicEnabled = false;
        data.Statistics.GetBestTimeRecord(FGGameType.QuickPlay).UpdateRecord(95);
        FGSocialGameServicesManager.GameInstance.UpdateAchievement(1, FGSocialAchievements.ToTheLimit);
        data.QuickPlaySettings.SetHardSettings();
        data.ProfessorsChallenges.MarkChallengeAsCompleted(Clock.Today);
        data.PerkStates.ExtraThymeState.Equipped = true;
        data.StoryModeProgress.GetOrCreateCampaignProgress(0).SetScenarioRank(101, FGResultRank.B);
        data.AppRaterTracker.MarkAppAsRated();
        FGGM.Instance.SaveData();
        return Stored();
    }
}
