namespace Kiln;

/// <summary>
/// Anything that is drawn. Graphics paint in the order of the tree, parents before children, and the one painted last
/// under the pointer is the one it touches.
/// </summary>
public abstract class Graphic : Component, ILayoutSource
{
    private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set => Change(ref _color, value);
    }

    /// <summary>A second colour multiplied in, by which a control shows its state without disturbing <see cref="Color"/>.</summary>
    public Color StateTint { get; internal set; } = Color.White;

    /// <summary>Whether the pointer stops here. Its events go to the nearest handler on this object or above it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The width it would like in a layout; negative when it has no wish.</summary>
    public virtual float PreferredWidth => -1;

    /// <summary>The height it would like at its present width; negative when it has no wish.</summary>
    public virtual float PreferredHeight => -1;

    int ILayoutSource.LayoutPriority => 0;

    /// <summary>Eases <see cref="StateTint"/> to a colour on the engine's own clock.</summary>
    public void FadeTint(Color argTint, float argSeconds) => TintFades.Begin(this, argTint, argSeconds);

    /// <summary>Asks for the stage to be drawn again, if this graphic is on it.</summary>
    public void SetDirty()
    {
        if (!Stage.NeedsRedraw && IsActiveAndEnabled && !Canvas.Hides(Transform))
        {
            Stage.Invalidate();
        }
    }

    /// <summary>Tells the layout that the preferred size has changed.</summary>
    public void SetLayoutDirty()
    {
        if (IsActiveAndEnabled)
        {
            Layout.MarkDirty(Transform);
        }
    }

    LayoutSize ILayoutSource.Measure(Axis argAxis) => new(-1, argAxis == Axis.Horizontal ? PreferredWidth : PreferredHeight, -1);

    internal void Paint(Painter argPainter) => OnDraw(argPainter);

    protected abstract void OnDraw(Painter argPainter);

    /// <summary>Stores a value that affects the picture and says whether it is new.</summary>
    protected bool Change<T>(ref T argField, T argValue)
    {
        if (EqualityComparer<T>.Default.Equals(argField, argValue))
        {
            return false;
        }

        argField = argValue;
        SetDirty();
        return true;
    }

    protected override void OnEnabled() => Layout.MarkDirty(Transform);

    protected override void OnDisabled() => Layout.MarkDirty(Transform);
}
