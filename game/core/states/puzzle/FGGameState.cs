namespace Foxglove;

/// <summary>The state in which a puzzle is played: it makes the running puzzle, ticks it, and asks before quitting it.</summary>
public sealed class FGGameState : FGLoadingState, ICinderSystemBackButtonHandler
{
    private FGCodeBreakerScene? _config;
    private FGCodeBreakerSceneInstance? _codeBreakerInstance;
    private bool _initialized;

    /// <summary>Whether the player is at work on the puzzle: its opening is over, and it has not ended.</summary>
    public bool IsPuzzleUnderWay => _codeBreakerInstance is { GameStarted: true };

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        // The transition has left the loading screen up, so there is nothing to fade.
        OnLoadingScreenShown();
        _config = argArguments?.GetValueOrDefault(SCENE_KEY) as FGCodeBreakerScene;
        if (_config?.Ranks is null)
        {
            Abandon(_config, "it has no ranks");
            return;
        }

        _config.CreateAndConfigureMysterySceneInstance(OnPuzzleCreated, error => Abandon(_config, error.ToString()));
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        if (_initialized)
        {
            _codeBreakerInstance!.DoUpdate(argDeltaTime);
        }
    }

    public override void Dispose() => _codeBreakerInstance?.Dispose();

    public bool HandleSystemBackButtonPressed()
    {
        // A popup answers the key itself, the question No; under any popup the question must not be piled on top.
        if (IsPuzzleUnderWay && !UI.IsViewOfTypePushed<FGPopup>())
        {
            AskBeforeQuitting();
        }

        return true;
    }

    /// <summary>Gives up on a puzzle that can't be played, and goes on as if the player had quit it.</summary>
    internal static void Abandon(FGCodeBreakerScene? argConfig, string argReason)
    {
        CinderLog.LogError($"The puzzle \"{argConfig?.ID}\" can't be played: {argReason}");
        LeaveCancelled(argConfig);
    }

    protected override bool ShouldDismissLoadingScreen() => _initialized && base.ShouldDismissLoadingScreen();

    protected override void BeginDismissingLoadingScreen()
    {
        base.BeginDismissingLoadingScreen();
        _codeBreakerInstance?.OnLoadingScreenDimissBegin();
    }

    protected override void OnLoadingScreenDismissed()
    {
        base.OnLoadingScreenDismissed();
        _codeBreakerInstance?.OnLoadingScreenDismissed();
    }

    private static void LeaveCancelled(FGCodeBreakerScene? argConfig) =>
        Data.OnGameEnded(new() { GameConfig = argConfig, Outcome = PWMysterySceneOutcome.Cancelled });

    private void OnPuzzleCreated(IPWMysterySceneInstance argPuzzle)
    {
        _codeBreakerInstance = (FGCodeBreakerSceneInstance)argPuzzle;
        _codeBreakerInstance.SetOnMysterySceneCompleted(OnDetectiveSceneCompleted);
        _initialized = true;
        Data.RunningMysterySceneInstance = _codeBreakerInstance;
        Data.Statistics.OnGameStarted(_codeBreakerInstance);
        if (ShouldDismissLoadingScreen())
        {
            BeginDismissingLoadingScreen();
        }
    }

    private void OnDetectiveSceneCompleted(IPWMysterySceneResult argResults)
    {
        // A desktop may run for hours without the pause that would otherwise be the first save.
        FGGM.Instance.SaveData();
        States.SetCurrentStateTo<FGGameEndState>(new()
        {
            [FGGameEndState.CONFIG_KEY] = _config!,
            [FGGameEndState.RESULT_KEY] = argResults,
            [FGGameEndState.ON_DISMISS_KEY] = new Action<FGCodeBreakerResults>(Data.OnGameEnded),
        });
    }

    private void AskBeforeQuitting() =>
        UI.CreateAndShowPopup()?.Say(Strings.QuitHeader, Strings.QuitDesc).Offer(Strings.PopupYes, QuitGame).Offer(Strings.PopupNo);

    private void QuitGame()
    {
        // The button can be tapped again while its popup is on the way out.
        if (States.GetCurrentState() == this)
        {
            CinderAnalyticsManager.Instance.LogEvent(
                FGAnalyticsManager.CODE_BREAKER_GAME_QUIT_EVENT, FGAnalyticsManager.GetDictionaryWithGameInfo(_codeBreakerInstance!));
            LeaveCancelled(_config);
        }
    }
}
