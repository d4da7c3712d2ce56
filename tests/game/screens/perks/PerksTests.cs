/*
 * Checks that perks equipped in the tray are saved, and that the kitchen behind the tray is loaded
 * and released correctly. The kitchen may also be the room of a puzzle in progress, so closing the
 * tray must free its picture in one case and leave it in the other. Another test takes the
 * kitchen's content away and expects the menu to carry on.
 */
namespace Foxglove.Tests;

/// <summary>The tray of perks.</summary>
public sealed class PerksTests
{
    [Fact]
    public void EquippedPerksSurviveARestart()
    {
        using var game = GameSession.AtMainMenu();
        // One perk is pressed twice and so ends up unequipped. That leaves the first and third
        // presses in force.
        FGPerks[] presses = [FGPerks.Teacognition, FGPerks.ShuffleTruffles, FGPerks.ExtraThyme, FGPerks.ShuffleTruffles];
        var perks = game.Player.Tap("Perks").Open<FGPerksUI>();

        Array.ForEach(presses, perk => game.Player.Tap(perks.GetPerkView(perk).PerkToggleButton));
        game.Player.Tap("Terms of Service");
        // Each press is reported, including the one that takes a perk off again.
        Assert.Equal(presses.Select(perk => $"{perk}"), game.Host.Services.Analytics.ValuesOf("IAP_ITEM_EQUIP_TOGGLED", "IAPItem"));
        Assert.EndsWith("terms.html", Assert.Single(game.Host.Links.Opened).AbsolutePath);

        var player = game.Restart().ReachMainMenu().Player.Tap("Perks").Photograph("perks/tray");
        // An equipped perk offers Unequip, so the second and third in the tray are the equipped
        // ones.
        Assert.Equal(["Equip", "Unequip", "Unequip", "Equip"], player.Texts.Where(text => text is "Equip" or "Unequip"));
        // GetValues goes through the enum by value, so the expected perks stand in that order.
        Assert.Equal([FGPerks.Teacognition, FGPerks.ExtraThyme], Enum.GetValues<FGPerks>().Where(game.Data.CanPerkBeUsed));
    }

    [Theory]
    [InlineData(FGLocations.Kitchen, false)]
    [InlineData(FGLocations.Kitchen, true)]
    [InlineData(FGLocations.Lab, false)]
    [InlineData(FGLocations.Lab, true)]
    public void TheKitchenIsReleasedUnlessAPuzzleIsGoingOnInIt(FGLocations argRoom, bool argIsInterrupted)
    {
        using var game = GameSession.AtMainMenu();
        var puzzle = FGCodeBreakerScene.Create(3, 3);
        puzzle.Location = argRoom;
        game.StartPuzzle(puzzle);
        // Loaded without becoming the last bundle, so that the test's own look at the kitchen does
        // not disturb the loader's record.
        var kitchen = FGSceneLoaderHelper.LoadLocationAssetBundle(FGLocations.Kitchen, null, argSaveAsLast: false);
        game.Player.WaitUntil(() => kitchen.IsDone);
        var picture = FGSceneLoaderHelper.GetLocationBackgroundFromBundle(kitchen.GetRaw(), FGLocations.Kitchen);
        // The test gives up its own hold on the bundle, so whether the picture lives on depends on
        // the game.
        kitchen.Dispose();

        game.UI.ShowPerksMenu();
        // The settings open before the tray has had a frame to finish loading, so the release must
        // also work when the tray is interrupted.
        if (argIsInterrupted)
        {
            game.UI.ShowSettingsMenuUI();
        }

        game.Player.Wait(1).Back().Wait(1);

        // The picture survives only if the puzzle is set in the kitchen. Solving the puzzle
        // afterwards shows that it was left in working order.
        Assert.Equal(argRoom == FGLocations.Kitchen, picture.Exists());
        game.Player.SolvePuzzle();
    }

    [Fact]
    public void WithoutTheKitchenTheMenuCarriesOn()
    {
        using var content = new DamagedContent("backgrounds/kitchen");
        using var game = GameSession.AtMainMenu(content.UseFor);

        // The tray opens without its room, and the tabs still lead on to another screen.
        game.Player.Tap("Perks").Wait(1).Tap("Statistics").Open<FGStatisticsUI>();
    }
}
