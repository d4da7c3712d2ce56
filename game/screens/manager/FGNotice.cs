namespace Foxglove;

/// <summary>A message for the player in a popup with one button, which waits in line until it can be shown.</summary>
/// <param name="TitleKey">The key of the heading.</param>
/// <param name="Body">The message, already in the player's language.</param>
/// <param name="OnRead">Called once the player has answered it and it has gone.</param>
public sealed record FGNotice(string TitleKey, string Body, Action? OnRead = null)
{
    /// <summary>The key of the one button. OK by default, which is also what Escape answers.</summary>
    public string ButtonKey { get; init; } = Strings.Ok;

    /// <summary>What the button does besides closing the notice. A button that does something is red, and Escape leaves it.</summary>
    public Action? OnChosen { get; init; }

    /// <summary>
    /// Whether nothing that the player did brought the notice, so that it waits for a quiet moment: never over another
    /// popup, the boot's own questions, a puzzle or a puzzle's end, but on the screen after it.
    /// </summary>
    public bool IsUnasked { get; init; }

    /// <summary>The trouble with the save that the notice tells of, if it is one.</summary>
    public SaveTrouble Trouble { get; init; }

    /// <summary>
    /// Whether it tells of the save, and so outlives a restart, as the store that it is about does. Any other answers a
    /// screen that a restart takes away with it.
    /// </summary>
    public bool IsAboutTheSave { get; init; }
}
