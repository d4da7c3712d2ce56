namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuUtils
{
    public static PWSudokuBoard MakePuzzle(int argRoot, bool argQuick, bool argSymmetric) =>
        MakePuzzle(argRoot, argQuick, argSymmetric, unchecked((int)Clock.UtcNow.Ticks));

    /// <summary>
    /// A full board whose locked cells have just that one solution. A quick puzzle keeps clues that it could do
    /// without. The seed fixes the digits; which of them are clues also depends on the clock.
    /// </summary>
    public static PWSudokuBoard MakePuzzle(int argRoot, bool argQuick, bool argSymmetric, int argSeed)
    {
        RNG = new Random(argSeed);
        var solution = Solution(new PWSudokuBoard(argRoot))!;
        var entries = PlaceClues(solution, argSymmetric);
        if (!argQuick)
        {
            RemoveSpareClues(argRoot, entries);
        }

        var givens = BoardForEntries(argRoot, entries);
        for (var pos = 0; pos < solution.NumCells; pos++)
        {
            solution[pos].IsLocked = !givens[pos].IsEmpty;
        }

        return solution;
    }

    /// <summary>The empty cells, those with the most candidates first.</summary>
    public static List<int> Unconstrained(PWSudokuBoard argBoard)
    {
        var allowed = FigureBits(argBoard).Allowed;
        var order = new List<int>();
        foreach (var equals in argBoard.EmptyCells().GroupBy(pos => allowed[pos].NumDigits).OrderByDescending(cells => cells.Key))
        {
            var bucket = equals.ToList();
            bucket.Shuffle();
            order.AddRange(bucket);
        }

        return order;
    }

    public static PWSudokuBoard BoardForEntries(int argRoot, IEnumerable<PWSudokuSymmetricCellPosibility> argEntries)
    {
        var board = new PWSudokuBoard(argRoot);
        foreach (var (pos, digit, partnerDigit) in argEntries)
        {
            board[pos].MakeGiven(digit);
            if (partnerDigit != PWSudokuCell.EMPTY_VALUE)
            {
                PartnerOf(board, pos).MakeGiven(partnerDigit);
            }
        }

        return board;
    }

    // Adds clues until deduction alone fills the board, which is what makes the solution unique. The first comes last.
    private static List<PWSudokuSymmetricCellPosibility> PlaceClues(PWSudokuBoard argSolution, bool argSymmetric)
    {
        var entries = new List<PWSudokuSymmetricCellPosibility>();
        var work = new PWSudokuBoard(argSolution.RootDimension);
        if (argSymmetric)
        {
            // Pairs of which both halves tell the player something go first.
            AddCluesWhere(pos => work[pos].IsEmpty && PartnerOf(work, pos).IsEmpty);
        }

        AddCluesWhere(pos => work[pos].IsEmpty);
        entries.Reverse();
        return entries;

        void AddCluesWhere(Func<int, bool> argIsWanted)
        {
            foreach (var pos in Unconstrained(work).Where(argIsWanted))
            {
                var partnerDigit = PWSudokuCell.EMPTY_VALUE;
                if (argSymmetric)
                {
                    PartnerOf(work, pos).CellValue = partnerDigit = PartnerOf(argSolution, pos).CellValue;
                }

                work[pos].CellValue = argSolution[pos].CellValue;
                entries.Add(new(pos, argSolution[pos].CellValue, partnerDigit));
                Deduce(work);
            }
        }
    }

    private static void RemoveSpareClues(int argRoot, List<PWSudokuSymmetricCellPosibility> argEntries)
    {
        for (var i = argEntries.Count - 1; i >= 0; i--)
        {
            var entry = argEntries[i];
            argEntries.RemoveAt(i);
            if (!HasUniqueSolution(BoardForEntries(argRoot, argEntries)))
            {
                argEntries.Insert(i, entry);
            }
        }
    }

    private static PWSudokuCell PartnerOf(PWSudokuBoard argBoard, int argPos) => argBoard[argBoard.NumCells - 1 - argPos];
}
