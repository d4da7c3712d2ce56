/*
 * Runs the same checks over several screens opened from the main menu: each is reported to
 * analytics once, sounds once on coming and once on going, and leaves the menu as it was. A second
 * test opens popups whose pictures are missing and goes on to another screen afterwards.
 */
namespace Foxglove.Tests;

/// <summary>What all the screens that open from the main menu have in common.</summary>
public sealed class ComingAndGoingTests
{
    [Theory]
    [InlineData("Story", "StoryDialog")]
    [InlineData("Quick Play", "QuickPlay")]
    [InlineData("Statistics", "Statistics")]
    [InlineData("Perks", "Perks")]
    [InlineData("Achievements", "Achievements")]
    [InlineData("Settings", "Settings")]
    public void AScreenIsReportedOnceAndIsHeardToComeAndGo(string argButton, string argReportedAs)
    {
        using var game = GameSession.AtMainMenu();
        // The count is taken before the tap, so that sounds from reaching the menu can be skipped
        // below.
        var (clips, heardBefore) = (FGAudioManager.Instance.GeneralAudioClips, game.Host.Sound.Voices.Count);

        // A second on either side lets the screen finish coming and going.
        game.Player.Tap(argButton).Wait(1).Back().Wait(1);

        Assert.Equal(["MainMenu", argReportedAs], game.Host.Services.Analytics.ValuesOf("MENU_OPENED", "OpenedMenu"));
        Assert.Equal([clips.MenuInClip!.Name, clips.MenuOutClip!.Name], game.Host.Sound.Played.Skip(heardBefore));
        // One view left means that the main menu alone is on the stack.
        Assert.Equal((1, FGHUD.HUDTabs.SmallTabs), (game.UI.GetNumPushedViews(), game.UI.HUD.CurrentTabShown));
    }

    [Theory]
    [InlineData("credits/", typeof(FGCreditsUI))]
    [InlineData("popups/", typeof(FGRateUsPopup))]
    public void APopupOpensWithoutThePicturesThatOnlyDecorateIt(string argMissing, Type argPopup)
    {
        using var content = new DamagedContent(argMissing);
        using var game = GameSession.AtMainMenu(content.UseFor);
        // The two popups open through different methods, so the type picks the call and is then
        // compared with the view on top.
        Action open = argPopup == typeof(FGCreditsUI) ? game.UI.ShowCreditsUI : () => game.UI.ShowRateUsPromptUI(null);

        open();
        game.Player.Wait(1);
        Assert.IsType(argPopup, game.UI.MainStack.GetTopPushedView());

        // Proves that the popup closes and the menu beneath still works.
        game.Player.Back().Tap("Quick Play").Open<FGQuickplayMenu>();
    }
}
