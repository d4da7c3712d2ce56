/*
 * Turns a tree of conversations, lines and commands into a compact binary form and back. Read and
 * Write are mirror images built from one local function per record type, and each list is a 16-bit
 * count followed by its items. The form has no field names or version mark, so a change to the
 * order on one side must be made on the other.
 */
namespace Kiln;

/// <summary>Conversations that are loaded and released together, and their baked form.</summary>
public sealed record DialogueDatabase(IReadOnlyList<Conversation> Conversations)
{
    public static DialogueDatabase Read(BinaryReader argReader)
    {
        return new(ReadList(ReadConversation));

        // Arguments are evaluated from left to right, which is what makes the reads follow the
        // order of the writes.
        Conversation ReadConversation() => new(argReader.ReadString(), ReadList(ReadLine));

        DialogueLine ReadLine() => new(argReader.ReadString(), argReader.ReadString(), ReadList(ReadCommand));

        DialogueCommand ReadCommand() => new(argReader.ReadString(), argReader.ReadString());

        // The spread runs the lazy query at once, so a list is read to its end before the next
        // field.
        T[] ReadList<T>(Func<T> argReadItem) => [.. Enumerable.Range(0, argReader.ReadUInt16()).Select(_ => argReadItem())];
    }

    public void Write(BinaryWriter argWriter)
    {
        WriteList(Conversations, WriteConversation);

        void WriteConversation(Conversation argConversation)
        {
            argWriter.Write(argConversation.Title);
            WriteList(argConversation.Lines, WriteLine);
        }

        void WriteLine(DialogueLine argLine)
        {
            argWriter.Write(argLine.Speaker);
            argWriter.Write(argLine.TextKey);
            WriteList(argLine.Commands, WriteCommand);
        }

        void WriteCommand(DialogueCommand argCommand)
        {
            argWriter.Write(argCommand.Name);
            argWriter.Write(argCommand.Argument);
        }

        void WriteList<T>(IReadOnlyList<T> argItems, Action<T> argWriteItem)
        {
            // A list holds at most 65,535 items; one more throws an OverflowException instead of
            // wrapping the count to 0.
            argWriter.Write(checked((ushort)argItems.Count));
            foreach (var item in argItems)
            {
                argWriteItem(item);
            }
        }
    }
}
