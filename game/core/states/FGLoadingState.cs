namespace Foxglove;

/// <summary>
/// A change of screen behind the loading screen: fade to black, show it, load, and fade through black again once the
/// loading is done and the screen has been up long enough not to flicker. Subclasses do the loading, in the hooks.
/// </summary>
public abstract class FGLoadingState : FGState
{
    public const float DEFAULT_LOADING_SCREEN_DURTAION_MIN = 0.75f;
    public const float DEFAULT_LOADING_SCREEN_DURTAION_MAX = 1.25f;

    private float _loadingScreenTimer;
    private bool _isShowingLoadingScreen;
    private bool _isDismissingLoadingScreen;

    protected virtual float LoadingScreenDurationMin => DEFAULT_LOADING_SCREEN_DURTAION_MIN;

    protected virtual float LoadingScreenDurationMax => DEFAULT_LOADING_SCREEN_DURTAION_MAX;

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        base.Enter(argArguments);
        _isShowingLoadingScreen = _isDismissingLoadingScreen = false;
        BeginShowingLoadingScreen();
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        if (_loadingScreenTimer > 0f)
        {
            _loadingScreenTimer -= argDeltaTime.WorldDeltaTime;
        }

        if (!_isDismissingLoadingScreen && ShouldDismissLoadingScreen())
        {
            BeginDismissingLoadingScreen();
        }
    }

    protected virtual void BeginShowingLoadingScreen()
    {
        var isAlreadyBlack = UI.IsFadeScreenShowing() || CinderSceneManager.IsSceneLoaded(FGSceneManager.GetScenePathFromSceneEnum(FGScenes.Init));
        if (isAlreadyBlack)
        {
            OnSceneFadeOutComplete();
        }
        else
        {
            FadeToBlack(OnSceneFadeOutComplete);
        }
    }

    protected virtual void OnSceneFadeOutComplete()
    {
        ResetAudio();
        UI.ShowLoadingScreen();
        UI.HUD.SetVisible(false);
        UI.DoFadeOut(OnLoadingScreenShown);
    }

    /// <summary>Only the loading screen can be seen from here on, so this is where unloading and loading begin.</summary>
    protected virtual void OnLoadingScreenShown()
    {
        _isShowingLoadingScreen = true;
        _loadingScreenTimer = Chance.Range(LoadingScreenDurationMin, LoadingScreenDurationMax);
    }

    protected virtual bool ShouldDismissLoadingScreen() => _isShowingLoadingScreen && _loadingScreenTimer <= 0f;

    protected virtual void BeginDismissingLoadingScreen()
    {
        UI.HUD.SetVisible(true);
        _isDismissingLoadingScreen = true;
        UI.DoFadeIn(OnLoadingScreenDismissed);
    }

    protected virtual void OnLoadingScreenDismissed()
    {
        UI.DismissLoadingScreen();
        _isShowingLoadingScreen = false;
        UI.DoFadeOut(null);
    }
}
