namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>A cell reached by a chain search, with the length of the chain so far and the index of the node before it.</summary>
public record PWSudokuHintTreeNode(int Pos, int Depth, int Parent)
{
    public const int NO_PARENT = -1;
}
