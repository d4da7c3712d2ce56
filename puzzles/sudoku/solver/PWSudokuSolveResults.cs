namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>Where a search stopped: the solution if it found one, and the track from which it can be resumed.</summary>
public class PWSudokuSolveResults(List<PWSudokuSearchState> argTrack, PWSudokuBoard? argSolution)
{
    public PWSudokuSolveResults(PWSudokuBoard? argSolution)
        : this([], argSolution)
    {
    }

    /// <summary>What is left to try, the next step last. Empty once everything has been tried.</summary>
    public List<PWSudokuSearchState> Track { get; } = argTrack;

    public PWSudokuBoard? Solution { get; } = argSolution;

    /// <summary>Whether the search has its answer, one way or the other.</summary>
    internal bool IsDecided => Solution is not null || Track.Count == 0;
}
