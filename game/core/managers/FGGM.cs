namespace Foxglove;

/// <summary>The game manager. It says which managers the frame loop drives and in which order, and owns the state machine.</summary>
public sealed class FGGM : CinderGM<FGGM>
{
    /// <summary>Made anew at every boot.</summary>
    public FGStateMachine StateMachine { get; private set; } = null!;

    public override void DoInit()
    {
        InitializeEngineSettings();
        base.DoInit();
        StateMachine.SetCurrentStateTo<FGBootState>();
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);

        // A puzzle is never saved, so one stray key would throw it away.
        if (Input.KeyReleased(Key.R) && StateMachine.GetCurrentState() is not FGGameState { IsPuzzleUnderWay: true })
        {
            Restart();
        }
    }

    /// <summary>Saves, and starts the game again from its title. The boot that follows reads everything from the store again.</summary>
    public void Restart()
    {
        SaveData();
        DoReset();
    }

    /// <summary>Offers the key to the advertisement, the screens and the state. If none wants it, the game steps aside, as far as its platform lets it.</summary>
    public override bool HandleSystemBackButtonPressed()
    {
        if (!base.HandleSystemBackButtonPressed())
        {
            CinderAndroidUtils.MoveAndroidAppToBack();
        }

        return true;
    }

    /// <summary>Stores every record. Until they have been loaded, it does nothing.</summary>
    public void SaveData()
    {
        if (Initialized)
        {
            FGDataManager.Instance.SaveData(null);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CinderAndroidUtils.CreateAndroidAppKiller(CinderAndroidUtils.DEFAULT_APP_KILL_TIME);
    }

    protected override void OnBoot()
    {
        if (HasBooted)
        {
            return;
        }

        base.OnBoot();
        StateMachine = new();
        FillTables();
        SwitchToInitScene();
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        SaveData();
        if (Initialized)
        {
            FGUIManager.Instance.TellOfSaveTroubleAtQuit();
        }
    }

    protected override void OnAppLaunchInvoked(string argLaunchData) => FGLaunchLinks.OnArrived(argLaunchData);

    protected override void OnAppPaused(bool argIsPaused)
    {
        base.OnAppPaused(argIsPaused);
        if (argIsPaused)
        {
            SaveData();
        }
    }

    protected override void CleanupForSoftReset()
    {
        StateMachine.Dispose();
        base.CleanupForSoftReset();
    }

    protected override void OnSoftReset()
    {
        base.OnSoftReset();
        SwitchToInitScene();
    }

    private static void InitializeEngineSettings()
    {
        App.KeepsScreenAwake = true;
        Input.MultiTouchEnabled = false;
    }

    private static void SwitchToInitScene() => FGSceneManager.Load(FGScenes.Init);

    private void FillTables()
    {
        var screen = CinderScreenManager.Instance;
        var frameRate = CinderFPSManager.Instance;
        var processes = CinderProcessesManager.Instance;
        var resources = CinderResourceManager.Instance;
        var scenes = CinderSceneManager.Instance;
        var texts = CinderLocalizationManager.Instance!;
        var data = FGDataManager.Instance;
        var analytics = CinderAnalyticsManager.Instance;
        var ads = CinderAdManager.Instance;
        var timers = CinderTimerManager.Instance;
        var tweens = CinderTweenerManager.Instance;
        var audio = FGAudioManager.GameInstance;
        var social = FGSocialGameServicesManager.GameInstance;
        var notifications = CinderNotificationManager.Instance;
        var atlases = CinderSpriteAtlasManager.Instance;
        var ui = FGUIManager.Instance;

        ICinderManager[] beforeStates = [screen, frameRate, processes, resources, scenes, texts, data, analytics, ads, timers, tweens];
        ICinderManager[] afterStates = [audio, social, notifications, atlases, ui];
        _managers = [.. beforeStates, .. afterStates];
        _updateables = [.. beforeStates, StateMachine, CoroutineScheduler, .. afterStates];
        _backButtonHandlers = [ads, ui, StateMachine];

        // Texts and resources go last, because the others give theirs back as they reset.
        _resettables =
        [
            screen, frameRate, processes, scenes, data, analytics, ads, timers, tweens,
            audio, social, notifications, atlases, ui, TimeKeeper, texts, resources,
        ];
    }
}
