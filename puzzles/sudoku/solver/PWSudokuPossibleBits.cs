namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>What a board's digits leave open, as digit masks.</summary>
public class PWSudokuPossibleBits(int argSize)
{
    /// <summary>The digits missing from each row, then from each column, then from each block.</summary>
    public int[] Needed { get; } = new int[(int)PWSudokuUtils.Axis.Total * argSize];

    /// <summary>The digits still possible in each cell; none in a filled one.</summary>
    public int[] Allowed { get; } = new int[argSize * argSize];

    internal void FigureNeeded(PWSudokuGeometry argGeometry, int[] argDigits)
    {
        Array.Fill(Needed, argGeometry.FullMask);
        for (var pos = 0; pos < argDigits.Length; pos++)
        {
            if (argDigits[pos] != PWSudokuCell.EMPTY_VALUE)
            {
                StrikeOff(argGeometry.GroupsOfCell[pos], argDigits[pos]);
            }
        }
    }

    internal void StrikeOff((int Row, int Column, int Block) argGroups, int argDigit)
    {
        var (needed, others) = (Needed, ~(1 << argDigit));
        needed[argGroups.Row] &= others;
        needed[argGroups.Column] &= others;
        needed[argGroups.Block] &= others;
    }

    internal List<PWSudokuCellPosibility> OptionsForCell(int argPos) =>
        [.. Allowed[argPos].Digits().Select(digit => new PWSudokuCellPosibility(argPos, digit))];

    internal List<PWSudokuCellPosibility> OptionsForDigit(int argDigit, int[] argGroup) =>
        [.. argGroup.Where(pos => Allowed[pos].HasDigit(argDigit)).Select(pos => new PWSudokuCellPosibility(pos, argDigit))];
}
