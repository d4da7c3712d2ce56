namespace Kiln;

/// <summary>Hears the pointer arrive over its tree and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent argEvent);

    void OnPointerExit(PointerEvent argEvent);
}
