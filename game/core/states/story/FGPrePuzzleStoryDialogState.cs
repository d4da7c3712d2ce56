namespace Foxglove;

/// <summary>Plays the conversations that lead up to a scenario's puzzle, and then starts it.</summary>
public sealed class FGPrePuzzleStoryDialogState : FGStoryDialogState
{
    protected override bool FollowsThePuzzle => false;

    protected override List<string> GetDialogToPlay() => Position.Scenario.PrePuzzleDialogs;

    protected override string GetStorySceneType() => "Pre";

    protected override void OnDialogEndReached()
    {
        base.OnDialogEndReached();
        Data.LoadLevel(Position.Scenario.Puzzle);
    }
}
