/*
 * Sets up one round of the puzzle and carries its end to the base class. DoConfigure reads the
 * perks, runs the base's configuration, attaches the screen, and adds a move counter and a clock
 * where Config asks for them. A submitted row goes from TakeTurn to OnTurnTaken, which may call
 * OnWin or OnLose, and the clock calls OnLose when it runs out. Both end in
 * OnMysterySceneCompleted, which pauses the clock before the base takes over.
 */
using System.Globalization;

namespace Foxglove;

/// <summary>
/// The puzzle being played. To the code breaker's rules it adds the perks, the limits on moves and time, and everything
/// that the player sees and hears of them. It is played once; another try is another instance.
/// </summary>
public sealed partial class FGCodeBreakerSceneInstance
    : PWCodeBreakerSceneInstance<
        FGCodeBreakerCode, FGCodeBreakerCodePool, FGCodeBreakerSolutionConfig, FGCodeBreakerSolution, FGCodeMakerSequence, FGCodeBreakerScene>,
    IDisposable
{
    public const uint FIVE_SQUARE_MEALS_BONUS_MOVES = 5;
    public const float EXTRA_THYME_BONUS_TIME = 30f;

    private FGCodeBreakerGameUI _screen = null!;
    /// <summary>
    /// Null in a puzzle without a move limit; TakeTurn then answers the guess itself instead of
    /// through the counter.
    /// </summary>
    private PWTargetMovesModule? _turnsTracker;
    private PWTimerModule? _timerModule;

    public bool ShuffleTruffleActivated { get; private set; }

    /// <summary>
    /// Set by OnTurnTaken when it rearranges a wrong guess, so that this happens at most once a
    /// puzzle.
    /// </summary>
    public bool ShuffleTruffleUsed { get; private set; }

    public bool TeacognitionActivated { get; private set; }

    public bool ExtraThymeActivated { get; private set; }

    public bool FiveSquareMealsActivated { get; private set; }

    /// <summary>Seconds on the clock, in a puzzle that has one.</summary>
    public float? TimeLeft => _timerModule?.Time;

    private static FGUIManager UI => FGUIManager.Instance;

    private static FGAudioManager Audio => FGAudioManager.GameInstance;

    private static FGDataManager Data => FGDataManager.Instance;

    /// <summary>Anything pushed over the puzzle screen stops the clocks.</summary>
    public override bool IsPaused() => UI.GetNumPushedViews() > 1;

    public int GetNumUserSubmittedSolutions() => GetNumSolutionsSubmitted();

    public void OnHintButtonPressed() => Log.Error("Hint!");

    public void OnWin() => OnMysterySceneCompleted(PWMysterySceneOutcome.Succeeded);

    public void OnLose() => OnMysterySceneCompleted(PWMysterySceneOutcome.Failed);

    protected override bool DoConfigure(Action? argOnConfigured)
    {
        // The perks come first, since the solution and the modules below take them from these
        // properties. The screen must be attached before the modules, which write their first
        // readings to it.
        ReadPerks();
        base.DoConfigure(argOnConfigured);
        _solutionSequence.TeacognitionActivated = TeacognitionActivated;
        ConfigureVisuals();
        ConfigureModules();
        ResetDecoderSequence();
        if (Config.GameType == FGGameType.QuickPlay)
        {
            // The invariant culture gives the same seed the same ID whatever the player's
            // language.
            Config.ID = Config.RandomSeed.RandomSeed.ToString(CultureInfo.InvariantCulture);
        }

        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.CODE_BREAKER_GAME_STARTED_EVENT, FGAnalyticsManager.GetDictionaryWithGameInfo(this));
        return true;
    }

    protected override void OnMysterySceneCompleted(PWMysterySceneOutcome argOutcome)
    {
        // Paused first, so that the clock can't run out after a win and report a loss as well.
        _timerModule?.Pause();
        base.OnMysterySceneCompleted(argOutcome);
    }

    protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome)
    {
        var moves = GetNumSolutionsSubmitted();
        var won = argOutcome == PWMysterySceneOutcome.Succeeded;
        // The rank comes from the number of guesses alone, won or lost. The cast drops the
        // fraction of the time, so 83.9 becomes 83.
        return Data.Statistics.OnGameEnded(this, won, Config.Ranks.GetRank((uint)moves), moves, (int)_sceneTime);
    }

    private void ReadPerks()
    {
        ShuffleTruffleActivated = Data.CanPerkBeUsed(FGPerks.ShuffleTruffles);
        TeacognitionActivated = Data.CanPerkBeUsed(FGPerks.Teacognition);
        ExtraThymeActivated = Data.CanPerkBeUsed(FGPerks.ExtraThyme);
        FiveSquareMealsActivated = Data.CanPerkBeUsed(FGPerks.FiveSquareMeals);
    }

    private void ConfigureVisuals()
    {
        _screen = UI.CodeBreakerGameUI ?? throw new InvalidOperationException("There is no puzzle screen to play on.");
        _screen.InitWithLogic(this);
    }

    private void ConfigureModules()
    {
        if (Config.IsMoveTrackerModuleEnabled)
        {
            // The bonus is added after the draw, so a draw of 15 gives 20 moves with the perk.
            var moves = Config.MoveTrackerModule.TargetMoveRange.GetRandomValue(_rng) + (FiveSquareMealsActivated ? FIVE_SQUARE_MEALS_BONUS_MOVES : 0);
            _sceneModules.Add(_turnsTracker = new(moves, OnTurnTaken, OnTurnTaken));
            _screen.SetDisplayMovesCount(_turnsTracker.MovesRemaining);
        }

        if (Config.IsTimerModuleEnabled)
        {
            var seconds = Config.TimerModule.StartingTime + (ExtraThymeActivated ? EXTRA_THYME_BONUS_TIME : 0f);
            _sceneModules.Add(_timerModule = new(PWTimerModule.TimerStyle.CountDown, seconds, 0f, OnTimeRanOut, UpdateTimer));
            // Shows the full time at once, before the clock has reported anything.
            UpdateTimer(_timerModule.Time);
        }

        _screen.SetOnSubmitSequenceButtonClickedCallback(TakeTurn);
    }

    // The timer counts down, so its reading is the time that is left.
    private void UpdateTimer(float argElpasedTime) => _screen.SetDisplayTime(argElpasedTime);

    private void OnTimeRanOut() => OnLose();
}
