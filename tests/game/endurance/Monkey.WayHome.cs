/*
 * GoHome takes one step at a time, judging by the place that RunFrame noted last, until the main
 * menu is on top and at rest. Before each step the outside services are answered, since a screen
 * may be waiting for them. StepHomewards then acts on the top view alone, and Back serves wherever
 * no case fits. On arrival the menu is proofed and its objects counted.
 */
namespace Foxglove.Tests;

// From anywhere to the main menu, by the means that a player has and without the R key.
internal sealed partial class Monkey
{
    private const int MOST_STEPS_HOME = 150;

    private int? _sceneObjectsAtHome;

    private bool IsHome => _place is (FGMainMenuState, FGMainMenu) && Inspection.IsAtRest;

    private void GoHome()
    {
        Host.FrameSeconds = 1 / 15f;
        // This point lies off the stage, so the release that ends any earlier press lands on no
        // control.
        _paw.Press(-Stage.Size);
        _paw.Release();
        _paw.Wait(0.5f);
        for (var step = 0; !IsHome; step++)
        {
            // Each step waits 0.7 seconds, so failure comes after at least 105 seconds of game
            // time.
            if (step == MOST_STEPS_HOME)
            {
                Assert.Fail($"The main menu can't be reached. The stage reads: {string.Join(" | ", _game.Player.Texts)}");
            }

            _surroundings.Answer(Host);
            StepHomewards();
            _paw.Wait(0.7f);
        }

        Inspection.OfAnyScreen(_game);
        Inspection.OfMainMenu();

        var sceneObjects = Census.SceneObjects;
        // The first arrival sets the count, and a later one by the same monkey must match it.
        Assert.Equal(_sceneObjectsAtHome ??= sceneObjects, sceneObjects);
    }

    private void StepHomewards()
    {
        switch (_place.View)
        {
            case null or FGMainMenu:
                break;
            case FGConsentPopup or FGDeliberationScreen or FGResultsScreen:
                _paw.Tap(_paw.AimAt<IClickHandler>());
                break;
            case FGStoryDialogUI:
                _paw.Hold(Stage.Size / 2, 1.5f);
                break;
            case FGPopup popup when Paw.CanReach(popup.ButtonOne!):
                _paw.Tap(popup.ButtonOne!);
                break;
            case FGPopup when _game.Player.Sees(CinderLocalizationManager.Instance!["PRIVACY_CONSENT_REVOKED_MESSAGE"]):
                // The one dead end that is meant: the notice asks the player to start the game again.
                Restart();
                break;
            default:
                _paw.Strike(Key.Back);
                break;
        }
    }
}
