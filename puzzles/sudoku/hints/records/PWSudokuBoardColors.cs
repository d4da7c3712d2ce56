namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>How hard each cell, by row and column, still is for the player, and whether any is left to fill.</summary>
public record PWSudokuBoardColors(PWSudokuHint.HintLevel[,] Colors, bool Unsolved);
