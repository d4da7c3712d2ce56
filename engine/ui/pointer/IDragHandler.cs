namespace Kiln;

/// <summary>Follows a press that starts in its tree and moves, with at most one drag event in a frame.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent argEvent);

    void OnBeginDrag(PointerEvent argEvent)
    {
    }

    void OnEndDrag(PointerEvent argEvent)
    {
    }
}
