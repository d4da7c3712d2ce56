namespace Foxglove.Tests;

/// <summary>Plays the running puzzle through its own operations, with the solution in sight, to reach any case at will.</summary>
public static class PuzzleMoves
{
    /// <summary>Fills the empty slots with the row's tools, and submits.</summary>
    public static void Submit(this FGCodeBreakerSceneInstance argPuzzle, params FGCodeBreakerCode[] argRow)
    {
        foreach (var code in argRow[argPuzzle.ActiveEvidenceIndex..])
        {
            argPuzzle.AddCodeToDecoderSequence(Array.IndexOf(argPuzzle.GetCodeMakerSequenceCodes(), code));
        }

        argPuzzle.TakeTurn();
    }

    /// <summary>Submits the solution with its last two tools swapped, and returns that row.</summary>
    public static FGCodeBreakerCode[] Miss(this FGCodeBreakerSceneInstance argPuzzle)
    {
        var solution = argPuzzle.GetSolutionSequence();
        FGCodeBreakerCode[] row = [.. solution[..^2], solution[^1], solution[^2]];
        argPuzzle.Submit(row);
        return row;
    }

    /// <summary>Wins on the given move from now. A puzzle's very first move can't win.</summary>
    public static void WinIn(this FGCodeBreakerSceneInstance argPuzzle, int argMoves)
    {
        for (var move = 1; move < argMoves; move++)
        {
            argPuzzle.Miss();
        }

        argPuzzle.Submit(argPuzzle.GetSolutionSequence());
    }
}
