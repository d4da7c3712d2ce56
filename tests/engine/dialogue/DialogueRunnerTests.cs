/*
 * Runs small conversations and records what the runner does as a list of strings, whose order is
 * then compared. The test class is itself the dialogue UI: the runner calls its Open, ShowSubtitle
 * and Close, and the class raises ContinueRequested to move the runner on. Commands reach the same
 * list through the handler, so the order between commands and lines shows.
 */
namespace Kiln.Tests;

/// <summary>The order in which a conversation's commands, lines and end arrive.</summary>
public sealed class DialogueRunnerTests : IDialogueUI, IDisposable
{
    private static readonly DialogueDatabase PLAY = new(
    [
        new("hall", [new("Ann", "HELLO", [new("Enter", "Ann"), new("Music", "Waltz")]), new("Bob", "GOODBYE", [])]),
        new("garden", [new("Ann", "ALONE", [])]),
    ]);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = [];
    private readonly DialogueRunner _runner;
    private Action? _onClose;

    public DialogueRunnerTests()
    {
        _runner = new SceneObject("Runner").Add(new DialogueRunner { DialogueUI = this, CommandHandler = command => _events.Add($"{command.Name} {command.Argument}") });
        // The database goes through its binary form first, so these tests also fail if writing and
        // reading lose anything they use.
        _runner.AddDatabase(Rebaked(PLAY));
    }

    public event Action? ContinueRequested;

    [Fact]
    public void CommandsComeBeforeTheirLineAndEachLineWaitsToBeContinued()
    {
        _runner.StartConversation("hall");
        // A minute passes without a request to continue, and Bob's line must not have come by
        // itself.
        _host.Advance(60);
        Assert.Equal(["open", "Enter Ann", "Music Waltz", "Ann HELLO"], _events);

        // The first request brings Bob's line and the second the close; the other two find nothing
        // running and must add nothing.
        Continue(argTimes: 4);
        Assert.Equal(["Bob GOODBYE", "close"], _events[4..]);
    }

    [Fact]
    public void TheNextConversationCanBeStartedFromTheCloseOfTheLast()
    {
        // The next conversation starts inside the Close call, so the runner must have finished
        // with the old one by then. The first request closes the garden and opens the hall, and
        // the second reaches Bob.
        _onClose = () => _runner.StartConversation("hall");
        _runner.StartConversation("garden");

        Continue(argTimes: 2);

        Assert.Equal("Bob GOODBYE", _events[^1]);
    }

    [Fact]
    public void AStoppedConversationSaysNoMoreAndIsNotClosed()
    {
        _runner.StartConversation("garden");
        _runner.Stop();

        // The runner must ignore this request after Stop, and no "close" appears because stopping
        // does not call the UI's Close.
        Continue(argTimes: 1);

        Assert.Equal(["open", "Ann ALONE"], _events);
        Assert.Throws<ArgumentException>(() => _runner.StartConversation("cellar"));
    }

    public void Dispose() => _host.Dispose();

    void IDialogueUI.Open() => _events.Add("open");

    void IDialogueUI.ShowSubtitle(DialogueLine argLine) => _events.Add($"{argLine.Speaker} {argLine.TextKey}");

    void IDialogueUI.Close()
    {
        // The close is recorded before the callback runs; otherwise the "open" of a conversation
        // started there would come before it.
        _events.Add("close");
        _onClose?.Invoke();
    }

    private static DialogueDatabase Rebaked(DialogueDatabase argDatabase)
    {
        using var stream = new MemoryStream();
        // The writer is not disposed, because that would close the stream that is read next.
        argDatabase.Write(new BinaryWriter(stream));
        stream.Position = 0;
        return DialogueDatabase.Read(new BinaryReader(stream));
    }

    private void Continue(int argTimes)
    {
        for (var i = 0; i < argTimes; i++)
        {
            ContinueRequested?.Invoke();
        }
    }
}
