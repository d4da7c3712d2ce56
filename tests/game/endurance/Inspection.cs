/*
 * Compares what the screen shows and the speakers play with the state, the puzzle and the settings
 * behind them. Callers check IsAtRest first, because fades, loading and moving views break these
 * rules for a while. OfAnyScreen picks the checks that suit the current state, and OfMainMenu adds
 * those for the menu alone. Failures list paths or type names, so that a long random run can be
 * understood from its message.
 */
namespace Foxglove.Tests;

/// <summary>What must hold whenever the game is at rest, however it got there. Many faults log no error.</summary>
internal static class Inspection
{
    private static FGUIManager UI => FGUIManager.Instance;

    public static bool IsAtRest =>
        FGGM.Instance.Initialized && !UI.IsFadeScreenShowing() && !UI.IsLoadingScreenShowing()
        && !UI.LoadingIndicator.IsLoadingScreenActive() && !UI.MainStack.AreAnyViewsTweening();

    public static void OfAnyScreen(GameSession argGame)
    {
        TheScreensBelongToTheState(argGame.State);
        EveryPictureIsLoaded();
        if (argGame.State is FGGameState && argGame.Puzzle.GameStarted)
        {
            TheRowInHandShowsTheGuess(argGame.Puzzle);
        }

        if (argGame.State is FGMainMenuState or FGGameState)
        {
            TheSoundFollowsTheSettings(argGame.Data.PlayerSettings);
        }
    }

    /// <summary>The menu must look, sound and answer as it does after the splash screen.</summary>
    public static void OfMainMenu()
    {
        Assert.Equal((true, FGHUD.HUDTabs.SmallTabs, FGHUD.HUDBackButtonIcon.Home), (UI.HUD.IsVisible(), UI.HUD.CurrentTabShown, UI.HUD.BackButtonIconShow));
        Assert.Single(Sight.Shown<FGMainSceneBG>());
        // Collects the visible buttons that can't be reached, so the failure names them.
        Assert.Empty(Sight.Shown<Button>().Where(button => !Paw.CanReach(button)).Select(PathOf));
        Assert.True(FGAudioManager.GameInstance.IsMusicPlaying(), "The menu's music has stopped.");
    }

    private static void TheScreensBelongToTheState(State? argState)
    {
        // These two kinds can be present without being on the stack, so they are left out before
        // the rest are required to be pushed.
        var views = UI.SceneObject.GetAllInChildren<Component>().OfType<ICinderPresentableUI>()
            .Where(view => view is not (CinderDelayedLoadingScreen or FGCodeBreakerInfoUI)).ToList();
        Assert.All(views, view => Assert.True(UI.IsViewPushed(view), $"{view} is not on the stack."));
        var kinds = views.OrderBy(UI.MainStack.GetStackIndex).Select(view => view.GetType()).ToList();
        Assert.Distinct(kinds);
        // On the menu and in a puzzle only the first view is fixed and others may lie over it. A
        // conversation must stand alone. At the game's end any of the three screens may show, or
        // none. Other states are not judged.
        Assert.True(
            argState switch
            {
                FGMainMenuState => kinds.FirstOrDefault() == typeof(FGMainMenu),
                FGGameState => kinds.FirstOrDefault() == typeof(FGCodeBreakerGameUI),
                FGStoryDialogState => kinds.SequenceEqual([typeof(FGStoryDialogUI)]),
                FGGameEndState => !kinds.Except([typeof(FGDeliberationScreen), typeof(FGResultsScreen), typeof(FGRateUsPopup)]).Any(),
                _ => true,
            },
            $"The stack holds {string.Join(", ", kinds.Select(kind => kind.Name))}.");

        // Popups are drawn over screens, so a screen above one on the stack would get the back key from under it.
        Assert.Equal(views.OrderBy(UI.MainStack.GetStackIndex), views);
        // Holds both ways: a tab screen without its tab shown fails, and so does a tab shown
        // without its screen.
        Assert.Equal(views.OfType<FGTabScreen>().Any(), UI.HUD.CurrentTabShown != FGHUD.HUDTabs.SmallTabs);
    }

    /// <summary>
    /// A RawImage fails if its texture is missing or no longer alive. An Image may have no sprite,
    /// but a sprite with nothing to draw fails.
    /// </summary>
    private static void EveryPictureIsLoaded() =>
        Assert.Empty(Sight.Shown<Graphic>().Where(graphic => graphic is RawImage { Texture: not { IsAlive: true } } or Image { Sprite: { Drawable: null } }).Select(PathOf));

    private static void TheRowInHandShowsTheGuess(FGCodeBreakerSceneInstance argPuzzle)
    {
        if (UI.CodeBreakerGameUI!.GetLatestSolutionBar() is { } row)
        {
            var shown = row.SceneObject.GetAllInChildren<EvidenceContainer>().Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.ActiveEvidence?.Tool);
            // Compares slot by slot in order, with null for an empty slot on both sides, so a tool
            // in the wrong place fails as well as a missing one.
            Assert.Equal(argPuzzle.GetCurrentDecoderSequence().Sequence.Select(code => code?.Tool), shown);
        }
    }

    private static void TheSoundFollowsTheSettings(FGPlayerSettings argSettings)
    {
        var audio = FGAudioManager.GameInstance;
        // Volumes must be exactly 0 or 1, so a fade left half done is caught.
        Assert.Equal((argSettings.IsMusicEnabled ? 1 : 0, argSettings.AreSFXEnabled ? 1 : 0), (audio.GetMasterMusicVolume(), audio.GetMasterBGSVolume()));
    }

    private static string PathOf(Component argComponent) => Sight.PathOf(argComponent.Transform);
}
