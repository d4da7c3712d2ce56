using System.Collections;

namespace CinderCore;

/// <summary>A palette: a few colours, from the one that stands for black to the one that stands for white.</summary>
public abstract class CinderPaletteSwapColors : Asset, IReadOnlyList<Color>
{
    public abstract int Count { get; }

    public abstract Color this[int argIndex] { get; set; }

    /// <summary>Writes colours until they run out or the array is full.</summary>
    public void CopyTo(Color[] argArray, int argStartIndex)
    {
        for (var i = 0; i < Count && argStartIndex + i < argArray.Length; i++)
        {
            argArray[argStartIndex + i] = this[i];
        }
    }

    public abstract IEnumerator<Color> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
