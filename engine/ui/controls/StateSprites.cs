namespace Kiln;

/// <summary>The sprites that replace an image's own while its control is not at rest.</summary>
public readonly record struct StateSprites(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null)
{
    public Sprite? For(SelectionState argState) => argState switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => null,
    };
}
