/*
 * Drives headless games to chosen moments of the story's screens and saves each as a PNG. The
 * pictures are compared with nothing: the checks are only that one title is in sight and that the
 * expected room was loaded last.
 */
namespace Foxglove.Tests;

/// <summary>Draws the book and a conversation in every room into artifacts/screens/story, for a person to look at.</summary>
public sealed class StoryPictures
{
    [Fact]
    public void TheBookIsOpenedAndLeafedThrough()
    {
        using var game = GameSession.AtMainMenu();
        var player = game.Player;
        player.Tap("Story").Wait(1);
        Save("book-new");
        player.Back().Wait(1);

        game.HavingWon(27);
        player.Tap("Story").Wait(1);
        Save("book-contents");
        // The first picture comes 0.3 s after the tap, in mid-turn; the wait after it lets the
        // page settle before the next.
        player.Tap("Chapter 6").Wait(0.3f).SavePng("story/book-turning").Wait(0.5f);
        Save("book-chapter");

        Assert.True(player.Sees("The Dumb Waiter"));

        void Save(string argName) => player.MoveAway().Wait(0.2f).SavePng($"story/{argName}");
    }

    [Theory]
    [InlineData("hallway", "101-before", 3)]
    [InlineData("evis_office", "203-before", 9)]
    [InlineData("dining_hall", "304-after", 2)]
    [InlineData("art_gallery", "402-before", 0)]
    [InlineData("music_room", "504-before", 2)]
    [InlineData("kitchen", "602-before", 5)]
    [InlineData("lab", "701-before", 5)]
    [InlineData("yuus_room", "802-after", 1)]
    public void AConversationIsHeldInEveryRoom(string argRoom, string argConversation, int argLinesRead)
    {
        using var game = GameSession.AtMainMenu();
        game.Overhear(argConversation).ReadLines(argLinesRead).FinishLine().Player.Wait(0.8f).SavePng($"story/{argRoom}");

        // The leading slash makes the whole file name count, so a longer name that merely ends in
        // "lab" would not pass.
        Assert.EndsWith($"/{argRoom}.assetpak", FGSceneLoaderHelper.GetPathForLocationBundle(FGSceneLoaderHelper.LastLoadedLoaction));
    }
}
