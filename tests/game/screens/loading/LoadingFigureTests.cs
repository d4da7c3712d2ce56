/*
 * Checks that showing the loading screen starts the detective's walk from its first moment.
 */
namespace Foxglove.Tests;

/// <summary>The detective who walks across the loading screen.</summary>
public sealed class LoadingFigureTests
{
    [Fact]
    public void ZadSetsOffAfreshEachTimeTheLoadingScreenShows()
    {
        using var game = GameSession.AtMainMenu();
        var zad = game.UI.SceneObject.GetInChildren<FGLoadingScreen>()!.SceneObject.GetInChildren<Rig>()!;
        game.UI.ShowLoadingScreen();
        // Read before a frame passes, while the time is still exactly 0.
        Assert.True(zad.State.Current(0) is { Animation.Name: "Follow", Time: 0, Loops: true });

        // The legs take their walking picture once the animation has been applied.
        game.Host.Advance(0.5f);
        Assert.Equal("walking", zad.Skeleton.AttachmentOf("legs"));
        game.Player.SavePng("loading");
    }
}
