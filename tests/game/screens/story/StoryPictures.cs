/*
 * Leads the game to chosen moments of the story and saves pictures of them. The checks are few and
 * only make sure that the right chapter or room was on screen, since the look itself is not
 * compared.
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
        player.Tap("Story").Photograph("story/book-new").Back().Wait(1);

        // The wins come after the first picture, so the book is taken both new and filled.
        game.HavingWon(27);
        player.Tap("Story").Photograph("story/book-contents");
        // The short wait catches the page while it is still turning.
        player.Tap("Chapter 6").Wait(0.3f).SavePng("story/book-turning").Photograph("story/book-chapter");

        Assert.True(player.Sees("The Hatch"));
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
        game.Overhear(argConversation).ReadLines(argLinesRead).FinishLine().Player.Photograph($"story/{argRoom}");

        // Ties the row's room to the one the conversation really loaded. The leading slash makes
        // the whole file name match, not just its end.
        Assert.EndsWith($"/{argRoom}.assetpak", FGSceneLoaderHelper.GetPathForLocationBundle(FGSceneLoaderHelper.LastLoadedLoaction));
    }
}
