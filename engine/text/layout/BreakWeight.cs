namespace Kiln;

/// <summary>How good a place is to end a line, from worst to best.</summary>
public enum BreakWeight
{
    Phrase,
    Comma,
    SentenceEnd,
}
