namespace Quibbleworth.Testing;

/// <summary>Remembers what was asked of the window.</summary>
public sealed class HeadlessWindow : IWindow
{
    /// <summary>The text of every message and question, in order.</summary>
    public List<string> Messages { get; } = [];

    public List<string> Screenshots { get; } = [];

    /// <summary>What the player answers to any question.</summary>
    public bool Answer { get; set; }

    public void ShowMessage(string argTitle, string argText) => Messages.Add(argText);

    public bool Ask(string argTitle, string argText, string argYes, string argNo)
    {
        Messages.Add(argText);
        return Answer;
    }

    public void SaveScreenshot(string argPath, int argMagnification) => Screenshots.Add(argPath);
}
