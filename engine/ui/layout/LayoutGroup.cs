using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// The base of components that size and place their active children: all widths in a first pass, then all heights,
/// and only after something has changed.
/// </summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSource
{
    private readonly List<Transform> _children = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where children go when there is more room than they take.</summary>
    public Align ChildAlignment { get; set => Change(ref field, value); } = Align.Center;

    int ILayoutSource.LayoutPriority => 1;

    /// <summary>False for a group that only measures its children and leaves them to their anchors.</summary>
    internal virtual bool PlacesChildren => true;

    /// <summary>The children to lay out, as they stand now.</summary>
    protected ReadOnlySpan<Transform> Children
    {
        get
        {
            _children.Clear();
            var all = Transform.Children;
            for (var i = 0; i < all.Count; i++)
            {
                if (all[i].SceneObject.ActiveSelf && !Layout.IsFloating(all[i]))
                {
                    _children.Add(all[i]);
                }
            }

            return CollectionsMarshal.AsSpan(_children);
        }
    }

    public abstract LayoutSize Measure(Axis argAxis);

    /// <summary>Sizes and places the children along one axis, inside the group's present rectangle.</summary>
    public abstract void Arrange(Axis argAxis);

    /// <summary>The room that the most demanding child needs, with the padding.</summary>
    protected LayoutSize MeasureLargest(Axis argAxis)
    {
        LayoutSize largest = default;
        foreach (var child in Children)
        {
            largest = LayoutSize.Max(largest, Layout.Measure(child, argAxis));
        }

        return largest.Plus(Padding.Along(argAxis));
    }

    protected override void OnRectChanged() => SetLayoutDirty();

    protected override void OnChildrenChanged() => SetLayoutDirty();
}
