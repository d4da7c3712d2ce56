namespace Puzzlewright.MysteryScenes.Sudoku;

/// <summary>Reads digit masks, in which bit d stands for digit d, and the boards that hold them.</summary>
internal static class PWSudokuMasks
{
    extension(int argMask)
    {
        public int NumDigits => BitOperations.PopCount((uint)argMask);

        public int LowestDigit => BitOperations.TrailingZeroCount(argMask);

        public bool HasDigit(int argDigit) => (argMask & (1 << argDigit)) != 0;

        /// <summary>The digits in ascending order.</summary>
        public IEnumerable<int> Digits()
        {
            for (var rest = argMask; rest != 0; rest &= rest - 1)
            {
                yield return rest.LowestDigit;
            }
        }
    }

    extension(PWSudokuBoard argBoard)
    {
        public PWSudokuGeometry Geometry => PWSudokuGeometry.Of(argBoard.RootDimension);

        public int[] Values() => Array.ConvertAll(argBoard.Cells, cell => cell.CellValue);

        public IEnumerable<int> EmptyAmong(IEnumerable<int> argCells) => argCells.Where(pos => argBoard[pos].IsEmpty);

        public IEnumerable<int> EmptyCells() => argBoard.EmptyAmong(argBoard.Geometry.AllCells);

        /// <summary>The bit of a cell's digit, or 0 for an empty cell.</summary>
        public int BitAt(int argPos) => argBoard[argPos].IsEmpty ? 0 : 1 << argBoard[argPos].CellValue;

        public int PlacedIn(IEnumerable<int> argCells) => argCells.Aggregate(0, (placed, pos) => placed | argBoard.BitAt(pos));
    }

    extension(PWSudokuBoard argMasks)
    {
        /// <summary>A cell that was never written holds -1, which says nothing and must not read as every digit.</summary>
        public int MaskAt(int argPos) => Math.Max(argMasks[argPos].CellValue, 0);

        public int UnionOver(IEnumerable<int> argCells) => argCells.Aggregate(0, (union, pos) => union | argMasks.MaskAt(pos));

        /// <summary>Those of the cells whose masks share a digit with the given one.</summary>
        public int[] Sharing(int argMask, IEnumerable<int> argCells) => [.. argCells.Where(pos => (argMasks.MaskAt(pos) & argMask) != 0)];

        /// <summary>The positions along a group whose masks hold a digit, themselves as a mask.</summary>
        public int PlacesOf(int argDigit, int[] argGroup) =>
            Enumerable.Range(0, argGroup.Length).Where(k => argMasks.MaskAt(argGroup[k]).HasDigit(argDigit)).Sum(k => 1 << k);
    }
}
