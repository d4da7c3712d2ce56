namespace Foxglove;

/// <summary>What the results screen tells about a finished puzzle. One that was quit has only its configuration and outcome.</summary>
public sealed class FGCodeBreakerResults : IPWMysterySceneResult
{
    public FGCodeBreakerScene? GameConfig { get; set; }

    /// <summary>The solution if the puzzle was won, and otherwise the tools that were offered.</summary>
    public FGCodeBreakerCode[] EvidencePool { get; set; } = [];

    public PWMysterySceneOutcome Outcome { get; set; }

    public int TotalMoves { get; set; }

    public bool MovesNewGlobalBest { get; set; }

    public bool MovesNewGameTypeBest { get; set; }

    /// <summary>Whole seconds of play.</summary>
    public int FinalTime { get; set; }

    public bool TimeNewGlobalBest { get; set; }

    public bool TimeNewGameTypeBest { get; set; }

    public FGCodeBreakerRanks.FGResultRank Rank { get; set; }
}
