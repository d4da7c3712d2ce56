using SkiaSharp;

namespace Quibbleworth.Tests;

/// <summary>
/// The real executable where the runtime has no cultures, as people run it where the library of them is missing: it
/// speaks the player's language where the game has it, and writes as the invariant culture does.
/// </summary>
public sealed class WithoutCulturesTests : IDisposable
{
    private static readonly Vector2 PLAY_BUTTON = new(Stage.WIDTH / 2, 155);
    private static readonly Vector2 TAB_BAR = new(300, Stage.HEIGHT - 40);
    private static readonly Vector2 CONSENT_BOX = new(206, 466);
    private static readonly Vector2 CONSENT_CONTINUE = new(750, 310);

    // Only the region of France, of these, asks for consent to the record of play.
    private static readonly (string? Lang, string Language, bool AsksConsent)[] LAUNCHES =
    [
        ("tr_TR.UTF-8", "en", false),
        ("ja_JP.UTF-8", "ja", false),
        ("fr_FR.UTF-8", "fr", true),
        ("C", "en", false),
        (null, "en", false),
        ("no such locale!", "en", false),
    ];

    private readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Fact]
    public void TheGameOpensAndPlaysInThePlayersLanguageWhateverTheLocale()
    {
        var labels = LAUNCHES.Select(launch => (launch.Language, Label: PlayLabelAt(launch.Lang, launch.AsksConsent))).ToList();

        foreach (var (language, label) in labels)
        {
            Assert.All(labels, other => Assert.Equal(other.Language == language, other.Label.SequenceEqual(label)));
        }
    }

    /// <summary>The pixels of the first screen's Play button, once it has settled, after a launch with this LANG.</summary>
    private SKColor[] PlayLabelAt(string? argLang, bool argAsksConsent)
    {
        // Away from the button, which the last launch left under the pointer.
        _display.Do("mousemove", "0", "0");
        using var home = new TemporaryFolder();
        using var game = new GameProcess(_display, home.Path, start =>
        {
            start.Environment["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1";
            start.Environment["LC_ALL"] = null;
            start.Environment["LANG"] = argLang;
        });
        var window = game.WaitForPicture();

        // The region of France asks for consent before anything else.
        if (argAsksConsent)
        {
            WaitUntilStill(game, window, CONSENT_CONTINUE);
            window.Click(CONSENT_BOX);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            window.Click(CONSENT_CONTINUE);
        }

        var label = WaitUntilStill(game, window, PLAY_BUTTON);
        game.WaitUntil(() =>
        {
            window.Click(PLAY_BUTTON);
            using var picture = window.Capture();
            var bar = picture.At(TAB_BAR.X, TAB_BAR.Y);
            return bar.Red > bar.Green && bar.Green > bar.Blue;
        });

        // The font library says in its own words that it ignores a locale that names no language.
        Assert.DoesNotContain(game.Errors, line => !line.StartsWith("Fontconfig warning: ignoring", StringComparison.Ordinal));
        return label;
    }

    /// <summary>The pixels around a button, once they stay as they are.</summary>
    private static SKColor[] WaitUntilStill(GameProcess argGame, DisplayedWindow argWindow, Vector2 argButton)
    {
        var (sample, earlier) = (Array.Empty<SKColor>(), (SKColor[]?)null);
        argGame.WaitUntil(() =>
        {
            (earlier, sample) = (sample, Sample(argWindow, argButton));
            Thread.Sleep(300);
            return earlier.SequenceEqual(sample);
        });
        return sample;
    }

    private static SKColor[] Sample(DisplayedWindow argWindow, Vector2 argAround)
    {
        using var picture = argWindow.Capture();
        return [.. from y in Enumerable.Range(-6, 13) from x in Enumerable.Range(-40, 81) select picture.At(argAround.X + (x * 4), argAround.Y + (y * 4))];
    }
}
