namespace Kiln;

/// <summary>Something for the game to do before a line is spoken. What the name means is the game's affair.</summary>
public sealed record DialogueCommand(string Name, string Argument);
