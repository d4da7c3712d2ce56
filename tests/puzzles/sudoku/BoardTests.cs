/*
 * Pins down how cells are numbered, grouped, validated and copied, since other code reaches the
 * same cell by row, column, sector or flat index. CountingGrid numbers its cells as they are
 * created, which makes the order of building visible in the text of the grid. The remaining tests
 * use real boards, mostly of root 2, where sixteen cells can be checked by hand. Digits are stored
 * from 0, with -1 for an empty cell, so a written 4 is held as 3.
 */
using Puzzlewright.MysteryScenes.Sudoku;

namespace Puzzlewright.Tests;

/// <summary>The geometry of a board, and how it is stored and copied.</summary>
public sealed class BoardTests
{
    [Fact]
    public void AGridIsBuiltColumnByColumnAndStoredRowByRow()
    {
        var grid = new CountingGrid(2, 3);

        // Cells 0 and 1 fill the first column, so they stand one below the other, while the text
        // is read along the rows.
        Assert.Equal("0,2,4|1,3,5|", grid.ToString());
        Assert.Equal("-----\n|0|2|4|\n-----\n|1|3|5|\n-----\n", grid.ToPrettyString().ReplaceLineEndings("\n"));
        // Row 1, column 2 is flat index 1 * 3 + 2 = 5. Every way of reaching it must give the same
        // object and not an equal one.
        Assert.All([grid[1, 2], grid[new PWGridCoordinates(1, 2)], grid.Rows[1][2], grid.Columns[2][1]], cell => Assert.Same(grid[5], cell));
        Assert.Equal((1, 2), (grid[5].RowIndex, grid[5].ColumnIndex));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid[0, 3]);
        Assert.Empty(new CountingGrid().Columns);
    }

    [Fact]
    public void SectorsRunDownTheColumnsWhileTheSolversBlocksRunAlongTheRows()
    {
        var board = new PWSudokuBoard();

        // Row 5, column 7 lies in the block at band 1, stack 2. Counted down the columns that is
        // sector 2 * 3 + 1 = 7, with the cell at 1 * 3 + 2 = 5. Counted along the rows it is block
        // 1 * 3 + 2 = 5, with the cell at 2 * 3 + 1 = 7. Mixing up the two numberings would pick
        // the wrong cells.
        Assert.Same(board[5, 7], board.Sectors[7][5]);
        Assert.Same(board[5, 7], board[PWSudokuUtils.GetBoardPosFor(board, 5, 7, PWSudokuUtils.Axis.Group)]);
        Assert.Equal(5, PWSudokuUtils.GetBoardAxisForPos(board, board.GetFlatIndex(5, 7), PWSudokuUtils.Axis.Group));
    }

    /// <summary>
    /// In the third case the 1 at cell 2 also clashes with cell 6 below it, and the one at cell 1
    /// with cell 9. The last case has no repeat in any row or column, so its faults come from the
    /// blocks alone: cells 1 and 4 both hold a 2.
    /// </summary>
    [Theory]
    [InlineData("1234341221434321", new int[0])]
    [InlineData("123434122143432.", new[] { 15 })]
    [InlineData("1114341221434321", new[] { 0, 1, 2, 6, 9 })]
    [InlineData("1234234134124123", new[] { 1, 3, 4, 6, 9, 11, 12, 14 })]
    public void ValidationMarksEveryEmptyCellAndEveryRepeatedDigit(string argDigits, int[] argAtFault)
    {
        var board = Boards.Read(argDigits, 2);

        Assert.Equal(argAtFault.Length == 0, board.IsValid());
        Assert.Equal(argAtFault, Enumerable.Range(0, 16).Where(pos => !board[pos].IsValid));
    }

    [Fact]
    public void ACopyKeepsEverythingButTheRatingAndItsGivensCannotBeChanged()
    {
        var board = Boards.Read("4", 2);
        board.Rating = PWSudokuBoard.Difficulty.Knotty;
        board[1].CellValue = 2;
        // Notes are bits: adding 0 and 1, toggling 3 and removing 0 leaves bits 1 and 3, which is
        // 0b1010.
        board[2].AddNoteValue(0);
        board[2].AddNoteValue(1);
        board[2].ToggleNoteValue(3);
        board[2].RemoveNoteValue(0);

        var copy = new PWSudokuBoard(board);
        // Cell 0 is a locked given, so the write has no effect and the copy still shows 3 there.
        copy[0].CellValue = 0;

        Assert.Equal("3,2,-,-|-,-,-,-|-,-,-,-|-,-,-,-|", copy.ToString());
        Assert.Equal((0b1010, PWSudokuBoard.Difficulty.Unsolvable), (copy[2].CellNote, copy.Rating));
        Assert.Equal(new() { [-1] = 14, [2] = 1, [3] = 1 }, copy.GetValueFrequency());
        Assert.True(copy.Matches(board));
        Assert.False(copy.Matches(board.GetPlayableBoard()));

        // Clearing drops the player's digit and notes but keeps the given. The source board still
        // holds its 2, so the copy has cells of its own.
        copy.Clear();
        Assert.True(copy.Matches(board.GetPlayableBoard()));
        Assert.Equal((0, 2), (copy[2].CellNote, board[1].CellValue));
    }

    [Fact]
    public void ABoardAddedToACollectionWhileItIsWalkedIsStillVisited()
    {
        PWSudokuBoardCollection boards = [new(1)];
        var roots = new List<int>();
        // A List<T> would throw here once it was changed. This collection goes on to the boards
        // added during the walk, and the count of 3 ends it.
        foreach (var board in boards)
        {
            roots.Add(board.RootDimension);
            if (boards.Count < 3)
            {
                boards.Add(new(board.RootDimension + 1));
            }
        }

        Assert.Equal([1, 2, 3], roots);
    }

    private sealed class CountingGrid : PWGrid<NumberCell, PWGridCellGroup<NumberCell>>
    {
        private int _made;

        public CountingGrid()
        {
        }

        public CountingGrid(int argRows, int argColumns)
            : base(argRows, argColumns)
        {
        }

        /// <summary>
        /// Gives out numbers in the order in which the grid asks for cells.
        /// </summary>
        protected override NumberCell CreateCell(int argRow, int argColumn) => new(_made++);
    }

    private sealed class NumberCell(int argNumber) : PWValueGridCell<int>(argNumber)
    {
        public override string ToString() => $"{Value}";
    }
}
