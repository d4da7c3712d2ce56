namespace Quibbleworth.Baker;

/// <summary>A step of a conversation's script, and where it was written.</summary>
internal abstract record Cue(SheetValue Place)
{
    public sealed record Direction(SheetValue Place, string[] Words) : Cue(Place);

    /// <summary>A line in English. Its string key is made of the conversation's name, the line's number and the speaker.</summary>
    public sealed record Speech(SheetValue Place, string Key, string Speaker, string? Mood, string Text) : Cue(Place);
}
