namespace Kiln;

/// <summary>The trigger that a control sends its <see cref="StateAnimator"/> on entering each state.</summary>
public sealed record StateTriggers(
    string Normal = "Normal", string Highlighted = "Highlighted", string Pressed = "Pressed", string Disabled = "Disabled")
{
    public static StateTriggers Default { get; } = new();

    public string For(SelectionState argState) => argState switch
    {
        SelectionState.Normal => Normal,
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => "",
    };
}
