namespace Kiln;

/// <summary>One line of a text: its characters without trailing spaces, its width in ems, and the scale of its largest character.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);
