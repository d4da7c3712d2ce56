/*
 * Breaks one baked file, or all of them, and checks that the game either plays on or quits with a
 * single message. Progress is first made with whole content and noted as JSON, then the game
 * restarts on the damaged content. Indispensable files must lead to the message and exit code 1,
 * while for others Errands visits the place that uses the file. A last restart without the damage
 * compares the progress with the note.
 */
namespace Foxglove.Tests;

/// <summary>Whichever file is missing or cut short, the game is playable or says once that it isn't, and the save survives.</summary>
public sealed class DamagedContentTests
{
    private const int SCENARIOS_WON = 40;

    // The empty path is part of every path.
    private const string EVERYTHING = "";

    /// <summary>
    /// Matched anywhere in the path, so "Data/credits" counts through its folder, while
    /// "Strings/fr" is not covered by "Strings/en".
    /// </summary>
    private static readonly string[] INDISPENSABLE = ["common_atlas", "main_scene_atlas", "game_atlas", "Data/", "Strings/en"];

    [Theory]
    [InlineData(EVERYTHING, false)]
    [InlineData("game_atlas", true)]
    [InlineData("Strings/en", true)]
    [InlineData("Data/story/chapter-8", true)]
    [InlineData("Data/credits", false)]
    [InlineData("Strings/fr", true)]
    [InlineData("Art/", true)]
    [InlineData("backgrounds/lab", true)]
    [InlineData("characters/zad", true)]
    [InlineData("Story/101-before", true)]
    [InlineData("music/puzzle", false)]
    public void DamageEndsInPlayOrInOneMessageAndCostsNoProgress(string argFile, bool argIsCutShort)
    {
        using var content = new DamagedContent(argFile, argIsCutShort);
        using var game = new GameSession().HavingWon(SCENARIOS_WON).KnowingTheRules();
        var progress = RecordJson.ToJson(game.Data.StoryModeProgress);
        game.Restart(host =>
        {
            content.UseFor(host);
            host.Log.Tolerate(EVERYTHING);
            // A French culture makes the game want the French texts, without which damage to
            // "Strings/fr" might go unused.
            host.Device = host.Device with { Culture = "fr-CA" };
            host.FrameSeconds = 1 / 20f;
        });

        if (argFile == EVERYTHING || INDISPENSABLE.Any(argFile.Contains))
        {
            GoOnUntilItQuits(game);
            Assert.Contains("missing or damaged", Assert.Single(game.Host.Window.Messages));
            Assert.Equal(1, App.ExitCode);
        }
        else
        {
            Errands.RunFor(game.ReachMainMenu(), argFile);
            Assert.Empty(game.Host.Window.Messages);
        }

        // Errors are tolerated above so that the run can go on, but an exception in the log still
        // fails it.
        Assert.DoesNotContain(game.Host.Log.Errors, error => error.Contains("Exception: "));
        Assert.Equal(progress, RecordJson.ToJson(game.Restart().Data.StoryModeProgress));
    }

    /// <summary>Takes some minutes. tools/damage starts it.</summary>
    [Fact(Explicit = true)]
    public void TheSameHoldsForEachFileInTurn() => Assert.All(
        from file in DamagedContent.Files.Prepend(EVERYTHING)
        from isCutShort in new[] { false, true }
        select (File: file, IsCutShort: isCutShort),
        damage => DamageEndsInPlayOrInOneMessageAndCostsNoProgress(damage.File, damage.IsCutShort));

    /// <summary>
    /// Damage may show at startup or only once a puzzle needs the file, as with the game atlas. So
    /// reaching the main menu is no failure yet: a puzzle is loaded, and that must make the game
    /// quit.
    /// </summary>
    private static void GoOnUntilItQuits(GameSession argGame)
    {
        argGame.Host.RunUntil(() => App.IsQuitRequested || argGame.State is FGMainMenuState);
        if (!App.IsQuitRequested)
        {
            argGame.ReachMainMenu().Data.LoadLevel(FGCodeBreakerScene.Create(4, 6));
            argGame.Host.RunUntil(() => App.IsQuitRequested);
        }
    }
}
