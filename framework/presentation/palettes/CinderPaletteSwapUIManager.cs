namespace CinderCore;

/// <summary>Holds the palette that every <see cref="CinderPaletteSwapUIGraphic"/> takes its colour from.</summary>
public sealed class CinderPaletteSwapUIManager : CinderPaletteSwapper
{
    static CinderPaletteSwapUIManager() => Engine.OnShutdown(() => (Instance, OnColorsUpdatedCB) = (null, new()));

    public static CinderEvent OnColorsUpdatedCB { get; set; } = new();

    public static CinderPaletteSwapUIManager? Instance { get; private set; }

    public override CinderPaletteSwapColors? PaletteSwapColors
    {
        set
        {
            if (value != PaletteSwapColors)
            {
                base.PaletteSwapColors = value;
                RefreshPaletteSwapColors();
            }
        }
    }

    public override void RefreshPaletteSwapColors()
    {
        if (PaletteSwapColors is not null)
        {
            OnColorsUpdatedCB.Invoke();
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        RefreshPaletteSwapColors();
    }

    // When one scene replaces another, the new manager is there before the old one goes.
    protected override void OnDestroyed() => Instance = Instance == this ? null : Instance;
}
