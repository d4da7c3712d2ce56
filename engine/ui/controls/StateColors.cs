/*
 * Holds the tints that Selectable looks up by state, multiplies by the gain and hands to its
 * target graphic's FadeTint.
 */
namespace Kiln;

/// <summary>The tint of a control in each state, and the seconds it takes to change.</summary>
public sealed record StateColors
{
    public static StateColors Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = new(1, 0.95f, 0.86f, 1);

    public Color Pressed { get; init; } = new(0.8f, 0.76f, 0.74f, 1);

    public Color Disabled { get; init; } = new(0.75f, 0.75f, 0.75f, 0.5f);

    /// <summary>
    /// Scales red, green and blue but not alpha: at 0.5, the red of Pressed falls from 0.8 to 0.4.
    /// </summary>
    public float Multiplier { get; init; } = 1;

    public float FadeDuration { get; init; } = 0.1f;

    public Color For(SelectionState argState) => argState switch
    {
        SelectionState.Normal => Normal,
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Color.Black,
    };
}
