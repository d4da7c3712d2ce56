namespace Kiln;

// The anchors mark a box inside the parent's rectangle, in fractions of its size. This rectangle is that box
// grown by SizeDelta, and its pivot lies AnchoredPosition away from the matching point of the box.
public sealed partial class Transform
{
    private static readonly Vector2 MIDDLE = new(0.5f);

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = MIDDLE;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = MIDDLE;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = MIDDLE;

    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    /// <summary>The rectangle in this transform's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The rectangle's size. Setting it takes any stretch between the anchors into account.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorBoxSize;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright bounds of the rectangle on the stage.</summary>
    public Rect WorldRect => Rect.BoundsAfter(LocalToWorld);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorBoxSize => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * AnchorMin) + (AnchorBoxSize * Pivot);

    public void SetOffsets(Vector2 argMin, Vector2 argMax)
    {
        AnchoredPosition = argMin + ((argMax - argMin) * Pivot);
        SizeDelta = argMax - argMin;
    }

    private void Reshape(ref Vector2 argField, Vector2 argValue)
    {
        if (argField != argValue)
        {
            argField = argValue;
            RefreshRect();
        }
    }

    private void RefreshRect()
    {
        MarkMoved();
        var size = AnchorBoxSize + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshRect();
        }

        SceneObject.Raise(Hook.RectChanged);
    }
}
