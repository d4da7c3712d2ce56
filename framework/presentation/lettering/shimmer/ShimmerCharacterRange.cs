namespace CinderCore;

/// <summary>The characters of a label's plain text that an effect covers, both ends included.</summary>
public readonly record struct ShimmerCharacterRange(int StartCharIndex, int EndCharIndex);
