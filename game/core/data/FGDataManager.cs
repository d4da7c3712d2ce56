namespace Foxglove;

/// <summary>
/// The one owner of the game's data: what was authored, what the player has saved, and what is being played now.
/// The saved records exist from the moment the boot state has loaded them.
/// </summary>
public sealed partial class FGDataManager : CinderDataManager<FGDataManager>, IFGDataManager
{
    public required FGRemoteSettings ConfigData { get; init; }

    public required FGProfessorsChallengesConfig ProfessorsChallengesConfig { get; init; }

    /// <summary>Indexed by campaign id.</summary>
    public required FGStoryModeCampaign[] StoryModeCampaigns { get; init; }

    public FGPlayerSettings PlayerSettings { get; private set; } = null!;

    public FGStatistics Statistics { get; private set; } = null!;

    public FGQuickPlaySettings QuickPlaySettings { get; private set; } = null!;

    public FGProfessorsChallenges ProfessorsChallenges { get; private set; } = null!;

    public FGPerkStates PerkStates { get; private set; } = null!;

    public FGStoryModeProgress StoryModeProgress { get; set; } = null!;

    public CinderAppRater AppRaterTracker { get; set; } = null!;

    /// <summary>The puzzle that was started last, kept for another try.</summary>
    public PWMysteryScene? LoadedMysteryScene { get; set; }

    public IPWMysterySceneInstance? RunningMysterySceneInstance { get; set; }

    public FGStoryModeScenarioInfo? LastLoadedScenario { get; set; }

    private static FGStateMachine States => FGGM.Instance.StateMachine;

    public override void DoReset()
    {
        base.DoReset();
        Statistics = null!;
        StoryModeProgress = null!;
        LoadedMysteryScene = null;
        RunningMysterySceneInstance = null;
        ConfigData.DoReset();
    }

    public void FetchRemoteData() => ConfigData.Configure(null);

    /// <summary>Leaves the current screen for the given puzzle.</summary>
    public void LoadLevel(PWMysteryScene argLevel)
    {
        LoadedMysteryScene = argLevel;
        States.SetCurrentStateTo<FGTranstionToBeforeGameState>(new() { [FGState.SCENE_KEY] = argLevel });
    }

    public void ReloadLastLevel()
    {
        if (LoadedMysteryScene is { } level)
        {
            LoadLevel(level);
        }
    }

    public void LoadStoryModeScenario(FGStoryModeScenarioInfo argInfo)
    {
        LastLoadedScenario = argInfo;
        if (argInfo.Scenario.PrePuzzleDialogs.Count > 0)
        {
            States.SetCurrentStateTo<FGTransitionToPrePuzzleDialogState>();
        }
        else
        {
            LoadLevel(argInfo.Scenario.Puzzle);
        }
    }

    public void LoadStoryModeScenario(FGStoryModeScenario argScenario) => LoadStoryModeScenario(GetInfoForScenario(argScenario));

    /// <summary>Leaves a puzzle, finished or not, for wherever its game type leads.</summary>
    public void OnGameEnded(FGCodeBreakerResults? argResults)
    {
        RunningMysterySceneInstance = null;
        States.SetCurrentStateTo(new FGTransitionFromCompletedGameState(argResults));
    }

    public FGPerkState? GetPerkState(FGPerks argPerk) => argPerk switch
    {
        FGPerks.ShuffleTruffles => PerkStates.ShuffleTrufflesState,
        FGPerks.Teacognition => PerkStates.TeacognitionState,
        FGPerks.ExtraThyme => PerkStates.ExtraThymeState,
        FGPerks.FiveSquareMeals => PerkStates.FiveSquareMealsState,
        _ => null,
    };

    public bool CanPerkBeUsed(FGPerks argPerk) => GetPerkState(argPerk)?.IsActivated() ?? false;

    protected override CinderBuildInfo LoadBuildInfo() => new FGBuildInfo(EngineCloudBuildManifest.Load());
}
