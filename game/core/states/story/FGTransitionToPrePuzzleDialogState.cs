namespace Foxglove;

/// <summary>The way to the conversations before a scenario's puzzle.</summary>
public sealed class FGTransitionToPrePuzzleDialogState : FGTransitionToDialogState
{
    protected override void TransitionToNextDialogState() => States.SetCurrentStateTo<FGPrePuzzleStoryDialogState>();
}
