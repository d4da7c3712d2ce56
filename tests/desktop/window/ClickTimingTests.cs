using SkiaSharp;

namespace Quibbleworth.Tests;

/// <summary>Clicks in a real window, where the times of a press and a release are the window system's own.</summary>
public sealed class ClickTimingTests : IDisposable
{
    private const int ATTEMPTS = 3;

    private static readonly Vector2 SETTINGS_BUTTON = new(1000, Stage.HEIGHT - 64);
    private static readonly Vector2 MUSIC_SWITCH = new(536, 1100);

    // The switch's track is green where it is on.
    private static readonly Vector2 MUSIC_SWITCH_TRACK = MUSIC_SWITCH - new Vector2(46, 0);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _home = new();

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
    }

    /// <summary>The copy that some window systems add to a click comes a few milliseconds after it, where it was.</summary>
    [Fact]
    public void AClickAndItsCopyTurnTheMusicOffOnce()
    {
        using var game = new GameProcess(_display, _home.Path);
        var window = OpenSettings(game);

        // On a very busy machine the window system itself may stamp a click and its copy far enough apart that they
        // are two clicks. A pair taken as two is tried again; a game that can't tell a copy from a click fails each time.
        for (var attempt = 0; attempt < ATTEMPTS; attempt++)
        {
            window.Click(MUSIC_SWITCH, 2, TimeSpan.FromMilliseconds(3));
            Thread.Sleep(TimeSpan.FromSeconds(1));
            if (!IsGreen(ColourAt(window, MUSIC_SWITCH_TRACK)))
            {
                break;
            }
        }

        window.Minimise();

        game.WaitUntil(() => SavedSettings() is { } settings && settings.Contains("IsMusicEnabled"));
        Assert.Contains("\"IsMusicEnabled\":false", SavedSettings());
        Assert.Empty(game.Errors);
    }

    /// <summary>A double click on a switch, its clicks as far apart as a hand makes them, is one click.</summary>
    [Fact]
    public void ADoubleClickTurnsTheMusicOffOnce()
    {
        using var game = new GameProcess(_display, _home.Path);
        var window = OpenSettings(game);

        window.Click(MUSIC_SWITCH, 2, TimeSpan.FromMilliseconds(120));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Minimise();

        game.WaitUntil(() => SavedSettings() is { } settings && settings.Contains("IsMusicEnabled"));
        Assert.Contains("\"IsMusicEnabled\":false", SavedSettings());
        Assert.Empty(game.Errors);
    }

    private static DisplayedWindow OpenSettings(GameProcess argGame)
    {
        var window = argGame.WaitForPicture();
        window.ReachTheMainMenu(argGame);
        window.Click(SETTINGS_BUTTON);
        argGame.WaitUntil(() => IsGreen(ColourAt(window, MUSIC_SWITCH_TRACK)));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return window;
    }

    private static SKColor ColourAt(DisplayedWindow argWindow, Vector2 argStagePoint)
    {
        using var picture = argWindow.Capture();
        return picture.At(argStagePoint.X, argStagePoint.Y);
    }

    private static bool IsGreen(SKColor argColour) => argColour.Green > argColour.Red && argColour.Green > argColour.Blue;

    private string? SavedSettings()
    {
        try
        {
            using var save = System.Text.Json.JsonDocument.Parse(File.ReadAllText(_home["Quibbleworth/preferences.json"]));
            return save.RootElement.TryGetProperty("FG_PLAYER_SETTINGS", out var settings) ? settings.GetString() : null;
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
