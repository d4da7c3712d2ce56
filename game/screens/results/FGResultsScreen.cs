/*
 * Fills the report from the results of a puzzle and runs its sealing animation. Configure works
 * out one failed flag and passes it to each setup step, which shows, hides or relabels its part
 * accordingly. SetupIntroAnimation is a separate call, and the wax stays hidden until it is made.
 * It starts a tweener for the clip and a timer for the stamp's sound and sparks, and OnDestroyed
 * ends both.
 */
namespace Foxglove;

/// <summary>The report on a finished puzzle: what it was, its solution, the moves and time it took, and a seal for its rank.</summary>
public sealed partial class FGResultsScreen : CinderPresentableUI
{
    public const float NORMAL_HEIGHT = 110;
    public const float BEST_RECORD_HEIGHT = 165;

    /// <summary>
    /// Shared by the clip and the timer, so picture and sound move together when it changes. The
    /// stamp's tracks wait for this less 0.5 seconds, so it must not be below 0.5, and the pool
    /// needs 1.04 seconds to fill.
    /// </summary>
    private const float STAMP_SECONDS = 1.4f;

    private CinderTweener? _introTweener;
    private CinderTimer? _stampTimer;

    private static FGInGameAudioClips? Clips => FGAudioManager.Instance.InGameClips;

    public void Configure(FGCodeBreakerResults argResults, Action? argOnContinue)
    {
        var hasFailed = argResults.Outcome == PWMysterySceneOutcome.Failed;
        SetupWaxSeal(argResults.Rank, hasFailed);
        // The game configuration must not be null here, since the header is chosen by its game
        // type.
        SetupHeaderLabels(argResults.GameConfig!, hasFailed);
        SetupEvidence(argResults.EvidencePool, hasFailed);
        SetupResultsLabels(argResults, hasFailed);
        SetupNavigationButtons(argOnContinue, hasFailed);
    }

    public void SetBackgroundTexture(Texture? argTexture) => _backgroundPattern.TiledTexture = argTexture;

    /// <summary>Drips the wax and stamps it.</summary>
    public void SetupIntroAnimation()
    {
        Array.ForEach(_resultIntroAnimationComponents, part => part.SceneObject.SetActive(true));
        // Puts the parts into their starting poses at once, so the finished layout does not show
        // before the tweener's first step.
        _resultIntroAnimation.Sample(SceneObject, 0);
        _introTweener = new CinderEngineClipTweener(_resultAnimatior, _resultIntroAnimation, _resultIntroAnimation.Length).DoStart();
        UISounds.Play(Clips?.WaxDripClip);
        _stampTimer = new CinderCountdownTimer(STAMP_SECONDS, 1, false, (_, _) => OnStamped());
        _stampTimer.DoStart();
    }

    /// <summary>Escape takes the way back that the report offers: Return after a failure, and otherwise the one way on, Continue.</summary>
    public override bool HandleSystemBackButtonPressed()
    {
        var wayBack = _returnButton.SceneObject.ActiveSelf ? _returnButton : _continueButton;
        if (wayBack.IsInteractable && !FGUIManager.Instance.IsFadeScreenShowing())
        {
            // Presses the button itself instead of calling an action, so the way back follows
            // whatever Offer last put on it.
            wayBack.OnPointerClick(default);
        }

        // The press counts as handled even when the button could not be used.
        return true;
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        _continueButtonGlow.Faded(Theme.GlowPulse);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _introTweener?.EndTween(false, false);
        // A timer left running would call OnStamped for a screen that is gone.
        _stampTimer?.DoStop();
        (_introTweener, _stampTimer) = (null, null);
    }

    /// <summary>
    /// Listeners are replaced and not added, so a second Configure does not leave the old action on
    /// the button. A choice is logged only when a name for it is given, which happens after a loss,
    /// and before the action runs.
    /// </summary>
    private static void Offer(CinderButton argButton, string? argChoiceAfterLoss, Action? argAction) => argButton.ReplaceClickListeners(() =>
    {
        if (argChoiceAfterLoss is not null)
        {
            CinderAnalyticsManager.Instance.LogEvent(
                FGAnalyticsManager.CODE_BREAKER_GAME_LOST_CHOICE, FGAnalyticsManager.CODE_BREAKER_GAME_LOST_CHOICE_VALUE, argChoiceAfterLoss);
        }

        argAction?.Invoke();
        UISounds.Confirmation();
    });

    private void OnStamped()
    {
        UISounds.Play(Clips?.WaxStampClip);
        _sparks.Play();
    }

    private void SetupWaxSeal(FGCodeBreakerRanks.FGResultRank argRank, bool argHasFailed)
    {
        _sealView.SceneObject.SetActive(!argHasFailed);
        _dejection.SceneObject.SetActive(argHasFailed);
        _finalWaxSeal.SetRank(argRank);
        Array.ForEach(_waxDrips, drip => drip.Color = FGCodeBreakerRanks.GetActiveRankColor(argRank));
    }

    private void SetupHeaderLabels(FGCodeBreakerScene argConfig, bool argHasFailed)
    {
        // Switched on first because the quick play header hides it, and a later Configure for
        // another game type needs it back.
        _infoLabel.SceneObject.SetActive(true);
        _placardLabel.SetLocalizationKey(argHasFailed ? Strings.FailureResult : Strings.ResultsSuccessHeader);
        // Story mode with no loaded scenario fails this test and the next, and so ends up with the
        // quick play header.
        if (argConfig.GameType == FGGameType.StoryMode && FGDataManager.Instance.LastLoadedScenario is { } scenario)
        {
            ConfigureForStoryModeHeader(scenario);
        }
        else if (argConfig.GameType == FGGameType.ProfessorsChallenge)
        {
            ConfigureForProfessorsChallengeHeader(argConfig);
        }
        else
        {
            ConfigureQuickPlayHeader(argConfig);
        }
    }

    private void ConfigureForStoryModeHeader(FGStoryModeScenarioInfo argScenario)
    {
        // Chapter and puzzle are numbered from 0 in the data, so ChapterID 0 is shown as 1.
        _headerLabel.SetLocalizationKey(Strings.ChapterCount, argScenario.ChapterID + 1);
        _infoLabel.SetLocalizationKey(Strings.PuzzleCount, argScenario.ScenarioIndex + 1);
        _subheaderLabel.SetLocalizationKey(argScenario.Scenario.ScenarioName);
    }

    private void ConfigureForProfessorsChallengeHeader(FGCodeBreakerScene argConfig)
    {
        _headerLabel.SetLocalizationKey(Strings.ProfessorsChallenge);
        _infoLabel.SetOverrideText(CinderLocalizationManager.Instance?.GetLocalizedShortDateTimeString(argConfig.GameDate));
        ConfigureSubHeaderForGameType(argConfig);
    }

    private void ConfigureQuickPlayHeader(FGCodeBreakerScene argConfig)
    {
        _headerLabel.SetLocalizationKey(Strings.QuickPlay);
        _infoLabel.SceneObject.SetActive(false);
        ConfigureSubHeaderForGameType(argConfig);
    }

    /// <summary>
    /// The arms cover all eight mixes of the three flags. Lights out with a move limit but no timer
    /// is (true, false, true) and gives MoveLimitedLightsOutPuzzle.
    /// </summary>
    private void ConfigureSubHeaderForGameType(FGCodeBreakerScene argConfig) =>
        _subheaderLabel.SetLocalizationKey((argConfig.LightsOutModeOn, argConfig.IsTimerModuleEnabled, argConfig.IsMoveTrackerModuleEnabled) switch
        {
            (true, true, true) => Strings.TimeAndMoveLimitedLightsOutPuzzle,
            (true, true, false) => Strings.TimeLimitedLightsOutsPuzzle,
            (true, false, true) => Strings.MoveLimitedLightsOutPuzzle,
            (true, false, false) => Strings.LightsOutPuzzle,
            (false, true, true) => Strings.TimeAndMoveLimitedPuzzle,
            (false, true, false) => Strings.TimeLimitedPuzzle,
            (false, false, true) => Strings.MoveLimitedPuzzle,
            (false, false, false) => Strings.StandardPuzzle,
        });

    private void SetupEvidence(FGCodeBreakerCode[] argSolution, bool argHasFailed)
    {
        _questionMarkLabel.SceneObject.SetActive(argHasFailed);
        _evidenceLocker.SetVisible(!argHasFailed);
        // After a failure the locker is not given the solution, so trying again does not start
        // with the answer already shown.
        if (!argHasFailed)
        {
            _evidenceLocker.Initialize(null, argSolution);
        }
    }

    private void SetupResultsLabels(FGCodeBreakerResults argResults, bool argHasFailed)
    {
        _resultsLabelParent.SceneObject.SetActive(!argHasFailed);
        _totalMoves.Show(Strings.ResultsTotalMoves, CinderPlayerFormat.Number(argResults.TotalMoves), argResults.MovesNewGlobalBest);
        _finalTime.Show(Strings.ResultsFinalTime, CinderUtils.GetMinutesAndSecondsTimeString(argResults.FinalTime), argResults.TimeNewGlobalBest);
    }

    /// <summary>
    /// The caller's action changes buttons with the outcome. After a success it sits on Continue,
    /// the only button shown. After a failure it moves to Return, while Continue is relabelled as
    /// Try Again and reloads the last level.
    /// </summary>
    private void SetupNavigationButtons(Action? argOnContinue, bool argHasFailed)
    {
        _returnButton.SceneObject.SetActive(argHasFailed);
        _continueButton.Label.SetLocalizationKey(argHasFailed ? Strings.TryAgain : Strings.Continue);
        if (argHasFailed)
        {
            Offer(_returnButton, "Return", argOnContinue);
            Offer(_continueButton, "Restart", FGDataManager.Instance.ReloadLastLevel);
        }
        else
        {
            Offer(_continueButton, null, argOnContinue);
        }
    }
}
