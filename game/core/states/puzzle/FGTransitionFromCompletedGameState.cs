/*
 * Fades to black, clears the puzzle away, offers the moment to an advertisement and then picks the
 * next state. FGAdEnabledState calls OnAdShown whether an advertisement ran or none was available,
 * so the choice of the way on is made there alone. A won story puzzle carries its story forward,
 * and the rest return to the menu they belong to.
 */
namespace Foxglove;

/// <summary>The last step of a puzzle: the place for an advertisement, and then the way on, which depends on the game type.</summary>
public sealed class FGTransitionFromCompletedGameState(FGCodeBreakerResults? argResults) : FGAdEnabledState
{
    private readonly FGCodeBreakerResults? _results = argResults;

    public override void Enter(Dictionary<string, object>? argArguments)
    {
        base.Enter(argArguments);
        ShowAd();
    }

    protected override void OnScreenFadeIn()
    {
        UI.HUD.SetVisible(false);
        base.OnScreenFadeIn();
        DoSceneCleanUp();
    }

    protected override void OnAdShown(CinderInterstitialResult argResult)
    {
        base.OnAdShown(argResult);
        var type = _results?.GameConfig?.GameType;
        // All three conditions must hold: a story puzzle that was cancelled falls through to the
        // switch and returns to the story menu. With null results the type is null too, which
        // leads to the main menu.
        if (type == FGGameType.StoryMode && _results?.Outcome == PWMysterySceneOutcome.Succeeded && Data.LastLoadedScenario is { } won)
        {
            ContinueStoryAfter(won);
            return;
        }

        States.SetCurrentStateTo(type switch
        {
            FGGameType.QuickPlay => new FGTransitionToQuickPlayMenuState(),
            FGGameType.StoryMode => new FGTransitionToStoryModeMenuState(),
            FGGameType.ProfessorsChallenge => new FGTransitionToDailyChallengesState(),
            _ => new FGTransitionToMainMenuState(),
        });
    }

    protected override FGIntersitialAdEntryPoints GetEntryPointValue() => FGIntersitialAdEntryPoints.AfterGame;

    private static void ContinueStoryAfter(FGStoryModeScenarioInfo argWon)
    {
        if (argWon.Scenario.PostPuzzleDialogs.Count > 0)
        {
            States.SetCurrentStateTo<FGTransitionToPostPuzzleDialogState>();
        }
        else
        {
            FGPostPuzzleStoryDialogState.ContinueAfter(argWon);
        }
    }
}
