namespace Kiln;

/// <summary>Hears of a press that is released on it without having dragged something else.</summary>
public interface IClickHandler
{
    /// <summary>
    /// Whether a second click would undo the first, as a switch's does. Such a control takes the second press of a
    /// double click as nothing, so that a hand used to double-clicking still gets what the first click did.
    /// </summary>
    bool IsToggle => false;

    void OnPointerClick(PointerEvent argEvent);
}
