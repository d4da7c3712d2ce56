namespace Puzzlewright;

/// <summary>How a puzzle ended.</summary>
public enum PWMysterySceneOutcome
{
    Reset,
    Cancelled,
    Failed,
    Succeeded,
    Total,
}
