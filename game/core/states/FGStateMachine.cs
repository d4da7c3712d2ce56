namespace Foxglove;

/// <summary>Runs the game's states, and offers the back key to the current one.</summary>
public sealed class FGStateMachine : CinderStateMachine, ICinderSystemBackButtonHandler
{
    public bool HandleSystemBackButtonPressed() =>
        GetCurrentState() is ICinderSystemBackButtonHandler handler && handler.HandleSystemBackButtonPressed();
}
