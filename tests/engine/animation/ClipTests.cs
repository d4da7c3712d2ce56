/*
 * Builds clips from tracks and checks the values they leave on scene nodes, first by sampling at
 * chosen times, then by letting the host's clock move a player. A track is bound to a fixed node
 * or, through Track.Self, to the node of whichever player samples it, which is what lets players
 * share a clip. The host is created with the test object and disposed with it.
 */
namespace Kiln.Tests;

/// <summary>Clips sampled on demand and played by the clock.</summary>
public sealed class ClipTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClipPosesItsNodesAtAnyTimeInAnyOrder()
    {
        var card = new SceneObject("Card");
        var seal = new SceneObject("Seal", card.Transform).Add<Block>();
        card.Transform.AnchoredPosition = new Vector2(7, 0);
        var clip = new Clip("Intro",
            Track.Y(card, -200).To(0, 1, Ease.Linear),
            Track.Active(seal, false).Wait(1).Then(true),
            Track.Scale(seal, 3).Wait(1).To(1, 1),
            Track.Color(seal, Color.Black).To(Color.White, 2));

        // The end is sampled before an early time, so the second sample must undo the first: the
        // seal goes back to inactive and to scale 3. The length of 2 comes from the colour track,
        // the longest of the four.
        clip.Sample(card, clip.Length);
        Assert.Equal((2, true, 1, Color.White), (clip.Length, seal.SceneObject.ActiveSelf, seal.Transform.LocalScale.X, seal.Color));

        clip.Sample(card, 0.25f);
        // A quarter of the way from -200 to 0 is -150. X stays 7 because the track writes Y alone.
        Assert.Equal(new Vector2(7, -150), card.Transform.AnchoredPosition);
        Assert.Equal((false, 3), (seal.SceneObject.ActiveSelf, seal.Transform.LocalScale.X));
    }

    [Fact]
    public void OneClipServesEveryPlayerAndSkipsNodesThatAreGone()
    {
        var gone = new SceneObject();
        var clip = new Clip("Fade", Track.Alpha(gone, 0), Track.Alpha(Track.Self, 0).To(1, 2, Ease.Linear));
        var first = new SceneObject().Add(new ClipPlayer { Clip = clip });
        var second = new SceneObject().Add(new ClipPlayer { Clip = clip });
        gone.DestroyNow();

        first.Sample(0.25f);
        second.Sample(1.2f);

        Assert.Equal(0.25f, first.SceneObject.Get<CanvasGroup>()?.Alpha);
        Assert.Equal(1, second.SceneObject.Get<CanvasGroup>()?.Alpha);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void AnAutomaticPlayerStopsAtTheEndOrLoops(bool argLoops, float argX)
    {
        var clip = new Clip("Drift", Track.X(Track.Self, 0).To(100, 1, Ease.Linear));
        var player = new SceneObject().Add(new ClipPlayer { Clip = clip, PlaysAutomatically = true, Loops = argLoops });

        // The clip lasts 1 second, so at 1.5 a player has either held 100 or is half through its
        // second lap, at 50.
        _host.Advance(1.5f);

        Assert.Equal(argX, player.Transform.AnchoredPosition.X, 2f);
    }
}
