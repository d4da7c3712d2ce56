/*
 * Writes a fraction into the horizontal anchors of the fill and the handle, so both follow their
 * parent's width. A press is handled as a drag to the same point, and both end in the setter of
 * Value. That setter moves the graphics before it raises the event, so listeners find them in
 * place.
 */
namespace Kiln;

/// <summary>
/// A value from 0 to 1, shown by how far a fill reaches across its parent and where a handle stands. When it is not
/// interactable it is a meter.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    public event Action<float>? ValueChanged;

    public Transform? FillRect
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public Transform? Handle
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float Value
    {
        get;
        set
        {
            // NaN never equals itself, so left alone it would pass the test below on every
            // assignment.
            value = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            if (field != value)
            {
                field = value;
                ShowValue();
                ValueChanged?.Invoke(value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent argEvent)
    {
        base.OnPointerDown(argEvent);
        OnDrag(argEvent);
    }

    public void OnDrag(PointerEvent argEvent)
    {
        if (IsInteractable)
        {
            var track = (Handle ?? FillRect)?.Parent ?? Transform;
            // On a track from -100 to 100, a local X of 50 gives 0.75.
            Value = Scalar.InverseLerp(track.Rect.XMin, track.Rect.XMax, track.ToLocal(argEvent.Position).X);
        }
    }

    private void ShowValue()
    {
        if (FillRect is not null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(Value, 1);
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = Value };
            Handle.AnchorMax = Handle.AnchorMax with { X = Value };
        }
    }
}
