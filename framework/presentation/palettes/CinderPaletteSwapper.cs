namespace CinderCore;

/// <summary>A component that recolours something from a palette, which may be changed at any time.</summary>
public abstract class CinderPaletteSwapper : Component
{
    public virtual CinderPaletteSwapColors? PaletteSwapColors { get; set; }

    /// <summary>Shows the palette's colours anew, after they were edited in place.</summary>
    public abstract void RefreshPaletteSwapColors();
}
