namespace Kiln;

/// <summary>One turn of a conversation: who speaks, the string key of what they say, and the commands that lead up to it.</summary>
public sealed record DialogueLine(string Speaker, string TextKey, IReadOnlyList<DialogueCommand> Commands);
