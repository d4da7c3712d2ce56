/*
 * Passes each list operation straight to a private List, so order, duplicates and range errors
 * behave as they do there. The base class's untyped enumeration also ends up in GetEnumerator
 * here.
 */
namespace CinderCore;

/// <summary>Palettes in a list that can be edited.</summary>
public class CinderPaletteSwapColorsListCollection : CinderPaletteSwapColorsCollection, IList<CinderPaletteSwapColors>
{
    private readonly List<CinderPaletteSwapColors> _colors = [];

    public int Count => _colors.Count;

    public bool IsReadOnly => false;

    public CinderPaletteSwapColors this[int argIndex]
    {
        get => _colors[argIndex];
        set => _colors[argIndex] = value;
    }

    public int IndexOf(CinderPaletteSwapColors argPalette) => _colors.IndexOf(argPalette);

    public bool Contains(CinderPaletteSwapColors argPalette) => _colors.Contains(argPalette);

    public void Add(CinderPaletteSwapColors argPalette) => _colors.Add(argPalette);

    public void Insert(int argIndex, CinderPaletteSwapColors argPalette) => _colors.Insert(argIndex, argPalette);

    /// <summary>
    /// Takes out the first match only and returns false if there is none; a palette added twice
    /// stays in once.
    /// </summary>
    public bool Remove(CinderPaletteSwapColors argPalette) => _colors.Remove(argPalette);

    public void RemoveAt(int argIndex) => _colors.RemoveAt(argIndex);

    public void Clear() => _colors.Clear();

    public void CopyTo(CinderPaletteSwapColors[] argArray, int argArrayIndex) => _colors.CopyTo(argArray, argArrayIndex);

    /// <summary>
    /// Adding or removing palettes during a foreach makes its next step throw, so loop over a copy
    /// when editing.
    /// </summary>
    public override IEnumerator<CinderPaletteSwapColors> GetEnumerator() => _colors.GetEnumerator();
}
