namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A clue of the generator, with the digit of the cell opposite it through the centre, or -1 if it stands alone.</summary>
public record PWSudokuSymmetricCellPosibility(int CellPos, int Value, int Symmetry) : PWSudokuCellPosibility(CellPos, Value);
