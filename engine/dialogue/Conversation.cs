namespace Kiln;

/// <summary>Lines that are spoken in order, under the title by which a <see cref="DialogueRunner"/> starts them.</summary>
public sealed record Conversation(string Title, IReadOnlyList<DialogueLine> Lines);
