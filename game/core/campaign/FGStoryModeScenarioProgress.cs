namespace Foxglove;

/// <summary>The saved progress of a scenario that the player has reached.</summary>
public sealed class FGStoryModeScenarioProgress
{
    public int ScenarioID;
    public bool Attempted;
    public FGCodeBreakerRanks.FGResultRank Rank;
}
