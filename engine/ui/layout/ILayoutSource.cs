namespace Kiln;

/// <summary>A component with a say in how much room its object gets. Heights are asked once widths are settled.</summary>
public interface ILayoutSource
{
    /// <summary>The highest with an opinion wins: graphics have 0, groups 1, layout elements 2.</summary>
    int LayoutPriority { get; }

    LayoutSize Measure(Axis argAxis);
}
