namespace Foxglove;

/// <summary>Turning pages by dragging. Each drag event is judged by itself, so it takes a flick.</summary>
public static class PageSwipe
{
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
}
