namespace Puzzlewright;

/// <summary>How a puzzle's solution is drawn, and how it answers guesses.</summary>
public class PWCodeBreakerSolutionConfig<TCode, TPool> : Asset
    where TCode : PWCodeBreakerCode
    where TPool : PWCodeBreakerCodePool<TCode>
{
    public required TPool CodePool { get; set; }

    public PWCodeBreakerSolutionBehaviours SolutionBehaviour { get; set; }

    public bool AllowDuplicatesInSolution { get; set; }

    public bool AllowFirstSubmitToWin { get; set; }

    /// <summary>The length of the solution, both ends included.</summary>
    public PWUIntMinMax SolutionCodesRange { get; set; }

    /// <summary>How many places a shifting solution moves to the right.</summary>
    public int ShiftAmount { get; set; }
}
