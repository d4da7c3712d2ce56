namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>What a board's digits leave open, as digit masks.</summary>
public class PWSudokuPossibleBits(int argSize)
{
    /// <summary>The digits missing from each row, then from each column, then from each block.</summary>
    public int[] Needed { get; } = new int[(int)PWSudokuUtils.Axis.Total * argSize];

    /// <summary>The digits still possible in each cell; none in a filled one.</summary>
    public int[] Allowed { get; } = new int[argSize * argSize];

    internal void Figure(PWSudokuGeometry argGeometry, ReadOnlySpan<int> argDigits)
    {
        var (needed, allowed, groupsOfCell) = (Needed, Allowed, argGeometry.GroupsOfCell);
        Array.Fill(needed, argGeometry.FullMask);
        for (var pos = 0; pos < argDigits.Length; pos++)
        {
            var (row, column, block) = groupsOfCell[pos];
            var others = argDigits[pos] == PWSudokuCell.EMPTY_VALUE ? ~0 : ~(1 << argDigits[pos]);
            needed[row] &= others;
            needed[column] &= others;
            needed[block] &= others;
        }

        for (var pos = 0; pos < argDigits.Length; pos++)
        {
            var (row, column, block) = groupsOfCell[pos];
            allowed[pos] = argDigits[pos] == PWSudokuCell.EMPTY_VALUE ? needed[row] & needed[column] & needed[block] : 0;
        }
    }

    internal List<PWSudokuCellPosibility> OptionsForCell(int argPos) =>
        [.. Allowed[argPos].Digits().Select(digit => new PWSudokuCellPosibility(argPos, digit))];

    internal List<PWSudokuCellPosibility> OptionsForDigit(int argDigit, int[] argGroup) =>
        [.. argGroup.Where(pos => Allowed[pos].HasDigit(argDigit)).Select(pos => new PWSudokuCellPosibility(pos, argDigit))];
}
