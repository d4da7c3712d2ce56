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

    /// <summary>
    /// A second click on a toggle would undo the first, so the second press of a double click is nothing, on every
    /// toggle of the game; a click that comes after a double click's time is one of its own.
    /// </summary>
    [Theory]
    [InlineData("Perks", 0.04f)]
    [InlineData("Perks", 0.12f)]
    [InlineData("Perks", 0.4f)]
    [InlineData("Settings", 0.12f)]
    [InlineData("Settings", 0.4f)]
    [InlineData("Consent", 0.12f)]
    public void ADoubleClickOnAToggleTogglesItOnce(string argScreen, float argPause)
    {
        using var game = argScreen == "Consent" ? new GameSession(host => host.Device = new() { Region = "GB" }) : GameSession.AtMainMenu();
        var toggles = argScreen switch
        {
            "Perks" => PerkToggles(game.Player.Tap(argScreen).Wait(1), game),
            "Settings" => SwitchToggles(game.Player.Tap(argScreen).Wait(1)),
            _ => ConsentToggles(game.Player),
        };
        var before = toggles.ConvertAll(toggle => toggle.IsOn());

        for (var index = 0; index < toggles.Count; index++)
        {
            game.Player.DoubleClick(toggles[index].Control, argPause).Wait(1);
            var done = index;
            Assert.Equal(before.Select((isOn, other) => isOn != (other <= done)), toggles.Select(toggle => toggle.IsOn()));
        }

        game.Player.Tap(toggles[0].Control).Wait(1);
        Assert.Equal(before[0], toggles[0].IsOn());
    }

    /// <summary>A press that does nothing shows nothing either, on a switch whose knob takes the press and whose toggle takes the click.</summary>
    [Fact]
    public void TheSecondPressOfADoubleClickOnASwitchDoesNotPressIt()
    {
        using var game = GameSession.AtMainMenu();
        var knob = game.Player.Tap("Settings").Wait(1).Find("SETTINGS_MUSIC_SWITCH").SceneObject.Get<Selectable>()!;

        game.Player.Tap(knob).Wait(0.1f).PressAt(knob.Transform.WorldRect.Center).Wait(0.05f);

        Assert.NotEqual(SelectionState.Pressed, knob.State);
        game.Player.Release();
    }

    /// <summary>Each perk's Equip, which is on when the perk is equipped and its button says so.</summary>
    private static List<(Component Control, Func<bool> IsOn)> PerkToggles(Player argPlayer, GameSession argGame)
    {
        var perks = argPlayer.Open<FGPerksUI>();
        return [.. Enum.GetValues<FGPerks>().Select(perk =>
        {
            var button = perks.GetPerkView(perk).PerkToggleButton;
            return ((Component)button, (Func<bool>)(() => argGame.Data.GetPerkState(perk)!.Equipped && button.Label.GetDisplayedText() == "Unequip"));
        })];
    }

    private static List<(Component Control, Func<bool> IsOn)> SwitchToggles(Player argPlayer) =>
        [.. new[] { "SETTINGS_SOUND_EFFECTS_SWITCH", "SETTINGS_MUSIC_SWITCH", "SETTINGS_SCREEN_TIMEOUT_SWITCH" }.Select(name =>
        {
            var toggle = argPlayer.Find(name).SceneObject.Get<CinderSwitchToggle>()!;
            return ((Component)toggle, (Func<bool>)(() => toggle.IsOn));
        })];

    /// <summary>The consent's tick box, which is ticked when Continue may be pressed.</summary>
    private static List<(Component Control, Func<bool> IsOn)> ConsentToggles(Player argPlayer)
    {
        var box = argPlayer.Find("Accept").SceneObject.GetInParent<Button>()!;
        var proceed = argPlayer.Find("Continue").SceneObject.GetInParent<Button>()!;
        return [(box, () => proceed.IsInteractable)];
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
