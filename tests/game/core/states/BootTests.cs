/*
 * Runs the game from launch and checks which state it reaches, what it loads on the way and what
 * survives a reset. A session is either taken straight to the main menu or stepped from the first
 * frame where the boot itself is under test. Anything that must exist before launch, such as saved
 * settings, a launch link or damaged content, is set up in the callback given to the session.
 */
namespace Foxglove.Tests;

/// <summary>From launch to the main menu, and what stops the game on the way.</summary>
public sealed class BootTests
{
    [Fact]
    public void ANewPlayerSeesTheSplashAndThenTheMenu()
    {
        using var game = new GameSession().WaitFor<FGMainMenuState>();

        game.Player.Tap("Play").Tap("Quick Play").WaitFor("Start");

        Assert.True(App.KeepsScreenAwake);
        Assert.Equal("Main", Scenes.Active.Name);
    }

    [Fact]
    public void SavedSettingsApplyFromTheBootOn()
    {
        using var game = GameSession.AtMainMenu(_ =>
            Preferences.SetString(FGDataManager.PLAYER_SETTINGS_KEY, """{"AreSFXEnabled":false,"IsScreenTimeoutEnabled":true}"""));

        // The saved settings name only the sound effects, so their volume is 0 while the music
        // keeps its full volume.
        Assert.Equal((0f, 1f), (FGAudioManager.GameInstance.GetMasterBGSVolume(), FGAudioManager.GameInstance.GetMasterMusicVolume()));
        Assert.False(App.KeepsScreenAwake);
    }

    [Fact]
    public void TheSignInIsTriedOnceInARunAndOnlyANewPlayerSeesIt()
    {
        using var game = GameSession.AtMainMenu();

        // Ending a game leads back to the menu within the same run, which must not add a second
        // sign-in to the list.
        game.Data.OnGameEnded(null);
        game.WaitFor<FGMainMenuState>();
        Assert.Equal([false], game.Host.Services.GameServices.SignIns);

        game.Restart().ReachMainMenu();
        // The recorded flag is false for the new player and true once the game has been restarted.
        Assert.Equal([true], game.Host.Services.GameServices.SignIns);
    }

    [Fact]
    public void ASlowSignInIsNotWaitedForAndItsLateAnswerChangesNothing()
    {
        using var game = GameSession.AtMainMenu(host => host.Services.GameServices.KeepsSignInWaiting = true);

        game.Host.Services.GameServices.AnswerSignIn();
        game.Host.Advance(1);

        // A late answer that opened a popup or another screen would raise the count above the
        // menu's single view.
        Assert.Equal(1, game.UI.GetNumPushedViews());
    }

    [Theory]
    [InlineData(FGBootState.PROFESSORS_CHALLENGE_LINK, typeof(FGTransitionToDailyChallengesState))]
    [InlineData("quibbleworth://ProfessorsChallenge", typeof(FGTransitionToSplashScreenMenuState))]
    public void OnlyTheExactLaunchLinkLeadsToTheCalendar(string argLink, Type argWayIn)
    {
        using var game = new GameSession(_ => App.LaunchLink = argLink);

        // Stops at the first state after the boot, so the type checked is the way in that the link
        // chose.
        game.Host.RunUntil(() => game.State is not FGBootState);

        Assert.IsType(argWayIn, game.State);
    }

    [Fact]
    public void EscapeLeavesTheMainMenuAsItIsWhereTheHouseIsNotShownAndMinimisingSaves()
    {
        using var game = GameSession.AtMainMenu();

        game.Player.Back().Wait(1);
        Assert.IsType<FGMainMenuState>(game.State);
        game.Player.WaitFor("Quick Play");
        Assert.False(game.Player.Sees("Back"));

        // The arrow leads back from a screen, and the house goes again with it. A popup over the menu brings neither.
        game.Player.Tap("Statistics").Wait(1).Tap("Back").Wait(1);
        game.Player.WaitFor("Quick Play");
        Assert.False(game.Player.Sees("Back"));
        game.Player.Tap("Settings").Wait(1);
        Assert.False(game.Player.Sees("Back"));
        game.Player.Tap("Close").Wait(1);

        // The key is still absent here, so the pause that follows must be what writes it.
        Assert.False(Preferences.HasKey(FGDataManager.PERK_STATES_KEY));
        Engine.SetPaused(true);
        Assert.True(Preferences.HasKey(FGDataManager.PERK_STATES_KEY));
    }

    [Fact]
    public void ASoftResetAtAnyMomentOfTheBootStartsAgainAndLosesNothing()
    {
        using var game = new GameSession();

        // The step grows with the count, giving 1, 2, 3, 4, 6, 8, 11 and so on, so resets fall
        // densely in the early boot and sparsely later.
        for (var frames = 1; frames < 200; frames += 1 + (frames / 4))
        {
            game.Data.Statistics.GetPuzzlesSolvedRecord(FGGameType.Total).UpdateRecord(1);
            var solved = game.Data.Statistics.GetPuzzlesSolvedRecord(FGGameType.Total).RawRecordValue;
            var machine = FGGM.Instance.StateMachine;

            game.Player.Press(Key.R);
            // The reset replaces the state machine, so a new instance shows that it has happened.
            // The frames stepped afterwards decide how far the boot gets before the next round
            // resets it.
            game.Host.RunUntil(() => FGGM.Instance.StateMachine != machine);
            game.Host.Step(frames);

            Assert.Equal(solved, game.Data.Statistics.GetPuzzlesSolvedRecord(FGGameType.Total).RawRecordValue);
        }

        game.ReachMainMenu().Player.Tap("Quick Play").WaitFor("Start");
    }

    [Theory]
    [InlineData("common", "Common Atlas failed to load!")]
    [InlineData("mainscene", "Main Menu Atlas failed to load!")]
    public void WithoutARequiredAtlasTheGameSaysSoAndQuits(string argAtlas, string argError)
    {
        // Declared before the session, so it is disposed after it and the damaged content lasts as
        // long as the game runs.
        using var content = new DamagedContent($"atlases/{argAtlas}/");
        using var game = new GameSession(content.UseFor);
        game.Host.Log.Expect(argError);

        game.Host.RunUntil(() => App.IsQuitRequested);

        // Single also fails on a second message, so the player must be told exactly once.
        Assert.Contains("missing or damaged", Assert.Single(game.Host.Window.Messages));
    }
}
