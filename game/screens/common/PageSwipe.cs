namespace Foxglove;

/// <summary>
/// Turning pages by dragging. The calendar, the cabinet and the rules judge each drag event by itself, so they take a flick;
/// the book's pages also turn to a slow hand.
/// </summary>
public static class PageSwipe
{
    // A slow hand turns a book's page once it has carried it this far across.
    private const float SLOW_TURN_TRAVEL = 150;

    public static void Follow(PointerEvent argDrag, Action argTurnBack, Action argTurnForward)
    {
        if (argDrag.Delta.X <= -FGUIManager.DRAG_PAGINATION_THRESHOLD)
        {
            argTurnForward();
        }
        else if (argDrag.Delta.X >= FGUIManager.DRAG_PAGINATION_THRESHOLD)
        {
            argTurnBack();
        }
    }

    /// <summary>
    /// Which way a drag has asked a book's page to turn so far: 1 forward (leftward), −1 back, or 0. A flick asks at once, as
    /// <see cref="Follow"/> judges it; a slow hand, once it has carried the page far enough and more across than up or down.
    /// </summary>
    public static int Leaning(PointerEvent argDrag)
    {
        var travel = argDrag.Position - argDrag.PressPosition;
        var across = Math.Abs(argDrag.Delta.X) >= FGUIManager.DRAG_PAGINATION_THRESHOLD ? argDrag.Delta.X
            : Math.Abs(travel.X) >= SLOW_TURN_TRAVEL && Math.Abs(travel.X) > Math.Abs(travel.Y) ? travel.X
            : 0;
        return -Math.Sign(across);
    }
}
