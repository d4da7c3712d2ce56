namespace Kiln;

/// <summary>A stretch of a label's plain text that was marked with a link tag.</summary>
public readonly record struct TextLink(string Id, int FirstCharacter, int Length);
