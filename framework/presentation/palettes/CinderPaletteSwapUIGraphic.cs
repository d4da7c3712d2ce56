namespace CinderCore;

/// <summary>Keeps a graphic in one colour of the <see cref="CinderPaletteSwapUIManager"/>'s palette.</summary>
public class CinderPaletteSwapUIGraphic : Component
{
    /// <summary>The graphic on the same object, unless another is given.</summary>
    public Graphic? Target { get; set; }

    /// <summary>An index outside the palette takes the colour at the nearer end.</summary>
    public int PaletteIndex
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshPaletteColors();
            }
        }
    }

    public virtual void RefreshPaletteColors()
    {
        if (Target is { IsAlive: true } && CinderPaletteSwapUIManager.Instance?.PaletteSwapColors is { Count: > 0 } palette)
        {
            Target.Color = palette[Math.Clamp(PaletteIndex, 0, palette.Count - 1)];
        }
    }

    protected override void OnCreated()
    {
        Target ??= Get<Graphic>();
        CinderPaletteSwapUIManager.OnColorsUpdatedCB += RefreshPaletteColors;
    }

    protected override void OnStarted() => RefreshPaletteColors();

    protected override void OnDestroyed() => CinderPaletteSwapUIManager.OnColorsUpdatedCB -= RefreshPaletteColors;
}
