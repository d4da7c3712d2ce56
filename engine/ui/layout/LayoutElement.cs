namespace Kiln;

/// <summary>Overrules the room that its object asks of a layout group. Negative values leave that to the object.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutSource
{
    public float MinWidth { get; set => Change(ref field, value); } = -1;

    public float MinHeight { get; set => Change(ref field, value); } = -1;

    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>Takes the object out of its group's hands, to place itself by its anchors.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>For empty room, which must not make its row any taller or its column any wider.</summary>
    internal bool AppliesAlongLineOnly { get; init; }

    int ILayoutSource.LayoutPriority => 2;

    public LayoutSize Measure(Axis argAxis) =>
        AppliesAlongLineOnly && Transform.Parent?.FindEnabled<LineLayout>()?.Direction != argAxis ? LayoutSize.Unstated
        : argAxis == Axis.Horizontal ? new(MinWidth, PreferredWidth, FlexibleWidth)
        : new(MinHeight, PreferredHeight, FlexibleHeight);
}
