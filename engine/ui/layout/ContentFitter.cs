namespace Kiln;

/// <summary>Gives its object the size it would like, on each axis where neither anchors nor a group decide that.</summary>
public sealed class ContentFitter : LayoutComponent
{
    internal void Fit(Axis argAxis)
    {
        if (!Transform.IsStretchedAlong(argAxis))
        {
            Transform.SizeDelta = Transform.SizeDelta.With(argAxis, Layout.Measure(Transform, argAxis).Preferred);
        }
    }

    protected override void OnRectChanged() => SetLayoutDirty();
}
