namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>The description of a Sudoku puzzle.</summary>
public abstract class PWSudokuScene : PWMysteryScene
{
    /// <summary>The full board, with the givens locked, as the generator makes it.</summary>
    public abstract PWSudokuBoard Solution { get; }
}
