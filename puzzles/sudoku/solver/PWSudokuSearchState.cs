namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>One frame of the search's stack: a board, and the guesses to try on it in turn.</summary>
public class PWSudokuSearchState
{
    public PWSudokuSearchState(List<PWSudokuCellPosibility> argGuesses, int argDepth, PWSudokuBoard argBoard)
        : this(argGuesses, argDepth, PWSudokuPosition.Of(argBoard))
    {
    }

    internal PWSudokuSearchState(List<PWSudokuCellPosibility> argGuesses, int argDepth, PWSudokuPosition argPosition) =>
        (Guesses, Depth, Position) = (argGuesses, argDepth, argPosition);

    public List<PWSudokuCellPosibility> Guesses { get; }

    /// <summary>The index of the next guess to try.</summary>
    public int Depth { get; }

    /// <summary>The board before that guess.</summary>
    public PWSudokuBoard Board => field ??= Position.ToBoard();

    internal PWSudokuPosition Position { get; }
}
