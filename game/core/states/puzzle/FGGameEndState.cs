/*
 * Walks the player from the end of a puzzle to its results through a chain of callbacks, each step
 * starting the next when its fade or animation ends. Enter fades to black for Deliberate, whose
 * animation leads through black to ShowVerdict, and that leads to the results screen. The chain
 * ends in OnResultsContinued, which hands the result to the callback passed in with the state
 * arguments. The deliberation screen, the background texture and the outcome are kept in fields
 * because several of these steps need them.
 */
namespace Foxglove;

/// <summary>The end of a puzzle: the detective deliberates, triumphs or despairs, and the results are shown. Black falls between them.</summary>
public sealed class FGGameEndState : FGState
{
    public const string CONFIG_KEY = "Config";
    public const string RESULT_KEY = "Results";
    public const string ON_DISMISS_KEY = "OnDismiss";

    private FGCodeBreakerResults _result = null!;
    private Action<FGCodeBreakerResults>? _onDismiss;
    private FGDeliberationScreen? _deliberationScreen;
    private FGResultsScreen? _resultScreen;
    private Texture? _sceneBGTileTexture;
    private bool _didSucceed;

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        base.Enter(argArguments);
        // The result is required, and entering without it throws. The dismiss callback is
        // optional: a missing entry, or one of another type, becomes null and is passed over at
        // the end.
        _result = (FGCodeBreakerResults)argArguments![RESULT_KEY];
        _onDismiss = argArguments.GetValueOrDefault(ON_DISMISS_KEY) as Action<FGCodeBreakerResults>;
        _didSucceed = _result.Outcome == PWMysterySceneOutcome.Succeeded;
        FadeToBlack(Deliberate);
    }

    private void Deliberate()
    {
        ResetAudio();
        UI.ClearUI();
        FGCharacterLoaderHelper.DecrementCharacterReferenceCounts();
        UI.HUD.SetVisible(false);
        Audio.PlaySound(FGAudioCategory.PlayerSounds, Audio.InGameClips?.Deliberation);

        // The pattern comes from the room's bundle and backs both the deliberation and the
        // results, so the room's reference is given up only in OnResultsContinued, while the
        // characters' went above.
        _sceneBGTileTexture = FGSceneLoaderHelper.GetLocationPatternFromBundle(FGSceneLoaderHelper.LastLoadedBundle?.GetRaw());
        _deliberationScreen = UI.CreateDeliberationScreen()!;
        _deliberationScreen.SetBackground(_sceneBGTileTexture);
        _deliberationScreen.PlayDeliberationAnimations(() => UI.DoFadeIn(ShowVerdict));
        UI.ShowFadeScreen(false);
    }

    private void ShowVerdict()
    {
        var screen = _deliberationScreen!;
        // The screen is already black here, so a skip can go straight to the results without the
        // second fade that DoDismissEndScreen makes.
        if (screen.SkipToResults)
        {
            screen.SkipToResults = false;
            OnEndScreenDismissed();
        }
        else if (_didSucceed)
        {
            Audio.PlaySound(FGAudioCategory.PlayerSounds, Audio.InGameClips?.CorrectSolutionStinger);
            screen.PlayWinAnimation(DoDismissEndScreen);
        }
        else
        {
            Audio.PlaySound(FGAudioCategory.PlayerSounds, Audio.InGameClips?.IncorrectSolutionStinger);
            screen.PlayLoseAnimation(DoDismissEndScreen);
        }

        // This only hides the cover. After a skip its fade runs on unseen, and still calls back.
        UI.ShowFadeScreen(false);
    }

    private void DoDismissEndScreen() => UI.DoFadeIn(OnEndScreenDismissed);

    private void OnEndScreenDismissed()
    {
        _resultScreen = UI.CreateResultsScreen(_result, OnResultsContinued)!;
        _resultScreen.SetBackgroundTexture(_sceneBGTileTexture);
        Audio.LoopMusic(_didSucceed ? Audio.InGameClips?.ResultsWinMusic : Audio.InGameClips?.ResultsLostMusic);
        UI.DoFadeOut(OnResultsShown);
    }

    private void OnResultsShown()
    {
        // A lost or cancelled puzzle gets neither the rating prompt nor the intro animation. The
        // state is checked as well, because it may have changed before the fade ended.
        if (!_didSucceed || States.GetCurrentState() != this)
        {
            return;
        }

        if (CinderUtils.IsConnectedToInternet() && Data.AppRaterTracker.ShouldShowAppRaterPrompt(Clock.Now, Data.BuildInformation.BuildVersion))
        {
            UI.ShowRateUsPromptUI(_resultScreen!.SetupIntroAnimation);
        }
        else
        {
            _resultScreen!.SetupIntroAnimation();
        }
    }

    private void OnResultsContinued()
    {
        // Once the state has changed, another tap on the button does nothing, so the room's count
        // isn't lowered twice and the game isn't ended twice.
        if (States.GetCurrentState() == this)
        {
            _sceneBGTileTexture = null;
            FGSceneLoaderHelper.DecrementBackgroundReferenceCount();
            _onDismiss?.Invoke(_result);
        }
    }
}
