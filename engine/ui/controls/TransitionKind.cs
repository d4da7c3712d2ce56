namespace Kiln;

/// <summary>The way a graphic shows the state of its control.</summary>
public enum TransitionKind
{
    None,
    ColorTint,
    SpriteSwap,
    Animation,
}
