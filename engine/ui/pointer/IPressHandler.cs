namespace Kiln;

/// <summary>Hears the pointer go down on it, and come up again wherever that is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent argEvent);

    void OnPointerUp(PointerEvent argEvent);
}
