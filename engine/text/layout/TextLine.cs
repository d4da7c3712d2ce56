namespace Kiln;

/// <summary>
/// One line of a text: its characters without trailing spaces, its width in ems, the scale of its largest character, and
/// how far it begins before its place, as a line that opens with 「 does by the blank half of that mark.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, float Lead = 0);
