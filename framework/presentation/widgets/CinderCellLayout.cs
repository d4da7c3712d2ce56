namespace CinderCore;

/// <summary>What the grids share: equal cells, cut from the grid's own rectangle and rounded up to whole units.</summary>
public abstract class CinderCellLayout : LayoutGroup
{
    private Vector2 _spacing;

    public Vector2 Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    /// <summary>The number of lines that it takes to hold the children.</summary>
    protected int LinesOf(int argCellsInLine) => (int)MathF.Ceiling((float)Children.Length / Math.Max(1, argCellsInLine));

    protected int CellLength(Axis argAxis, int argCells, int argGaps, Vector2 argSpacing) =>
        (int)MathF.Ceiling((Transform.SizeAlong(argAxis) - Padding.Along(argAxis) - argSpacing.Along(argAxis) * argGaps) / Math.Max(1, argCells));

    /// <summary>The room for the most demanding run of so many consecutive children.</summary>
    protected LayoutSize MeasureLines(Axis argAxis, int argCellsInLine)
    {
        LayoutSize largest = default, line = default;
        var children = Children;
        for (var i = 0; i < children.Length; i++)
        {
            var before = i % Math.Max(1, argCellsInLine) == 0 ? default : line.Plus(Spacing.Along(argAxis));
            line = before + Layout.Measure(children[i], argAxis);
            largest = LayoutSize.Max(largest, line);
        }

        return largest.Plus(Padding.Along(argAxis));
    }
}
