namespace Foxglove;

/// <summary>The card that passes across the screen to tell a puzzle's limits, and again when a guess is reshuffled.</summary>
public sealed partial class FGCodeBreakerInfoUI : CinderCanvasPresentableUI
{
    private CinderTweener? _passage;

    public ClipPlayer IntroAnimator => _introAnimator;

    public void ConfigureLabelForGame(FGCodeBreakerScene argConfig)
    {
        ShowFigures(argIsOpening: true);
        var minutes = (int?)argConfig.TimerModule?.StartingTime / CinderTimeConstants.NUM_SECONDS_IN_MINUTE;
        var moves = argConfig.MoveTrackerModule?.TargetMoveRange.Maximum;
        _requirementLabel.SetText((minutes, moves) switch
        {
            (null, null) => new(Strings.IntroDescSimple),
            (null, _) => new(Strings.IntroDescMoves, moves),
            (_, null) => new(Strings.IntroDescTime, minutes),
            _ => new(Strings.IntroDescTimeAndMoves, minutes, moves),
        });
    }

    public void ConfigureViewForShuffleTruffles()
    {
        ShowFigures(argIsOpening: false);
        _requirementLabel.SetLocalizationKey(Strings.PerkShuffleInGame);
    }

    /// <summary>Sends the card across. It takes as long as its own clip, whatever the duration.</summary>
    public CinderTweener AnimateInfoView(float argDuration, OnTweenCompletedCallback? argOnComplete)
    {
        _passage?.EndTween(false, false);
        _introAnimator.Sample(0);
        return _passage = new CinderEngineClipTweener(_introAnimator, argDuration, argOnComplete).DoStart();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _passage?.EndTween(false, false);
    }

    private void ShowFigures(bool argIsOpening)
    {
        _darkeningView.SceneObject.SetActive(argIsOpening);
        _zadView.SceneObject.SetActive(argIsOpening);
        _shuffleTruffleView.SceneObject.SetActive(!argIsOpening);

        // A reshuffle is watched in the pile of guesses, so its card keeps to the room above.
        _card.At(0, argIsOpening ? OPENING_HEIGHT : RESHUFFLE_HEIGHT);
    }
}
