namespace Foxglove;

// The save format: eight records, each one string in the preferences.
public sealed partial class FGDataManager
{
    public const string PLAYER_SETTINGS_KEY = "FG_PLAYER_SETTINGS";
    public const string STATISTICS_KEY = "FG_STATISTICS";
    public const string SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY = "FG_SOCIAL_ACHIEVEMENT_LEADERBOARD";
    public const string QUICK_PLAY_SETTINGS_KEY = "FG_QUICK_PLAY_SETTINGS";
    public const string PROFESSORS_CHALLENGE_ARCHIVE_KEY = "FG_PROFESSORS_CHALLENGE_ARCHIVE";
    public const string PERK_STATES_KEY = "FG_PERKS_STATES";
    public const string STORY_MODE_PROGRESS_KEY = "FG_STORY_MODE_PROGRESS";
    public const string APP_RATER_DATA = "FG_APP_RATER_DATA";

    // Each trouble is told once while it lasts, soft resets included: the store they are about is the same. A save that
    // reaches the disk ends it, so that the same trouble coming back later is news again.
    private readonly HashSet<SaveTrouble> _toldTroubles = [];
    private FGSaveDamage? _untoldDamage;
    private bool _isFileDamageTold;

    /// <summary>What the load had to start afresh, if the player has not been told of it yet. Asking counts as telling.</summary>
    public FGSaveDamage? TakeUntoldDamage()
    {
        var damage = _untoldDamage;
        _untoldDamage = null;
        _isFileDamageTold |= damage is { IsWholeSaveLost: true } or { IsRolledBack: true } or { IsLatestMissing: true };
        return damage;
    }

    /// <summary>
    /// Why the save is not reaching the disk, if it is not and the player has not been told of it yet, or None. Asking
    /// counts as telling.
    /// </summary>
    public SaveTrouble TakeUntoldSaveTrouble()
    {
        var trouble = Preferences.Trouble;
        if (trouble == SaveTrouble.None)
        {
            _toldTroubles.Clear();
            return SaveTrouble.None;
        }

        return _toldTroubles.Add(trouble) ? trouble : SaveTrouble.None;
    }

    protected override bool LoadPlayerPrefsData()
    {
        var wasSessionRead = base.LoadPlayerPrefsData();
        var store = new FGRecordStore();

        PlayerSettings = store.Read<FGPlayerSettings>(PLAYER_SETTINGS_KEY);
        Statistics = new(store.Read<CinderStatisticsArchive>(STATISTICS_KEY, FGRecordChecks.IsPossible, nameof(CinderStatisticsArchive.Records)));
        store.ReadText(
            SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY,
            HandOverSocialData,
            nameof(CinderSocialGameServicesUserData.UserAchievements),
            nameof(CinderSocialGameServicesUserData.UserLeaderboardScores));
        QuickPlaySettings = store.Read<FGQuickPlaySettings>(QUICK_PLAY_SETTINGS_KEY);
        QuickPlaySettings.ClampToOptions();
        ProfessorsChallenges = new();
        ProfessorsChallenges.SetArchive(store.Read<FGProfessorsChallengesArchive>(
            PROFESSORS_CHALLENGE_ARCHIVE_KEY, FGRecordChecks.IsPossible, nameof(FGProfessorsChallengesArchive.ArchivedMonths)));
        PerkStates = store.Read<FGPerkStates>(PERK_STATES_KEY);
        StoryModeProgress = store.Read<FGStoryModeProgress>(
            STORY_MODE_PROGRESS_KEY, FGRecordChecks.IsPossible, nameof(FGStoryModeProgress.CampaignProgress));
        AppRaterTracker = new(store.Read<CinderAppRaterData>(APP_RATER_DATA, FGRecordChecks.IsPossible));
        AppRaterTracker.CheckIfPromptCycleExpired(Clock.Now, BuildInformation.BuildVersion);

        // A notice that a soft reset came before is still owed, and a later load that finds nothing new doesn't settle it.
        // The files stay as damaged until a save succeeds, and the player has heard of them once already.
        _untoldDamage = FGSaveDamage.Find(store.StartedAfresh, store.TakenFromSaveBefore, _isFileDamageTold) ?? _untoldDamage;
        return wasSessionRead && !store.HasFailed;
    }

    /// <summary>Writes every record and commits them together, whatever <paramref name="argCommit"/> says.</summary>
    protected override bool SavePlayerPrefsData(bool argCommit)
    {
        var wasSessionWritten = base.SavePlayerPrefsData(false);
        var store = new FGRecordStore();

        store.Write(PLAYER_SETTINGS_KEY, () => PlayerSettings);
        store.Write(STATISTICS_KEY, () => Statistics.StatisticsArchive);
        store.WriteText(SOCIAL_ACHIEVEMENT_LEADERBOARD_KEY, () => FGSocialGameServicesManager.GameInstance.GetUserDataSaveString());
        store.Write(QUICK_PLAY_SETTINGS_KEY, () => QuickPlaySettings);
        store.Write(PROFESSORS_CHALLENGE_ARCHIVE_KEY, () => ProfessorsChallenges.ChallengeArchive);
        store.Write(PERK_STATES_KEY, () => PerkStates);
        store.Write(STORY_MODE_PROGRESS_KEY, () => StoryModeProgress);
        store.Write(APP_RATER_DATA, () => AppRaterTracker.AppRaterData);

        return Preferences.Commit() && wasSessionWritten && !store.HasFailed;
    }

    private static void HandOverSocialData(string argText)
    {
        // The manager would only log a text that it can't read. Failing here has it set aside first.
        _ = RecordJson.FromJson<CinderSocialGameServicesUserData>(argText);
        FGSocialGameServicesManager.GameInstance.SetUserDataFromJSON(argText);
    }
}
