namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A cell on a colouring chain. The next link is weak if <c>Color</c> is set, and strong if not.</summary>
public record PWSudokuColoringHintTreeNode(bool Color, int Pos, int Depth, int Parent) : PWSudokuHintTreeNode(Pos, Depth, Parent);
