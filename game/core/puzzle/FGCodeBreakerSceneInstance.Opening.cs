namespace Foxglove;

// From the loading screen to the first move: the rules if they are new to the player, the intro card, then the clock.
public sealed partial class FGCodeBreakerSceneInstance
{
    private const float SECONDS_PER_TOOL = 0.2f;

    private FGCodeBreakerInfoUI? _infoUI;
    private CinderTimer? _openingTimer;

    /// <summary>Whether the opening is over and the time limit runs.</summary>
    public bool GameStarted { get; private set; }

    public void OnLoadingScreenDimissBegin() => _screen.SnapToBottom();

    public void OnLoadingScreenDismissed()
    {
        if (Data.PlayerSettings.HasSeenTutorial)
        {
            BeginGameStartSequence();
        }
        else
        {
            UI.ShowHowToPlayPopup(StartAfterReading);
        }
    }

    /// <summary>Takes away what would otherwise outlive the puzzle's screen.</summary>
    public void Dispose()
    {
        _openingTimer?.DoStop();
        _infoUI?.SceneObject.Destroy();
        _infoUI = null;
    }

    private void StartAfterReading(FGHowToPlayPopup? argPopup)
    {
        if (argPopup is null)
        {
            BeginGameStartSequence();
            return;
        }

        argPopup.SetDoneButton(false);
        argPopup.SetOnDismissedCallback(BeginGameStartSequence);
    }

    private void BeginGameStartSequence()
    {
        var fanfare = Audio.InGameClips?.DectiveSceneIntro;
        var fanfareSeconds = fanfare?.Length ?? 0f;
        Audio.PlaySound(FGAudioCategory.PlayerSounds, fanfare);

        // The card is never pushed, since a second view on the stack would pause the puzzle.
        _infoUI = UI.InGamePrefabs?.GetRaw()?.IntroUI.Instantiate(UI.PopupRoot);
        _infoUI?.ConfigureLabelForGame(Config);
        ShowInfoCard(fanfareSeconds);

        SetLockerSlotInteraction();
        _screen.EvidenceLocker.SetEvidence(GetCodeMakerSequenceCodes(), true, null, SECONDS_PER_TOOL);
        _openingTimer = new CinderCountdownTimer(Math.Max(GetSolutionLength() * SECONDS_PER_TOOL, fanfareSeconds), 1, false, (_, _) => OnGameStartSequenceComplete());
        _openingTimer.DoStart();
    }

    private void ShowInfoCard(float argSeconds)
    {
        _infoUI?.SceneObject.SetActive(true);
        _infoUI?.AnimateInfoView(argSeconds, _ => _infoUI?.SceneObject.SetActive(false));
    }

    private void OnGameStartSequenceComplete()
    {
        _openingTimer = null;
        DoBeginGame();
    }

    private void DoBeginGame()
    {
        GameStarted = true;
        ConfigureAudio();
        _timerModule?.Resume();
    }

    private void ConfigureAudio() => Audio.LoopMusic((Config.LightsOutModeOn, Config.IsTimerModuleEnabled) switch
    {
        (true, true) => Audio.InGameClips?.LightsOutTimeLimitedMusic,
        (true, false) => Audio.InGameClips?.LightsOutGameMusic,
        (false, true) => Audio.InGameClips?.NormalTimeLimitedMusic,
        (false, false) => Audio.InGameClips?.NormalGameMusic,
    });
}
