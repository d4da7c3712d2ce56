namespace Kiln;

/// <summary>The screen on which a <see cref="DialogueRunner"/> shows its lines.</summary>
public interface IDialogueUI
{
    /// <summary>The player has finished with the line on show.</summary>
    event Action? ContinueRequested;

    void Open();

    void ShowSubtitle(DialogueLine argLine);

    /// <summary>The last line has been read. The runner is idle by now, so the next conversation may be started from here.</summary>
    void Close();
}
