namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A two-candidate cell on a chain, which leaves it by the digit <c>Num</c>.</summary>
public record PWSudokuYWingHintTreeNode(int Num, int Pos, int Depth, int Parent) : PWSudokuHintTreeNode(Pos, Depth, Parent);
