namespace Foxglove;

/// <summary>
/// The puzzle being played. To the code breaker's rules it adds the perks, the limits on moves and time, and everything
/// that the player sees and hears of them. It is played once; another try is another instance.
/// </summary>
public sealed partial class FGCodeBreakerSceneInstance
    : PWCodeBreakerSceneInstance<
        FGCodeBreakerCode, FGCodeBreakerCodePool, FGCodeBreakerSolutionConfig, FGCodeBreakerSolution, FGCodeMakerSequence, FGCodeBreakerScene>
{
    /// <summary>Anything pushed over the puzzle screen stops the clocks.</summary>
    public override bool IsPaused() => FGUIManager.Instance.GetNumPushedViews() > 1;

    protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome)
    {
        var moves = GetNumSolutionsSubmitted();
        var won = argOutcome == PWMysterySceneOutcome.Succeeded;
        return FGDataManager.Instance.Statistics.OnGameEnded(this, won, Config.Ranks.GetRank((uint)moves), moves, (int)_sceneTime);
    }
}
