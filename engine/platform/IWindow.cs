namespace Kiln;

/// <summary>What the game may ask of its window.</summary>
public interface IWindow
{
    /// <summary>Shows a native message box and waits until it is closed.</summary>
    void ShowMessage(string argTitle, string argText);

    /// <summary>Writes the stage to a PNG file, at a multiple of its size on screen.</summary>
    void SaveScreenshot(string argPath, int argMagnification);
}
