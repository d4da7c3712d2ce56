namespace Puzzlewright;

/// <summary>What the solution does after each wrong guess.</summary>
public enum PWCodeBreakerSolutionBehaviours
{
    Fixed,
    Shuffled,
    Shifted,
}
