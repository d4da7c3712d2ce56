using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHint;
using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuHintUtils
{
    // The order in which a player's eye finds things.
    private static readonly Axis[] BLOCKS_FIRST = [Axis.Group, Axis.Column, Axis.Row];

    /// <summary>A digit for which the digits on the board leave one place in a group.</summary>
    public static List<PWSudokuHint> SinglePosDirect(PWSudokuBoard argBoard, PWSudokuPossibleBits argPossible)
    {
        var geometry = argBoard.Geometry;
        var hints = new List<PWSudokuHint>();
        foreach (var group in geometry.GroupsAlong(BLOCKS_FIRST))
        {
            foreach (var digit in (geometry.FullMask & ~argBoard.PlacedIn(group)).Digits())
            {
                if (Array.FindAll(group, pos => argPossible.Allowed[pos].HasDigit(digit)) is [var place])
                {
                    var support = WhyExclude(argBoard, [.. argBoard.EmptyAmong(group).Where(pos => pos != place)], 1 << digit);
                    hints.Add(new(HintStyle.SinglePosDirect, geometry.AllDigitsBut(digit), [place], support, 1));
                }
            }
        }

        return hints;
    }

    /// <summary>A cell in which the digits on the board leave one mark.</summary>
    public static List<PWSudokuHint> SingleNumDirect(PWSudokuBoard argBoard, PWSudokuPossibleBits argPossible, PWSudokuBoard argUnzeroed) =>
    [
        .. from pos in argBoard.EmptyCells()
           let left = argUnzeroed.MaskAt(pos) & argPossible.Allowed[pos]
           where left.NumDigits == 1
           let support = WhyExclude(argBoard, [pos], argUnzeroed.MaskAt(pos) & ~left)
           select new PWSudokuHint(HintStyle.SingleNumDirect, argBoard.Geometry.FullMask & ~left, [pos], support, 1),
    ];

    /// <summary>A digit that a group still needs and that is marked in only one of its cells. One hint to a cell.</summary>
    public static List<PWSudokuHint> SinglePos(PWSudokuBoard argBoard, PWSudokuPossibleBits argPossible, PWSudokuBoard argUnzeroed)
    {
        var geometry = argBoard.Geometry;
        if (geometry.AllCells.All(pos => (argPossible.Allowed[pos] & argUnzeroed.MaskAt(pos)) == 0))
        {
            return [];
        }

        var hints =
            from cells in geometry.GroupsAlong(BLOCKS_FIRST)
            from digit in (geometry.FullMask & ~argBoard.PlacedIn(cells)).Digits()
            let places = argUnzeroed.Sharing(1 << digit, cells)
            where places.Length == 1
            select new PWSudokuHint(HintStyle.SinglePos, geometry.AllDigitsBut(digit), places, [.. cells.Except(places)], 1);
        return [.. hints.DistinctBy(hint => hint.Reduced[0])];
    }

    /// <summary>Marks that a digit on the board rules out.</summary>
    public static List<PWSudokuHint> SingleNum(PWSudokuBoard argBoard, PWSudokuBoard argBits) =>
    [
        .. from pos in argBoard.Geometry.AllCells
           where !argBoard[pos].IsEmpty
           let reduced = argBits.Sharing(argBoard.BitAt(pos), argBoard.EmptyAmong(argBoard.Geometry.Peers[pos]))
           where reduced.Length > 0
           select new PWSudokuHint(HintStyle.SingleNum, argBoard.BitAt(pos), reduced, [pos], 1),
    ];

    /// <summary>The filled cells that keep the digits of a mask out of the given cells, those that see the most first.</summary>
    public static int[] WhyExclude(PWSudokuBoard argBoard, int[] argCells, int argMask)
    {
        var sightings = (
            from axis in PWSudokuGeometry.AXES
            from cell in argCells
            from witness in argBoard.Geometry.GroupAround(cell, axis)
            where (argBoard.BitAt(witness) & argMask) != 0
            select (Witness: witness, Cell: cell)).ToList();
        var seenBy = sightings.ToLookup(sighting => sighting.Witness, sighting => sighting.Cell);
        var witnesses = sightings.Select(sighting => sighting.Witness).OrderByDescending(witness => seenBy[witness].Count());
        if (argCells.Length == 1)
        {
            return [.. witnesses.DistinctBy(argBoard.BitAt)];
        }

        if (argMask.NumDigits != 1)
        {
            return [.. witnesses];
        }

        var unexplained = argCells.ToHashSet();
        return [.. witnesses.Where(witness => unexplained.RemoveWhere(seenBy[witness].Contains) > 0)];
    }
}
