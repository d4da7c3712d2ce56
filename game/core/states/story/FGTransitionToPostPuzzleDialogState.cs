namespace Foxglove;

/// <summary>The way to the conversations after a scenario's puzzle.</summary>
public sealed class FGTransitionToPostPuzzleDialogState : FGTransitionToDialogState
{
    protected override void TransitionToNextDialogState() => States.SetCurrentStateTo<FGPostPuzzleStoryDialogState>();
}
