namespace Puzzlewright;

/// <summary>What a finished puzzle reports. Each kind of puzzle adds its own details.</summary>
public interface IPWMysterySceneResult
{
    PWMysterySceneOutcome Outcome { get; }
}
