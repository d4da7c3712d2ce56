using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>Plays a real window past its splash to the main menu.</summary>
internal static class MenuSighting
{
    private static readonly Vector2 PLAY_BUTTON = new(Stage.WIDTH / 2, 155);
    private static readonly Vector2 TAB_BAR = new(300, Stage.HEIGHT - 40);

    /// <summary>Plays past the splash, and waits until the menu has settled. A click that falls on the menu meets nothing.</summary>
    public static void ReachTheMainMenu(this DisplayedWindow argWindow, GameProcess argGame)
    {
        argGame.WaitUntil(() =>
        {
            argWindow.Click(PLAY_BUTTON);
            using var picture = argWindow.Capture();

            // The tabs hang from a bar of dark wood, where the splash shows its green wallpaper.
            var bar = picture.At(TAB_BAR.X, TAB_BAR.Y);
            return bar.Red > bar.Green && bar.Green > bar.Blue;
        });
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }
}
