/*
 * Sends a link to a game that is already running and checks whether it opens the calendar or is
 * ignored. Reach first brings a session to a named place, from the boot to a puzzle or a
 * conversation. The tests then deliver the link through the engine and compare the state, the open
 * views and the analytics events.
 */
namespace Foxglove.Tests;

/// <summary>A link of the game's own that reaches it while it runs, as a second launch of the game hands it over.</summary>
public sealed class LaunchLinkTests
{
    [Theory]
    [InlineData("booting")]
    [InlineData("main menu")]
    [InlineData("quick play menu")]
    public void WhileBootingOrAtTheMenusTheDailyLinkOpensTheCalendar(string argWhere)
    {
        using var game = Reach(argWhere);

        Engine.ReceiveLink(FGBootState.PROFESSORS_CHALLENGE_LINK);
        // In the booting case the link arrives before the boot is over, so it has to be kept until
        // the game can act on it.
        game.Host.RunUntil(() => game.State is FGTransitionToDailyChallengesState);
        game.WaitFor<FGMainMenuState>();

        Assert.True(game.UI.IsViewOfTypePushed<FGProfessorsChallengeUI>());
        // Exactly one matching event is allowed, so a link handled twice fails here.
        Assert.Single(game.Host.Services.Analytics.Names, FGAnalyticsManager.SPECIAL_LAUNCH_INVOKE_EVENT);
    }

    [Theory]
    [InlineData("main menu", "quibbleworth://ProfessorsChallenge", typeof(FGMainMenuState))]
    [InlineData("question at the menus", FGBootState.PROFESSORS_CHALLENGE_LINK, typeof(FGMainMenuState))]
    [InlineData("puzzle", FGBootState.PROFESSORS_CHALLENGE_LINK, typeof(FGGameState))]
    [InlineData("conversation", FGBootState.PROFESSORS_CHALLENGE_LINK, typeof(FGPrePuzzleStoryDialogState))]
    public void AnotherLinkOrAPuzzleOrAConversationOrAQuestionLeavesThePlayerWhereTheyAre(string argWhere, string argLink, Type argState)
    {
        using var game = Reach(argWhere);
        var state = game.State;

        Engine.ReceiveLink(argLink);
        // Gives a wrongly accepted link time to take effect before the checks.
        game.Player.Wait(3);

        // Compares the instance, so leaving the state and entering a new one of the same type
        // would fail too.
        Assert.Same(state, game.State);
        Assert.IsType(argState, state);
        // Holds trivially outside a puzzle; inside one, the puzzle must still be running.
        Assert.True(state is not FGGameState puzzle || puzzle.IsPuzzleUnderWay);
        Assert.DoesNotContain(FGAnalyticsManager.SPECIAL_LAUNCH_INVOKE_EVENT, game.Host.Services.Analytics.Names);
        Assert.False(game.UI.IsViewOfTypePushed<FGProfessorsChallengeUI>());
    }

    /// <summary>
    /// The caller owns the session and disposes it. The main menu needs no case of its own, because
    /// the session is already there before the switch.
    /// </summary>
    private static GameSession Reach(string argWhere)
    {
        if (argWhere == "booting")
        {
            var booting = new GameSession();
            Assert.IsType<FGBootState>(booting.State);
            return booting;
        }

        var game = GameSession.AtMainMenu();
        switch (argWhere)
        {
            case "quick play menu":
                game.Player.Tap("Quick Play").WaitFor("Start");
                break;
            case "puzzle":
                // Returns only once the puzzle has started, so the link can't arrive during the
                // opening.
                game.Player.Tap("Quick Play").Tap("Easy").Tap("Start").Tap("Next").Back().WaitUntil(() => game.Puzzle.GameStarted);
                break;
            case "question at the menus":
                game.Player.Tap("Statistics").Tap("Reset Statistics").WaitFor("Tear out the page?");
                break;
            case "conversation":
                game.Player.Tap("Story").Tap("Begin");
                game.WaitFor<FGPrePuzzleStoryDialogState>();
                break;
        }

        return game;
    }
}
