/*
 * Drives whole puzzles through a headless game session and checks what is left once they end. Each
 * test opens its own session at the main menu, enters a puzzle through StartPuzzle or
 * Data.LoadLevel, and leaves it by a win, a quit, a failed load or a reset. The checks then read
 * the state machine, the view stack, the analytics, the audio or the file on disk. The way a
 * puzzle is loaded matters: LoadLevel returns control before play begins, which the tests of
 * failed loads and of the opening rely on.
 */
namespace Foxglove.Tests;

/// <summary>The ways into and out of a puzzle, and what each leaves behind.</summary>
public sealed class PuzzleFlowTests
{
    /// <summary>
    /// Calls Create on each read, so a test that changes the config must first keep it in a local.
    /// </summary>
    private static FGCodeBreakerScene SmallPuzzle => FGCodeBreakerScene.Create(3, 3);

    [Fact]
    public void AResultIsOnDiskBeforeItIsShown()
    {
        using var game = GameSession.AtMainMenu();

        game.StartPuzzle(SmallPuzzle).WinIn(2);

        // Read while the session is still open, so a save made only on closing would fail here.
        Assert.Contains("_GLOBALPUZZLES_SOLVED", File.ReadAllText(Path.Combine(game.Host.DataFolder, "preferences.json")));
    }

    [Theory]
    [InlineData(FGGameType.QuickPlay, typeof(FGTransitionToQuickPlayMenuState))]
    [InlineData(FGGameType.StoryMode, typeof(FGTransitionToStoryModeMenuState))]
    [InlineData(FGGameType.ProfessorsChallenge, typeof(FGTransitionToDailyChallengesState))]
    [InlineData(FGGameType.Total, typeof(FGTransitionToMainMenuState))]
    public void QuittingAsksFirstAndEscapeAnswersNoThenYesCountsNoLossAndLeadsBackByGameType(FGGameType argType, Type argWayBack)
    {
        using var game = GameSession.AtMainMenu();
        var config = SmallPuzzle;
        config.GameType = argType;
        game.StartPuzzle(config);

        game.Player.Back().Wait(1);
        // Two views are the puzzle and the question over it. The second Back takes the question
        // away and leaves one, with the puzzle still running.
        Assert.Equal(2, game.UI.GetNumPushedViews());
        game.Player.Back().Wait(1);
        Assert.Equal(1, game.UI.GetNumPushedViews());
        Assert.IsType<FGGameState>(game.State);

        game.Player.Back().Wait(1).Tap("Yes").WaitUntil(() => game.State is FGTransitionToMainMenuState);
        // The wait above also accepts subclasses of FGTransitionToMainMenuState, whereas IsType
        // wants the exact type, so this is the line that tells the four ways back apart.
        Assert.IsType(argWayBack, game.State);

        game.WaitFor<FGMainMenuState>();
        Assert.Single(game.Host.Services.Analytics.Names, "CODE_BREAKER_GAME_QUIT");
        Assert.False(game.Data.Statistics.GetPuzzlesFailedRecord(FGGameType.Total).IsValid);
        Assert.Empty(game.UI.PopupRoot.Children);
    }

    [Theory]
    [InlineData("Cannot generate a Code Breaker solution")]
    [InlineData("no ranks")]
    [InlineData("one of the rooms")]
    public void APuzzleThatCannotBePlayedIsLoggedAndLeftAsIfQuit(string argFault)
    {
        // The expected log text also selects the damage done to the config, so rewording an
        // InlineData row changes what is broken as well as what is expected.
        using var game = GameSession.AtMainMenu();
        var config = FGCodeBreakerScene.Create(argFault.StartsWith("Cannot") ? 4 : 3, 3);
        config.Ranks = argFault == "no ranks" ? null! : config.Ranks;
        config.Location = argFault == "one of the rooms" ? FGLocations.TotalPlayable : config.Location;
        game.Host.Log.Expect(argFault);

        game.Data.LoadLevel(config);

        // Opening a menu afterwards shows that the main menu still takes input, not just that its
        // state was reached.
        game.WaitFor<FGMainMenuState>().Player.Open<FGQuickplayMenu>();
    }

    [Fact]
    public void WithoutTheGameAtlasTheGameSaysSoAndQuits()
    {
        using var content = new DamagedContent("atlases/game/");
        using var game = GameSession.AtMainMenu(content.UseFor);
        game.Host.Log.Expect("Game Atlas not loaded!");

        game.Data.LoadLevel(SmallPuzzle);
        game.Host.RunUntil(() => App.IsQuitRequested);

        Assert.Single(game.Host.Window.Messages);
    }

    [Fact]
    public void AnAdvertisementAfterThePuzzleHoldsTheWayBackUntilItEnds()
    {
        using var game = GameSession.AtMainMenu(host => host.Services.Ads.ReadyPlacements.Add("video"));
        game.StartPuzzle(SmallPuzzle);
        game.Host.FrameSeconds = 1 / 15f;

        // The wait of 3 after "Yes" gives the transition time to finish, so still being in it
        // shows that the advertisement is what holds it.
        game.Player.Wait(100).Back().Tap("Yes").Wait(3);
        Assert.IsType<FGTransitionFromCompletedGameState>(game.State);

        game.Host.Services.Ads.Finish(AdOutcome.Skipped);
        game.WaitFor<FGMainMenuState>().Player.Tap("Easy");
    }

    [Fact]
    public void ARoundTripReleasesThePuzzleAndRestoresOnlyTheSoundThatIsOn()
    {
        // The setting is stored before the game starts and names only the effects. Music is left
        // at its default, hence the expected pair of 0 for effects and 1 for music.
        using var game = GameSession.AtMainMenu(_ => Preferences.SetString(FGDataManager.PLAYER_SETTINGS_KEY, """{"AreSFXEnabled":false}"""));
        var audio = FGAudioManager.GameInstance;

        game.StartPuzzle(SmallPuzzle);
        Assert.Equal((0f, 1f), (audio.GetMasterBGSVolume(), audio.GetMasterMusicVolume()));
        Assert.Null(audio.MainMenuAudio);
        Assert.Null(FGAtlasManager.GameInstance[FGAtlasManager.MAIN_SCENE_ATLAS_RESOURCE_NAME]);
        // Taken while the puzzle is loaded, so that its release can be checked on this same object
        // after the return to the menu.
        var room = FGSceneLoaderHelper.LastLoadedBundle!.GetRaw();

        game.Player.Back().Tap("Yes");
        game.WaitFor<FGMainMenuState>();
        Assert.Equal((0f, 1f), (audio.GetMasterBGSVolume(), audio.GetMasterMusicVolume()));
        Assert.Null(audio.InGameAudio);
        Assert.False(room.Exists());
        Assert.Empty(FGCharacterLoaderHelper.LoadedCharacters);
    }

    [Fact]
    public void ASoftResetInAPuzzlesOpeningLeavesNothingOfItBehind()
    {
        using var game = GameSession.AtMainMenu();
        game.KnowingTheRules().Data.LoadLevel(SmallPuzzle);
        // Stops at the first popup of the opening. The assertion below makes sure that play had
        // not begun by then, or the reset would test a different moment.
        game.Host.RunUntil(() => game.UI.PopupRoot.Children.Count > 0);
        Assert.False(game.Puzzle.GameStarted);

        game.Player.Press(Key.R);
        game.ReachMainMenu().Host.Step();
        Assert.Empty(game.UI.PopupRoot.Children);

        game.StartPuzzle(SmallPuzzle).WinIn(2);
        Assert.IsType<FGGameEndState>(game.State);
    }

    [Fact]
    public void RLeavesAPuzzleUnderWayAsItIsAndRestartsOnceThePuzzleHasEnded()
    {
        using var game = GameSession.AtMainMenu();
        var puzzle = game.StartPuzzle(SmallPuzzle);
        puzzle.Miss();

        // R is pressed twice: once with the puzzle on top and once with the quit question open.
        // The last Back closes that question, so one view remains.
        game.Player.Press(Key.R).Wait(1).Back().Wait(1).Press(Key.R).Wait(1).Back().Wait(1);
        Assert.Same(puzzle, game.Puzzle);
        // The one submission is the miss made before the keys, so a puzzle that had been restarted
        // would show 0.
        Assert.Equal((1, 1), (puzzle.GetNumSolutionsSubmitted(), game.UI.GetNumPushedViews()));

        puzzle.WinIn(1);
        // A restart replaces the state machine object, so the old one is kept before R is pressed
        // and compared by reference.
        var machine = FGGM.Instance.StateMachine;
        game.Player.Press(Key.R);
        game.Host.RunUntil(() => FGGM.Instance.StateMachine != machine);
        game.ReachMainMenu();
    }
}
