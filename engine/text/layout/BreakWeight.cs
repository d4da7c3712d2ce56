namespace Kiln;

/// <summary>How good a place is to end a line, from worst to best.</summary>
public enum BreakWeight
{
    /// <summary>Between phrases that the model could nearly take for one, as in ぜんまい仕掛け.</summary>
    WeakPhrase,
    Phrase,
    Comma,
    SentenceEnd,
}
