/*
 * Follows a fresh start through the loading screen and splash to the main menu, then checks the
 * menu's countdown around midnight. The countdown test gives the session a time zone of its own,
 * so that local midnight differs from midnight in UTC.
 */
namespace Foxglove.Tests;

/// <summary>The way to the main menu, and its countdown to the next challenge.</summary>
public sealed class MainMenuTests
{
    [Fact]
    public void ANewcomerSeesTheLoadingScreenTheSplashAndThenTheMenu()
    {
        using var game = new GameSession();
        var player = game.Player;

        player.WaitFor("On the trail…").Wait(0.5f).SavePng("menus/loading");
        game.WaitFor<FGMainMenuState>();
        Assert.True(player.Open<FGSplashScreen>().SceneObject.GetInChildren<RawImage>()!.Texture.Exists());
        player.SavePng("menus/splash").Tap("Play").Back().MoveAway().Wait(1).SavePng("menus/main-menu");

        // Back was pressed on the main menu as well, and it must not have removed it.
        Assert.Equal(1, game.UI.GetNumPushedViews());
        // Text with a colon is left out, because the countdown changes from second to second.
        Assert.Equal(["Story", "Chapter 1", "Quick Play", "Daily Challenge"], player.Texts.Where(text => !text.Contains(':')));
        Assert.Equal(["MainMenu"], game.Host.Services.Analytics.ValuesOf("MENU_OPENED", "OpenedMenu"));
    }

    [Fact]
    public void TheCountDownRunsToLocalMidnightAndStartsOver()
    {
        using var game = GameSession.AtMainMenu(host => host.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));

        // At UTC+9 this is 23:59:59 local time. After 0.1 second 0.9 is left, shown as 1. A second
        // later 23:59:59.9 is left until the next midnight, shown as 24:00:00.
        game.Host.Time.UtcNow = new DateTimeOffset(2030, 3, 4, 14, 59, 59, TimeSpan.Zero);
        Assert.True(game.Player.Wait(0.1f).Sees("00:00:01"));
        Assert.True(game.Player.Wait(1).Sees("24:00:00"));
        Assert.True(game.Player.Wait(1).Sees("23:59:59"));
    }
}
