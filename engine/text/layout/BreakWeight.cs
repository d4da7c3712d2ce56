namespace Kiln;

/// <summary>How good a place is to end a line, from worst to best.</summary>
public enum BreakWeight
{
    /// <summary>After the の that ties a noun to the one that it describes, as in 背の|順: the last break between phrases to take.</summary>
    AfterANoun,

    /// <summary>Between phrases that the model could nearly take for one, as in ぜんまい仕掛け.</summary>
    WeakPhrase,
    Phrase,
    Comma,
    SentenceEnd,
}
