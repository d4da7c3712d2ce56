using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHint;
using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuHintUtils
{
    /// <summary>So many cells of a group with only as many digits between them: those digits go from the other cells.</summary>
    public static List<PWSudokuHint> NakedSets(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits, int argSize)
    {
        var geometry = argBoard.Geometry;
        return
        [
            .. from unit in geometry.GroupsAlong(BLOCKS_FIRST)
               let cells = argUnzeroed.Sharing(geometry.FullMask, argBoard.EmptyAmong(unit))
               where cells.Length > argSize
               from set in LockedSets(cells, argUnzeroed.MaskAt, argSize)
               let reduced = argBits.Sharing(set.Union, cells.Except(set.Members).Concat(RestOfSharedBlock(set.Members, unit)))
               where reduced.Length > 0
               select new PWSudokuHint(HintStyle.NakedSets, set.Union, reduced, set.Members, argSize),
        ];

        // A set on a line that also lies within one block is a set of that block too.
        IEnumerable<int> RestOfSharedBlock(int[] argSet, int[] argGroup) => argSet.All(pos => geometry.ShareBlock(pos, argSet[0]))
            ? argBoard.EmptyAmong(geometry.GroupAround(argSet[0], Axis.Group).Except(argGroup))
            : [];
    }

    /// <summary>So many digits with only as many places in a group between them: all other digits go from those places.</summary>
    public static List<PWSudokuHint> HiddenSets(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits, int argSize) =>
    [
        .. from cells in argBoard.Geometry.Groups
           let digits = (argUnzeroed.UnionOver(argBoard.EmptyAmong(cells)) & ~argBoard.PlacedIn(cells)).Digits().ToArray()
           where digits.Length > argSize
           from set in LockedSets(digits, digit => argUnzeroed.PlacesOf(digit, cells), argSize)
           let places = CellsAt(set.Union, cells).ToArray()
           let exclude = argBoard.Geometry.FullMask & ~set.Members.Sum(digit => 1 << digit)
           let reduced = argBits.Sharing(exclude, places)
           where reduced.Length > 0
           select new PWSudokuHint(HintStyle.HiddenSets, exclude, reduced, places, argSize),
    ];

    /// <summary>
    /// So many parallel lines that hold a digit on only as many cross lines: it goes from the rest of the cross lines.
    /// Only lines with exactly two places for the digit take part, so some larger fish go unseen.
    /// </summary>
    public static List<PWSudokuHint> XWing(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits, int argSize)
    {
        var (full, geometry) = (FullBits(argBoard, argUnzeroed), argBoard.Geometry);
        return
        [
            .. from axis in LINE_AXES
               from digit in geometry.FullMask.Digits()
               let lines = geometry.GroupsAlong(axis)
               let pairs = lines.Where(line => !argBoard.PlacedIn(line).HasDigit(digit) && full.PlacesOf(digit, line).NumDigits == 2)
               from fish in LockedSets([.. pairs], line => full.PlacesOf(digit, line), argSize)
               let crossed = fish.Union.Digits().SelectMany(cross => lines.Except(fish.Members).Select(line => line[cross]))
               let reduced = argBits.Sharing(1 << digit, argBoard.EmptyAmong(crossed))
               where reduced.Length > 0
               let support = full.Sharing(1 << digit, fish.Members.SelectMany(line => line))
               select new PWSudokuHint(HintStyle.XWing, 1 << digit, reduced, support, argSize),
        ];
    }

    /// <summary>The shortest chains of two-candidate cells, linked along the axes below the bound.</summary>
    public static List<PWSudokuHint> YWing(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits, int argMaxSize, Axis argMaxAxis) =>
        new PWSudokuYWingSearch(argBoard, argUnzeroed, argBits, argMaxSize, argMaxAxis).Run();

    /// <summary>The shortest chains of a single digit, weakly linked along the axes below the bound.</summary>
    public static List<PWSudokuHint> Coloring(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits, int argMaxSize, Axis argMaxAxis) =>
        new PWSudokuColoringSearch(argBoard, argUnzeroed, argBits, argMaxSize, argMaxAxis).Run();

    /// <summary>Steps a list of ascending indices below the count to the next in order, or an empty list to the first.</summary>
    public static bool AdvanceSubset(List<int> argSubset, int argSize, int argCount)
    {
        if (argSubset.Count == 0 && argCount >= argSize)
        {
            argSubset.AddRange(Enumerable.Range(0, argSize));
            return argSize > 0;
        }

        for (var i = argSubset.Count - 1; i >= 0; i--)
        {
            if (argSubset[i] < argCount - argSize + i)
            {
                argSubset[i]++;
                for (var later = i + 1; later < argSize; later++)
                {
                    argSubset[later] = argSubset[later - 1] + 1;
                }

                return true;
            }
        }

        return false;
    }

    // Sets and fish are one idea: so many items whose masks have just as many bits between them.
    private static IEnumerable<(T[] Members, int Union)> LockedSets<T>(T[] argItems, Converter<T, int> argMaskOf, int argSize)
    {
        var masks = Array.ConvertAll(argItems, argMaskOf);
        var subset = new List<int>();
        while (AdvanceSubset(subset, argSize, argItems.Length))
        {
            var union = subset.Aggregate(0, (mask, i) => mask | masks[i]);
            if (union.NumDigits == argSize)
            {
                yield return ([.. subset.Select(i => argItems[i])], union);
            }
        }
    }

    private static IEnumerable<int> CellsAt(int argPlaces, int[] argGroup) => argPlaces.Digits().Select(k => argGroup[k]);
}
