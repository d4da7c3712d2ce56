namespace Kiln;

/// <summary>Follows a press that starts in its tree and moves, with at most one drag event in a frame.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent argEvent);

    /// <summary>
    /// Whether a press that has moved this far from where it began is a drag of this handler's. Until it is, it stays a
    /// click on whatever it pressed, so that a hand that drifts along a way the handler doesn't follow still clicks.
    /// </summary>
    bool TakesAsDrag(Vector2 argTravel) => true;

    void OnBeginDrag(PointerEvent argEvent)
    {
    }

    void OnEndDrag(PointerEvent argEvent)
    {
    }
}
