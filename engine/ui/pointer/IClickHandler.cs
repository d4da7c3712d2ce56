namespace Kiln;

/// <summary>Hears of a press that is released on it without having dragged something else.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent argEvent);
}
