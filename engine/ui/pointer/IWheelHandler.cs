namespace Kiln;

/// <summary>Hears the wheel turn over its tree.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent argEvent);
}
