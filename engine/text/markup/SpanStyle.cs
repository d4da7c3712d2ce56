namespace Kiln;

/// <summary>What the tags around a character ask for, on top of its label's own settings.</summary>
/// <param name="Scale">The character's size as a multiple of the label's.</param>
internal readonly record struct SpanStyle(bool Bold, bool Italic, bool Underline, Color? Color, float Scale)
{
    public static SpanStyle Plain => new(false, false, false, null, 1);

    public bool IsShapedLike(SpanStyle argOther) =>
        Bold == argOther.Bold && Italic == argOther.Italic && Scale == argOther.Scale;
}
