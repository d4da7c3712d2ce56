/*
 * Checks the quick play menu by the option faces that are highlighted. Chosen joins them in the
 * order of SETTINGS (length, tools, moves, minutes, lights out), so "5 5 20 10 No" reads as a
 * whole row of choices. It expects exactly one highlighted option in each setting and throws
 * otherwise.
 */
using static Foxglove.Tests.QuickPlayOptions;

namespace Foxglove.Tests;

/// <summary>The presets and options of quick play.</summary>
public sealed class QuickPlayMenuTests : IDisposable
{
    private static readonly string[] SETTINGS = [LENGTH, TOOLS, MOVES, MINUTES, LIGHTS_OUT];

    private readonly GameSession _game = GameSession.AtMainMenu();

    public QuickPlayMenuTests() => Player.Tap("Quick Play").Wait(0.5f);

    private Player Player => _game.Player;

    /// <summary>The faces of the gilded options.</summary>
    private string Chosen => string.Join(" ", SETTINGS.Select(setting =>
        FaceOf(Player.Options(setting).Single(option => option.SceneObject.Get<Image>()!.Sprite!.Name == Art.Common.OptionHighlighted.Name))));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Easy", "3 3 ∞ ∞ No")]
    [InlineData("Medium", "5 5 20 10 No")]
    [InlineData("Hard", "7 7 15 3 Yes")]
    public void APresetChoosesEveryOption(string argPreset, string argChosen)
    {
        Player.Tap("Random").Tap(argPreset).MoveAway().Wait(0.3f).SavePng("menus/quick-play-" + argPreset.ToLowerInvariant());

        Assert.Equal(argChosen, Chosen);
    }

    /// <summary>
    /// A longer solution raises the number of tools with it, and a shorter one leaves that number
    /// alone: 8 slots force 8 tools, and going back to 4 slots keeps them.
    /// </summary>
    [Fact]
    public void ThereAreNeverFewerToolsThanSlots()
    {
        Player.Tap("Medium");

        Player.Choose(LENGTH, "8");
        Assert.StartsWith("8 8", Chosen);
        Assert.Equal(["8"], Player.Options(TOOLS).Where(option => option.Interactable).Select(FaceOf));

        Player.Choose(LENGTH, "4");
        Assert.StartsWith("4 8", Chosen);
        Assert.Equal(["4", "5", "6", "7", "8"], Player.Options(TOOLS).Where(option => option.Interactable).Select(FaceOf));

        // Goes straight to the menu's handler with the first index. The result stays at 4, the
        // length, and doesn't drop below it.
        Player.Open<FGQuickplayMenu>().OnEvidenceAmountOptionSelected(0);
        Assert.StartsWith("4 4", Chosen);
    }

    [Fact]
    public void ChoicesAreStillThereAfterARestart()
    {
        // Zip pairs the settings with the faces by position, so both must keep the same order.
        foreach (var (setting, face) in SETTINGS.Zip(["4", "6", "15", "5", "Yes"]))
        {
            Player.Choose(setting, face);
        }

        _game.Restart().ReachMainMenu().Player.Tap("Quick Play").Wait(0.5f);

        Assert.Equal("4 6 15 5 Yes", Chosen);
    }
}
