namespace Kiln;

/// <summary>Fades, disables or lets the pointer through a whole tree of graphics at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field != value)
            {
                field = value;
                Stage.Invalidate();
            }
        }
    } = 1;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshControls();
            }
        }
    } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group at or above the transform lets its controls be used.</summary>
    internal static bool AllowInteraction(Transform argTransform)
    {
        for (var node = argTransform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnabled() => OnPresenceChanged();

    protected override void OnDisabled() => OnPresenceChanged();

    private void OnPresenceChanged()
    {
        if (!Interactable)
        {
            RefreshControls();
        }
    }

    private void RefreshControls()
    {
        // Still null in an object initialiser.
        foreach (var control in SceneObject?.GetAllInChildren<Selectable>() ?? [])
        {
            control.RefreshState();
        }
    }
}
