namespace Foxglove.Tests;

/// <summary>
/// A click does one deed, of what it pressed, whether its press and release come together, as a touchpad's tap sends
/// them, or a while apart; and a double click does no more than its first click where a second would surprise.
/// </summary>
public sealed class OneClickTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastToolAndTheLockAreEachOneClick(bool argIsAtOnce)
    {
        using var game = GameSession.AtMainMenu();
        var table = game.SitDownTo(FGCodeBreakerScene.Create(4, 6)).Pick(0, 2, 3);
        var underTheButton = table.Tools[1];

        Click(game.Player, underTheButton, argIsAtOnce).Wait(1);
        Assert.Equal([0, 2, 3, 1], table.ToolsIn(table.Slots));
        Assert.True(game.Player.Find("Try the lock").WorldRect.Contains(underTheButton.Transform.WorldRect.Center));

        Click(game.Player, "Try the lock", argIsAtOnce).Wait(2);
        Assert.Single(table.Answers());
        Assert.Equal([null, null, null, null], table.ToolsIn(table.Slots));
    }

    /// <summary>Try the lock appears under the pointer as the row fills, and the guess is not the player's until they have seen it.</summary>
    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.12f)]
    [InlineData(0.4f)]
    public void ADoubleClickOnTheLastToolLeavesTheLockThatAppearsUnderItUntried(float argPause)
    {
        using var game = GameSession.AtMainMenu();
        var table = game.SitDownTo(FGCodeBreakerScene.Create(4, 6)).Pick(0, 2, 3);

        game.Player.DoubleClick(table.Tools[1], argPause).Wait(1);

        Assert.Equal([0, 2, 3, 1], table.ToolsIn(table.Slots));
        Assert.Empty(table.Answers());
        game.Player.Tap("Try the lock").Wait(2);
        Assert.Single(table.Answers());
    }

    /// <summary>A button that the hand brings the pointer onto, at a pace at which it aims, is clicked at once.</summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(12f)]
    public void AButtonThatThePointerGlidesOntoTakesAClickAtOnce(float argUnitsPerFrame)
    {
        using var game = GameSession.AtMainMenu();
        game.Player.Tap("Settings").Wait(1);
        var button = game.Player.Find("Website").SceneObject.GetInParent<Button>()!.Transform.WorldRect;
        var inside = new Vector2(button.X + 20, button.Center.Y);
        for (var x = -120f; x < 0; x += argUnitsPerFrame)
        {
            game.Player.MoveTo(inside + new Vector2(x, 0));
        }

        game.Player.MoveTo(inside).Wait(0.15f);
        Input.ReportButton(true);
        game.Player.Release().Wait(1);

        Assert.Single(game.Host.Links.Opened);
    }

    [Fact]
    public void ADoubleClickOnALinkOpensItsPageOnce()
    {
        using var game = GameSession.AtMainMenu();
        game.Player.Tap("Settings");

        game.Player.DoubleClick("Website", 0.12f).Wait(1);

        Assert.Single(game.Host.Links.Opened);
        game.Player.Tap("Website");
        Assert.Equal(2, game.Host.Links.Opened.Count);
    }

    /// <summary>The report at the end of a puzzle has one way back, which Escape presses as it answers a notice.</summary>
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "Return" })]
    public void EscapeOnTheReportAtTheEndOfAPuzzlePressesItsWayBack(bool argWins, string[] argChoices)
    {
        using var game = GameSession.AtMainMenu();
        var puzzle = FGCodeBreakerScene.Create(3, 3);
        puzzle.LimitTo(argMoves: argWins ? null : 1);
        game.SitDownTo(puzzle);
        game.Player.PlayToTheEnd().SkipDeliberation().Wait(2);

        game.Player.Back();

        game.WaitFor<FGMainMenuState>();
        Assert.Null(game.UI.GetPushedViewOfType<FGResultsScreen>());
        Assert.Equal(argChoices, game.Host.Services.Analytics.ValuesOf("CODE_BREAKER_GAME_LOST_CHOICE", "GameLostChoice"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheConsentBoxIsTickedByOneClick(bool argIsAtOnce)
    {
        using var game = new GameSession(host => host.Device = new() { Region = "GB" });

        Click(game.Player, "Accept", argIsAtOnce).Wait(1);

        Assert.True(game.Player.Find("Continue").SceneObject.GetInParent<Button>()!.IsInteractable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APageOpensOncePerClick(bool argIsAtOnce)
    {
        using var game = GameSession.AtMainMenu();
        game.Player.Tap("Settings");

        Click(game.Player, "Privacy Policy", argIsAtOnce).Wait(1);

        Assert.EndsWith("privacy.html", Assert.Single(game.Host.Links.Opened).AbsolutePath);
    }

    private static Player Click(Player argPlayer, string argTextOrName, bool argIsAtOnce) =>
        argIsAtOnce ? argPlayer.TapAtOnce(argTextOrName) : argPlayer.TapSlowly(argTextOrName);

    private static Player Click(Player argPlayer, Component argTarget, bool argIsAtOnce) =>
        argIsAtOnce ? argPlayer.TapAtOnce(argTarget) : argPlayer.TapSlowly(argTarget);
}
