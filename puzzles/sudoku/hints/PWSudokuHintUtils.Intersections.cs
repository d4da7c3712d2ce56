/*
 * Compares rows and columns with the blocks they cross, and turns what one holds into hints that
 * clear digits from the other. Pointing and DoublePointing read the strips that LinesThroughBlocks
 * cuts, while Claiming cuts its own segments. Each subtracts one union of masks from another to
 * find the confined digits, then tests the player's marks, so a hint arises only where a mark
 * would go.
 */
using static Puzzlewright.MysteryScenes.Sudoku.PWSudokuHint;
using Axis = Puzzlewright.MysteryScenes.Sudoku.PWSudokuUtils.Axis;

namespace Puzzlewright.MysteryScenes.Sudoku;

public static partial class PWSudokuHintUtils
{
    private static readonly Axis[] LINE_AXES = [Axis.Row, Axis.Column];

    /// <summary>Digits that a block holds only on one line go from the rest of that line.</summary>
    public static List<PWSudokuHint> Pointing(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits)
    {
        var (full, root) = (FullBits(argBoard, argUnzeroed), argBoard.RootDimension);
        // A digit in the line's first root cells and nowhere else in the block must fall there, so
        // the cells from root on lose it. If 2 and 5 are confined but only 5 is marked further
        // along, exclude shrinks to 5.
        return
        [
            .. from lines in LinesThroughBlocks(argBoard.Geometry)
               let inside = lines.Own[..root]
               let confined = full.UnionOver(inside) & ~full.UnionOver(lines.OthersInside)
               let reduced = argBits.Sharing(confined, lines.Own[root..])
               where reduced.Length > 0
               let exclude = confined & argBits.UnionOver(reduced)
               select new PWSudokuHint(HintStyle.Pointing, exclude, reduced, argBits.Sharing(exclude, inside), 1),
        ];
    }

    /// <summary>Digits that the neighbouring blocks hold only on the other lines go from those lines within the block.</summary>
    public static List<PWSudokuHint> DoublePointing(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits)
    {
        var (full, root) = (FullBits(argBoard, argUnzeroed), argBoard.RootDimension);
        // With a root of 3, two neighbouring blocks that lack a digit on this line use up the
        // other two lines, so this block must hold it here.
        return
        [
            .. from lines in LinesThroughBlocks(argBoard.Geometry)
               let confined = full.UnionOver(lines.OthersOutside) & ~full.UnionOver(lines.Own[root..])
               let reduced = argBits.Sharing(confined, lines.OthersInside)
               where reduced.Length > 0
               let exclude = confined & argBits.UnionOver(reduced)
               select new PWSudokuHint(HintStyle.Pointing, exclude, reduced, argBits.Sharing(exclude, lines.OthersOutside), 2),
        ];
    }

    /// <summary>Digits that a line holds only within one block go from the rest of that block.</summary>
    public static List<PWSudokuHint> Claiming(PWSudokuBoard argBoard, PWSudokuBoard argUnzeroed, PWSudokuBoard argBits)
    {
        var (full, geometry) = (FullBits(argBoard, argUnzeroed), argBoard.Geometry);
        // Relies on each line listing its cells in order, so that every run of root cells lies in
        // one block and segment[0] can stand for that block.
        return
        [
            .. from line in geometry.GroupsAlong(LINE_AXES)
               from segment in line.Chunk(geometry.Root)
               let confined = full.UnionOver(segment) & ~argBoard.PlacedIn(line) & ~full.UnionOver(line.Except(segment))
               let reduced = argBits.Sharing(confined, geometry.GroupAround(segment[0], Axis.Group).Except(segment))
               where reduced.Length > 0
               select new PWSudokuHint(HintStyle.Claiming, confined, reduced, argBits.Sharing(confined, segment), 1),
        ];
    }

    // Each line through each block, starting inside the block and wrapping round the board, with the lines beside it.
    private static IEnumerable<(int[] Own, int[] OthersInside, int[] OthersOutside)> LinesThroughBlocks(PWSudokuGeometry argGeometry)
    {
        var (root, offsets) = (argGeometry.Root, Enumerable.Range(0, argGeometry.Size));
        // Offset is the outer loop of others, so cells inside the block come first and one slice
        // parts them. A root of 3 gives 18 others: 3 * 2 = 6 inside, then 12 outside.
        return
            from block in Enumerable.Range(0, argGeometry.Size)
            from axis in LINE_AXES
            from line in Enumerable.Range(0, root)
            let own = offsets.Select(offset => PWSudokuUtils.GetPosForBlock(root, block, axis, line, offset)).ToArray()
            let others = (
                from offset in offsets
                from step in Enumerable.Range(1, root - 1)
                select PWSudokuUtils.GetPosForBlock(root, block, axis, (line + step) % root, offset)).ToArray()
            let numInside = root * (root - 1)
            select (own, others[..numInside], others[numInside..]);
    }
}
