using System.Collections;

namespace CinderCore;

/// <summary>Palettes that belong together, such as those a player may choose from.</summary>
public abstract class CinderPaletteSwapColorsCollection : Asset, IEnumerable<CinderPaletteSwapColors>
{
    public abstract IEnumerator<CinderPaletteSwapColors> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
