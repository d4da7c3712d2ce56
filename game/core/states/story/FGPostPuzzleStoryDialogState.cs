namespace Foxglove;

/// <summary>Plays the conversations that follow a won puzzle, and then goes on with the story.</summary>
public sealed class FGPostPuzzleStoryDialogState : FGStoryDialogState
{
    /// <summary>Starts the scenario after a finished one, or returns to the book at the end of the campaign.</summary>
    public static void ContinueAfter(FGStoryModeScenarioInfo argFinished)
    {
        if (Data.IsLastScenarioInCampaign(argFinished.CampaignID, argFinished.Scenario))
        {
            States.SetCurrentStateTo<FGTransitionToStoryModeMenuState>();
        }
        else
        {
            Data.LoadStoryModeScenario(Data.GetNextScenario(argFinished)!);
        }
    }

    protected override bool FollowsThePuzzle => true;

    protected override List<string> GetDialogToPlay() => Position.Scenario.PostPuzzleDialogs;

    protected override string GetStorySceneType() => "Post";

    protected override void OnDialogEndReached()
    {
        base.OnDialogEndReached();
        ContinueAfter(Position);
    }
}
