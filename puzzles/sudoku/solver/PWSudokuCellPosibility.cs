namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A digit that might go into the cell at a flat index.</summary>
public record PWSudokuCellPosibility(int CellPos, int Value);
