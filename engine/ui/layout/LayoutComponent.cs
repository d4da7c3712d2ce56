namespace Kiln;

/// <summary>The base of components whose settings, coming and going call for a new layout.</summary>
public abstract class LayoutComponent : Component
{
    protected void SetLayoutDirty()
    {
        if (IsActiveAndEnabled)
        {
            Layout.MarkDirty(Transform);
        }
    }

    /// <summary>Stores a setting, and asks for a new layout when it differs from the old.</summary>
    protected void Change<T>(ref T argField, T argValue)
    {
        if (!EqualityComparer<T>.Default.Equals(argField, argValue))
        {
            argField = argValue;
            SetLayoutDirty();
        }
    }

    protected override void OnEnabled() => Layout.MarkDirty(Transform);

    protected override void OnDisabled() => Layout.MarkDirty(Transform);

    protected override void OnParentChanged() => SetLayoutDirty();
}
