namespace Foxglove;

/// <summary>
/// The way to the main menu: it clears what puzzles and conversations left behind, loads the menus and, once in a run,
/// signs in. Its subclasses also open another screen over the menu before the loading screen goes.
/// </summary>
public class FGTransitionToMainMenuState : FGLoadingState
{
    /// <summary>How many seconds the sign-in may hold the menu up.</summary>
    public const float SOCIAL_GAME_LOGING_TIMEOUT = 2f;

    private static bool _socialAuthenticationAttempted;

    private bool _mainMenuReady;
    private bool _mainMenuBGMReady;
    private CinderTimer? _socialTimeoutTimer;

    static FGTransitionToMainMenuState() => Engine.OnShutdown(() => _socialAuthenticationAttempted = false);

    /// <summary>Whether everything that the loading screen hides is ready to be seen.</summary>
    public virtual bool IsLoaded => _mainMenuReady && _mainMenuBGMReady && _socialAuthenticationAttempted;

    public static void UnloadMainMenuAssets()
    {
        UI.UnloadMainMenuPrefabs();
        Audio.UnloadMainMenuAudio();
        Audio.UnloadProfessorsChallengeAudio();
    }

    protected override void OnLoadingScreenShown()
    {
        base.OnLoadingScreenShown();
        DoCleanupToReturnToMainMenu();
        FGSceneManager.Load(FGScenes.Main, () => FGAtlasManager.GameInstance.LoadMainSceneAtlas(OnAtlasLoaded));
    }

    protected override bool ShouldDismissLoadingScreen() => IsLoaded && base.ShouldDismissLoadingScreen();

    protected override void OnLoadingScreenDismissed()
    {
        base.OnLoadingScreenDismissed();
        States.SetCurrentStateTo<FGMainMenuState>();
    }

    protected virtual void DoCleanupToReturnToMainMenu()
    {
        FGSceneLoaderHelper.UnloadLastLoadedLocation();
        FGCharacterLoaderHelper.UnloadLoadedCharacters();
        DoDeepSceneCleanUp();
    }

    /// <summary>The main menu stands, still behind the loading screen.</summary>
    protected virtual void OnBaseLoadingComplete()
    {
    }

    private void OnAtlasLoaded(bool argWasLoaded)
    {
        if (argWasLoaded)
        {
            UI.LoadMainMenuPrefabs(OnPrefabsLoaded);
            Audio.LoadMainMenuAudio(() => OnPartReady(ref _mainMenuBGMReady));
        }
        else
        {
            FGInstallation.QuitForMissingContent("Main Menu Atlas failed to load!");
        }
    }

    private void OnPrefabsLoaded()
    {
        UI.CreateMainMenu();
        OnPartReady(ref _mainMenuReady);
    }

    private void OnPartReady(ref bool argIsReady)
    {
        argIsReady = true;
        if (_mainMenuReady && _mainMenuBGMReady)
        {
            PerformSocialAuthentication();
        }
    }

    private void PerformSocialAuthentication()
    {
        if (_socialAuthenticationAttempted)
        {
            OnBaseLoadingComplete();
            return;
        }

        var services = FGSocialGameServicesManager.GameInstance;
        if (!services.IsSocialGamePlatformAvailable())
        {
            OnSocialPlatformAuthenticated();
            return;
        }

        // The timer starts first, so that an answer that comes at once can stop it.
        _socialTimeoutTimer = new CinderCountdownTimer(SOCIAL_GAME_LOGING_TIMEOUT, 1, true, (_, _) => OnSocialPlatformAuthenticated());
        _socialTimeoutTimer.DoStart();
        services.Authenticate(_ => OnSocialPlatformAuthenticated(), !Data.SessionData.IsNewUser, false);
    }

    // Reached by the answer and by the time-out, of which only the first counts.
    private void OnSocialPlatformAuthenticated()
    {
        _socialTimeoutTimer?.DoStop();
        _socialTimeoutTimer = null;
        if (_socialAuthenticationAttempted || States.GetCurrentState() != this)
        {
            return;
        }

        _socialAuthenticationAttempted = true;
        OnBaseLoadingComplete();
    }
}
