namespace Kiln;

/// <summary>
/// Plays one conversation at a time: it has each line's commands carried out, shows the line, and waits for as long
/// as the player likes.
/// </summary>
public sealed class DialogueRunner : Component
{
    private readonly List<DialogueDatabase> _databases = [];
    private Queue<DialogueLine>? _linesToCome;

    public IDialogueUI? DialogueUI
    {
        get;
        set
        {
            field?.ContinueRequested -= Continue;
            field = value;
            field?.ContinueRequested += Continue;
        }
    }

    public Action<DialogueCommand>? CommandHandler { get; init; }

    public void AddDatabase(DialogueDatabase argDatabase) => _databases.Add(argDatabase);

    public void RemoveDatabase(DialogueDatabase argDatabase) => _databases.Remove(argDatabase);

    /// <summary>Shows the first line of a conversation in one of the added databases, abandoning any that was running.</summary>
    public void StartConversation(string argTitle)
    {
        var conversation = _databases.SelectMany(database => database.Conversations).FirstOrDefault(known => known.Title == argTitle)
            ?? throw new ArgumentException($"No database holds the conversation \"{argTitle}\".", nameof(argTitle));
        _linesToCome = new(conversation.Lines);
        DialogueUI?.Open();
        Continue();
    }

    /// <summary>Goes on to the next line, or closes the conversation after its last.</summary>
    public void Continue()
    {
        if (_linesToCome is not { } lines)
        {
            return;
        }

        if (!lines.TryDequeue(out var line))
        {
            Stop();
            DialogueUI?.Close();
            return;
        }

        foreach (var command in line.Commands)
        {
            CommandHandler?.Invoke(command);
        }

        DialogueUI?.ShowSubtitle(line);
    }

    /// <summary>Abandons the conversation. The screen is not closed, since the conversation did not reach its end.</summary>
    public void Stop() => _linesToCome = null;

    protected override void OnDestroyed()
    {
        Stop();
        DialogueUI = null;
    }
}
