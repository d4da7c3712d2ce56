namespace Puzzlewright;

/// <summary>Whether a sequence is drawn when the puzzle starts or taken from its configuration.</summary>
public enum PWCodeBreakerSequenceStyles
{
    Random,
    Premade,
}
