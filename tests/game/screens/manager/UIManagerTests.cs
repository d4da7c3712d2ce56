/*
 * Covers what the UI manager keeps around the screens: the town behind them, the ribbons and back
 * icon of the HUD, popups, the fade and the loading corridor. xUnit makes a new instance of the
 * class for each test, so each has its own session at the main menu, disposed at the end. The
 * tests call the manager directly to push, pop and show, then let the player wait, because most
 * changes are animated.
 */
using static Foxglove.FGHUD;

namespace Foxglove.Tests;

/// <summary>What stands around every screen: the ribbons, the popups and the corridor.</summary>
public sealed class UIManagerTests : IDisposable
{
    /// <summary>
    /// A full screen with wallpaper of its own, which is what makes the town behind it disappear in
    /// the shell test.
    /// </summary>
    private static readonly Template<CinderPresentableUI> OTHER_SCREEN = new(() => Theme.FullScreen(Ui.Make<CinderPresentableUI>(), Theme.Wallpaper()));

    private readonly GameSession _game = GameSession.AtMainMenu();

    private Player Player => _game.Player;

    private FGUIManager UI => _game.UI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTownAndTheBackIconFollowTheScreensButNotThePopups()
    {
        AssertShell(argSeesTown: true, HUDBackButtonIcon.Home);

        // A popup is pushed like a screen but must count neither for the town nor for the icon.
        var popup = UI.CreateAndShowPopup();
        AssertShell(argSeesTown: true, HUDBackButtonIcon.Home);
        UI.PopView(popup);

        Player.Tap("Quick Play");
        AssertShell(argSeesTown: true, HUDBackButtonIcon.BackArrow);

        UI.InstantiateAndPushView(OTHER_SCREEN);
        AssertShell(argSeesTown: false, HUDBackButtonIcon.BackArrow);

        // Popping uncovers Quick Play, so the town returns while the arrow stays. Home comes back
        // only with the main menu.
        UI.PopView();
        AssertShell(argSeesTown: true, HUDBackButtonIcon.BackArrow);

        Player.Tap("Back");
        AssertShell(argSeesTown: true, HUDBackButtonIcon.Home);
        Assert.True(Player.Sees("Story"));
    }

    [Fact]
    public void TheWideRibbonReplacesTheSmallOnesHoweverQuicklyTheyAreSwapped()
    {
        // The perks ribbon gets a twentieth of a second, and then two more changes come with no
        // frame between them. Only the last request may be left standing.
        UI.HUD.ShowTab(HUDTabs.Perks);
        Player.Wait(0.05f);
        UI.HUD.ShowTab(HUDTabs.SmallTabs);
        UI.HUD.ShowTab(HUDTabs.Achievements);
        Player.Wait(1).SavePng("menus/hud-wide-ribbon");

        // The name is text on the wide ribbon alone. On the small ones it can be hovered but not
        // read, as the end of the test shows.
        Assert.Contains("Achievements", Player.Texts);
        Assert.False(Player.Sees("Perks"));
        Assert.Equal(HUDBackButtonIcon.BackArrow, UI.HUD.BackButtonIconShow);

        UI.HUD.ShowTab(HUDTabs.SmallTabs);
        Player.Wait(1).Hover("Statistics").Hover("Perks").Hover("Achievements");

        Assert.DoesNotContain("Achievements", Player.Texts);
        Assert.Equal(HUDBackButtonIcon.Home, UI.HUD.BackButtonIconShow);
    }

    [Fact]
    public void ASoftResetLeavesNothingOfTheOldScreensBehind()
    {
        // Kept from before the reset, to check that the old menu was destroyed and not merely
        // hidden.
        var menu = UI.MainMenu;
        UI.HUD.ShowTab(HUDTabs.Statistics);
        UI.CreateAndShowPopup();

        // The R key sets off the soft reset, here with a wide ribbon and a popup still open.
        Player.Press(Key.R).Wait(0.1f);
        _game.ReachMainMenu();

        Assert.False(menu.Exists());
        Assert.Empty(Player.Wait(0.1f).Texts.Intersect(["Statistics"]));
        Assert.Empty(UI.PopupRoot.Children);
        // The new menu must take hovers and taps, so nothing left over may lie on top of it.
        Player.Hover("Perks").Tap("Quick Play").Tap("Easy");
    }

    [Fact]
    public void APopupTakesNoClicksWhileItLeaves()
    {
        var answers = 0;
        var popup = UI.CreateAndShowPopup()!;
        popup.SetHeaderOverrideText("Leave the lock?").SetBodyOverrideText("Hugh’s locks remember nothing. If you walk away now, you will have to begin again.")
            .SetButtonOneOverrideText("No, wait").SetButtonTwoOverrideText("Yes").SetButtonTwoOnClickCallback(() =>
            {
                // Counts the clicks before the popup is told to leave, so a second click during
                // its exit would show as 2.
                answers++;
                UI.PopView(popup);
            });

        // The second tap goes to the pointer's own position, where Yes has just been pressed,
        // while the popup is on its way out.
        Player.Wait(0.5f).SavePng("menus/popup").Tap("Yes").TapAt(Input.PointerPosition).Wait(0.5f);

        Assert.Equal(1, answers);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void APopupWithoutAHeadingHasNoRuleUnderIt()
    {
        var popup = UI.CreateAndShowPopup()!;
        Assert.True(Player.Wait(0.5f).Sees("divider"));

        popup.SetHeaderVisibility(false);

        // No wait comes before this, so the rule has to vanish together with the heading.
        Assert.False(Player.Sees("divider"));
    }

    [Fact]
    public void HidingTheFadeDoesNotCancelIt()
    {
        var hasFaded = false;
        // The callback is how callers go on after a fade. Were it lost when the fade screen is
        // hidden, they would wait for ever.
        UI.DoFadeIn(() => hasFaded = true);

        UI.ShowFadeScreen(false);

        Assert.False(UI.IsFadeScreenShowing());
        Player.WaitUntil(() => hasFaded, 1);
    }

    [Fact]
    public void TheCorridorMovesOnlyWhileItShowsAndAlwaysStartsFromItsBeginning()
    {
        var corridor = UI.LoadingScreen.SceneObject.GetAllInChildren<RawImage>();
        // A local function, so that each call reads the three strips afresh.
        float[] Offsets() => [.. corridor.Select(strip => strip.UvRect.X)];

        var leftAt = Offsets();
        Player.Wait(0.5f);
        Assert.Equal(leftAt, Offsets());
        // If a strip stood at 0 already, the reset checked below would prove nothing.
        Assert.DoesNotContain(0, leftAt);

        UI.ShowLoadingScreen();
        // Checked before any frame passes, so the strips have not begun to move.
        Assert.Equal([0, 0, 0], Offsets());
    }

    private void AssertShell(bool argSeesTown, HUDBackButtonIcon argIcon)
    {
        // Gives the icon and the background time to follow the change before both are compared.
        Player.Wait(0.6f);
        Assert.Equal((argSeesTown, argIcon), (UI.MainSceneBG!.IsVisible(), UI.HUD.BackButtonIconShow));
    }
}
