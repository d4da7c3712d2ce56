/*
 * Wraps an array whose entries can be edited in place, and counts a null array as an empty
 * palette.
 */
namespace CinderCore;

/// <summary>A palette that is simply listed. It starts as four even greys.</summary>
public sealed class CinderPaletteSwapColorArray : CinderPaletteSwapColors
{
    public Color[]? Colors { get; set; } = [Color.Black, new(1 / 3f, 1 / 3f, 1 / 3f), new(2 / 3f, 2 / 3f, 2 / 3f), Color.White];

    public override int Count => Colors?.Length ?? 0;

    public override Color this[int argIndex]
    {
        // Needs an array and an index below Count; a null array throws here, though Count reports
        // 0.
        get => Colors![argIndex];
        set => Colors![argIndex] = value;
    }

    public override IEnumerator<Color> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return this[i];
        }
    }
}
