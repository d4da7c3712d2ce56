namespace Kiln;

/// <summary>How good a place is to end a line, from worst to best.</summary>
public enum BreakWeight
{
    /// <summary>
    /// After a word that belongs to the next: an adverb before what it qualifies, as in たいそう|几帳面, or a verb or
    /// adjective before the noun that it describes, as in もらう|人.
    /// </summary>
    BeforeItsHead,

    /// <summary>After the の that ties a noun to the one that it describes, as in 背の|順: the last break between phrases to take.</summary>
    AfterANoun,

    /// <summary>Between phrases that the model could nearly take for one, as in ぜんまい仕掛け, or a word and the verb that takes it, as in 嘘を|つかない.</summary>
    WeakPhrase,
    Phrase,

    /// <summary>After a clause that a particle joins to the next, as in 寄ってから|帰る, where a comma could stand.</summary>
    Clause,
    Comma,
    SentenceEnd,
}
