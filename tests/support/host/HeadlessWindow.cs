namespace Quibbleworth.Testing;

/// <summary>Remembers what was asked of the window.</summary>
public sealed class HeadlessWindow : IWindow
{
    /// <summary>The text of every message, in order.</summary>
    public List<string> Messages { get; } = [];

    public List<string> Screenshots { get; } = [];

    public void ShowMessage(string argTitle, string argText) => Messages.Add(argText);

    public void SaveScreenshot(string argPath, int argMagnification) => Screenshots.Add(argPath);
}
