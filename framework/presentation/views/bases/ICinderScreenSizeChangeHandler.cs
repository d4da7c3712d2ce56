namespace CinderCore;

/// <summary>Something that is told the canvas's new size when the screen changes.</summary>
public interface ICinderScreenSizeChangeHandler
{
    void OnScreenSizeChanged(int argWidth, int argHeight);
}
