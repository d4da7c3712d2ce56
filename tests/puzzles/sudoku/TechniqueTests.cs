/*
 * Checks the hint techniques on positions written in a small notation. Work turns the notation
 * into a board whose CellValue holds a mask of the digits still possible, not a digit, and the
 * techniques read that board beside the puzzle itself. Describe turns a hint back into text, so a
 * whole deduction is compared as one string.
 */
using Puzzlewright.MysteryScenes.Sudoku;
using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHintUtils;

namespace Puzzlewright.Tests;

/// <summary>
/// A position for each technique. It starts with every digit marked in every open cell; "11=12" leaves just 1 and 2 in
/// row 1, column 1, and "r1:5=26" leaves row 1 (or c, a column, or b, a block) the 5 only in its 2nd and 6th cells.
/// </summary>
public sealed class TechniqueTests
{
    /// <summary>
    /// Nine bits, with digit n at bit n - 1, so a 5 is 1 &lt;&lt; 4.
    /// </summary>
    private const int ALL_DIGITS = 0x1FF;

    /// <summary>
    /// The expected text gives tier, technique and size, then the digits removed, the cells that
    /// lose them and the cells that prove it. With "11=12 15=12", two cells of row 1 share 1 and 2
    /// between them, so the other seven lose both.
    /// </summary>
    [Theory]
    [InlineData("............1...........1...1...........................1", "", "One SinglePosDirect 1: -23456789 from 11 by 42 73 24 37")]
    [InlineData(".234.567..8.......9", "", "One SingleNumDirect 1: -23456789 from 11 by 12 13 31 14 16 17 18 22")]
    [InlineData("", "r1:5=2", "Two SinglePos 1: -12346789 from 12 by 11 13 14 15 16 17 18 19")]
    [InlineData("5", "r1:5=49 c1:5=47 b1:5=59", "Two SingleNum 1: -5 from 14 19 41 71 22 33 by 11")]
    [InlineData("", "b1:5=13", "Three Pointing 1: -5 from 14 15 16 17 18 19 by 11 13")]
    [InlineData("", "b9:5=28", "Three Pointing 1: -5 from 18 28 38 48 58 68 by 78 98")]
    [InlineData("", "r1:5=13", "Three Claiming 1: -5 from 21 22 23 31 32 33 by 11 13")]
    [InlineData("", "11=12 15=12", "Three NakedSets 2: -12 from 12 13 14 16 17 18 19 by 11 15")]
    [InlineData("", "11=12 12=12", "Three NakedSets 2: -12 from 13 14 15 16 17 18 19 21 22 23 31 32 33 by 11 12")]
    [InlineData("", "11=12 15=23 19=13", "Four NakedSets 3: -123 from 12 13 14 16 17 18 by 11 15 19")]
    [InlineData("", "11=123 14=234 15=134 19=124", "Five NakedSets 4: -1234 from 12 13 16 17 18 by 11 14 15 19")]
    [InlineData("", "r1:1=15 r1:2=15", "Four HiddenSets 2: -3456789 from 11 15 by 11 15")]
    [InlineData("", "r1:1=15 r1:2=59 r1:3=19", "Five HiddenSets 3: -456789 from 11 15 19 by 11 15 19")]
    [InlineData("", "r1:1=14 r1:2=47 r1:3=27 r1:4=127", "Six HiddenSets 4: -56789 from 11 12 14 17 by 11 12 14 17")]
    [InlineData("", "r1:5=26 r5:5=26", "Four XWing 2: -5 from 22 32 42 62 72 82 92 26 36 46 66 76 86 96 by 12 16 52 56")]
    [InlineData("", "c1:5=14 c4:5=47 c7:5=17", "Five XWing 3: -5 from 12 13 15 16 18 19 42 43 45 46 48 49 72 73 75 76 78 79 by 11 41 44 74 17 77")]
    [InlineData("", "r1:5=14 r2:5=17 r4:5=24 r7:5=27", "Six XWing 4: -5 from 31 51 61 81 91 32 52 62 82 92 34 54 64 84 94 37 57 67 87 97 by 11 14 21 27 42 44 72 77")]
    [InlineData("", "11=12 15=23 55=13", "Four YWing 3: -1 from 51 by 11 15 55")]
    [InlineData("", "11=12 22=23 25=13", "Five YWing 3: -1 from 14 15 16 21 23 by 11 22 25")]
    [InlineData("", "11=12 15=23 55=34 59=45 99=15", "Six YWing 5: -1 from 19 91 by 11 15 55 59 99")]
    [InlineData("", "c1:5=15 c4:5=25", "Six Coloring 4: -5 from 15 16 22 23 by 11 51 54 24")]
    public void ATechniqueIsFoundAtItsTierAndExplainsItself(string argGivens, string argMarks, string argExpected)
    {
        var puzzle = Boards.Read(argGivens);

        var (level, hints) = RawHints(puzzle, new(), Work(puzzle, argMarks), true);

        // Other hints may turn up in the same tier, so the expected one need only be among them.
        Assert.Contains(argExpected, hints.Select(hint => $"{level} {Describe(hint)}").ToList());
    }

    [Fact]
    public void TwoBlocksThatKeepADigitToTwoLinesPointAtTheThird()
    {
        // Blocks 2 and 3 have their 5 in rows 1 and 2 only, so together they use up both rows, and
        // block 1 must put its 5 in row 3.
        var work = Work(new(), "b2:5=123456 b3:5=1346");

        var hint = Assert.Single(DoublePointing(new(), work, work));

        Assert.Equal("Pointing 2: -5 from 11 21 12 22 13 23 by 14 24 15 25 16 26 17 27 19 29", Describe(hint));
    }

    [Fact]
    public void MarksOfADigitThatIsAlreadyPlacedProveNothing()
    {
        var board = Boards.Read("........................................................................5");
        var single = Work(board, "c1:5=1");
        // On an empty board these marks give the Coloring hint in the table above; here column 1
        // already has its 5.
        var chain = Work(board, "c1:5=15 c4:5=25");

        Assert.Empty(SinglePos(board, PWSudokuUtils.FigureBits(board), single));
        Assert.Empty(Coloring(board, chain, chain, 7, PWSudokuUtils.Axis.Total));
    }

    [Fact]
    public void SubsetsComeInOrderAndStopAtTheLast()
    {
        var (subset, seen) = (new List<int>(), new List<string>());
        while (AdvanceSubset(subset, 2, 4))
        {
            seen.Add(string.Concat(subset));
        }

        Assert.Equal(["01", "02", "03", "12", "13", "23"], seen);
        // The call that returns false leaves the last subset in the list.
        Assert.Equal([2, 3], subset);
        Assert.False(AdvanceSubset([], 2, 1));
    }

    private static PWSudokuBoard Work(PWSudokuBoard argPuzzle, string argMarks)
    {
        var work = Boards.Marks(pos => argPuzzle[pos].IsEmpty ? ALL_DIGITS : 0);
        foreach (var rule in argMarks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The sum equals the mask only while no digit is repeated: "26" gives 2 + 32 = 34, but
            // "11" would give 2, the bit of digit 2.
            var kept = rule.Split('=')[1].Sum(letter => 1 << (letter - '1'));
            if (rule is [var axis, var group, ':', var digit, ..])
            {
                // Takes the digit from the places not listed and leaves other digits alone, so
                // several rules for one group add up.
                foreach (var k in PWSudokuUtils.ListBits(~kept, 9))
                {
                    // The letter's index, 0 to 2, is cast to Axis, so "rcb" must keep to the order
                    // of that enum.
                    work[PWSudokuUtils.GetBoardPosFor(work, group - '1', k, (PWSudokuUtils.Axis)"rcb".IndexOf(axis))].CellValue &= ~(1 << (digit - '1'));
                }
            }
            else
            {
                // Replaces the mask instead of narrowing it, so a cell rule written after a group
                // rule undoes it in that cell.
                work[rule[0] - '1', rule[1] - '1'].CellValue = kept;
            }
        }

        return work;
    }

    private static string Describe(PWSudokuHint argHint)
    {
        var digits = string.Concat(PWSudokuUtils.ListBits(argHint.Exclude, 9).Select(digit => digit + 1));
        return $"{argHint.Style} {argHint.Size}: -{digits} from {Cells(argHint.Reduced)} by {Cells(argHint.Support)}";

        // Row before column, both counted from 1: position 13 becomes 25. This holds for nine
        // columns only.
        static string Cells(int[] argCells) => string.Join(' ', argCells.Select(pos => $"{(pos / 9) + 1}{(pos % 9) + 1}"));
    }
}
