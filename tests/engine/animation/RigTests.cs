/*
 * Plays the animations of a test puppet through a rig's state and checks the pose that results, by
 * the position of the hand bone, the attachment in the glove slot or the pixels drawn. The host's
 * clock drives the rig, except where a test calls State.Advance itself. Animations on one track
 * replace, queue or mix with one another, while those on different tracks add up. The field
 * initialisers run in order, so the host exists before the rig is made.
 */
using SkiaSharp;

namespace Kiln.Tests;

/// <summary>How a rig's tracks play, queue and mix into a pose.</summary>
public sealed class RigTests : IDisposable
{
    private static readonly Vector2 ORIGIN = new(500, 500);

    /// <summary>
    /// An eighth of a second is exact in binary, and the times passed to Advance in these tests are
    /// multiples of it, so positions can be compared without a tolerance.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameSeconds = 0.125f };
    private readonly Rig _rig = Stand(Puppet.Make());

    private RigState State => _rig.State;

    private float HandX => MathF.Round(_rig.Skeleton.PositionOf("hand").X, 2);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Slide moves the hand 100 units in its one second and repeats from 0.5. Looping for 1.25
    /// seconds overshoots by 0.25, which lands on 0.75 and gives 75. At 2.125 the overshoot is
    /// 1.125, or two laps of 0.5 and 0.125 more, which gives 62.5. A looping playback counts as
    /// complete once its first run is over.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 25, false)]
    [InlineData(false, 1.25f, 100, true)]
    [InlineData(true, 1.25f, 75, true)]
    [InlineData(true, 2.125f, 62.5f, true)]
    public void AnAnimationHoldsItsEndOrLoopsFromItsRepeat(bool argLoops, float argSeconds, float argX, bool argIsComplete)
    {
        var playback = State.Play("Slide", argLoops: argLoops);
        _host.Advance(argSeconds);
        Assert.Equal((argX, argIsComplete), (HandX, playback.IsComplete));
        // Advance reports whether anything still moves: a loop does even when complete, and a held
        // end does not.
        Assert.Equal(argLoops || !argIsComplete, State.Advance(0.1f));
    }

    [Fact]
    public void TracksAddUpAndTheHighestChoosesTheAttachment()
    {
        State.Play("Right", 3);
        State.Play("Slide", 0);
        State.Play("Left", 1);
        _host.Advance(0.5f);
        // At half a second Slide gives 50, Left -40 and Right 40, which makes 50. Track 3 decides
        // the attachment although it was played first. Without it the sum is 10 and track 1
        // decides.
        Assert.Equal((50, "on"), (HandX, _rig.Skeleton.AttachmentOf("glove")));

        State.Clear(3);
        Assert.Equal((10, "off"), (HandX, _rig.Skeleton.AttachmentOf("glove")));
    }

    [Fact]
    public void AMixNeverJumpsEvenWhenItIsInterrupted()
    {
        State.Play("Left");
        State.Play("Right");
        // Left takes hold at once because the track was empty. Right then starts its mix from -40,
        // so the position has not moved yet, but the attachment cannot be blended and switches
        // immediately.
        Assert.Equal((-40, "on"), (HandX, _rig.Skeleton.AttachmentOf("glove")));
        _host.Advance(0.25f);
        Assert.Equal(0, HandX);

        // The new mix has to start from the half-mixed pose at 0, not from Right's own 40, or the
        // hand would jump.
        State.Play("Left");
        Assert.Equal(0, HandX);
        _host.Advance(0.5f);
        Assert.Equal(-40, HandX);
    }

    [Fact]
    public void AFadedTrackReturnsToRestAndIsThenEmpty()
    {
        State.Play("Right");
        State.Queue("Left");
        // The fade takes the queue with it: Left must not start afterwards, and the track ends up
        // empty. Halfway through, Right's 40 has become 20.
        State.FadeOut(0, 1);
        _host.Advance(0.5f);
        Assert.Equal(20, HandX);
        _host.Advance(0.5f);
        Assert.Equal((0, null), (HandX, State.Current(0)));
    }

    [Fact]
    public void AQueueWaitsForTheLapUnderWayAndLosesNoTime()
    {
        State.Play("Left", argLoops: true);
        _host.Advance(1.25f);
        // The lap under way ends at 1.5 seconds and the delay moves Right's start to 1.75, so Left
        // is still current at 1.625.
        State.Queue("Right", argDelay: 0.25f);
        var last = State.Queue("Slide");
        _host.Advance(0.375f);
        Assert.Equal("Left", State.Current(0)?.Animation.Name);
        _host.Advance(0.125f);
        Assert.Equal("Right", State.Current(0)?.Animation.Name);

        // One long step has to pass the end of Right and hand what is left to Slide. 25 is where
        // Slide stands a quarter of a second after its start.
        State.Advance(1.25f);
        Assert.Equal((last, 25), (State.Current(0), HandX));
    }

    [Fact]
    public void AnEmptyTrackWaitsOnlyForTheDelay()
    {
        // With nothing playing on the track, a queued animation without delay is current as soon
        // as Queue returns.
        Assert.Same(State.Queue("Point", 1), State.Current(1));
        State.Queue("Slide", 0, argDelay: 0.5f);
        _host.Advance(0.75f);
        Assert.Equal(0.25f, State.Current(0)?.Time);
    }

    [Fact]
    public void AnUnknownAnimationIsRefusedAndDisturbsNothing()
    {
        var playing = State.Play("Slide");
        // Names are matched by case, and the lookup must fail before the track is touched.
        Assert.Throws<ArgumentException>(() => State.Play("slide"));
        Assert.Same(playing, State.Current(0));
    }

    [Fact]
    public void PartsAreDrawnWhereTheirBonesCarryThemFlippedAndTinted()
    {
        Ui.Make<Camera>().BackgroundColor = Color.Black;
        Assert.Equal(SKColors.White, ColorAt(0, 100));

        State.Play("Point", 0);
        State.Play("Right", 1);
        Assert.Equal((SKColors.Black, SKColors.Red), (ColorAt(0, 100), ColorAt(100, -40)));

        _rig.Skeleton.FlipX = true;
        _rig.Skeleton.Tint = new Color(0.8f, 1, 1, 1);
        State.Play("Fade", 2);
        // The flip moves the hand's red pixel to the other side. The tint cuts red from 255 to
        // 204, and Fade halves that over the black background, which gives about 102.
        Assert.InRange(ColorAt(-100, -40).Red, 100, 104);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, -5)]
    public void ACutOffFigureEndsAtItsOrigin(bool argIsUpsideDown, float argShownY)
    {
        // The cut keeps the side above the origin, and FlipY turns the figure so that the side
        // below it shows instead.
        var rig = Stand(Puppet.Make(argIsCutOff: true));
        rig.Skeleton.FlipY = argIsUpsideDown;
        rig.State.Play("Point");
        Assert.Equal(SKColors.White, ColorAt(100, argShownY));
        Assert.NotEqual(SKColors.White, ColorAt(100, -argShownY));
    }

    [Fact]
    public void PlayingAndPosingAllocateNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _host.Step();
            Renderer.Draw(canvas, 108, 192);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may fill caches, so it is run and not counted. The same is done again
        // once the animations have started, and the frame after that may allocate no more than one
        // at rest.
        Allocated();
        var atRest = Allocated();
        State.Play("Left", argLoops: true);
        State.Play("Slide", 1, argLoops: true);
        State.Play("Right");
        Allocated();
        Assert.InRange(Allocated(), 0, atRest);
    }

    private static Rig Stand(RigData argData)
    {
        var rig = new SceneObject("Puppet").Add(new Rig(argData));
        rig.Transform.LocalPosition = new Vector3(ORIGIN, 0);
        return rig;
    }

    private static SKColor ColorAt(float argX, float argY)
    {
        using var picture = new SKBitmap((int)Stage.WIDTH, (int)Stage.HEIGHT);
        using var canvas = new SKCanvas(picture);
        Renderer.Draw(canvas, picture.Width, picture.Height);
        // Stage coordinates count up from the bottom and bitmap rows down from the top, so Y is
        // subtracted from the height. The bitmap has the stage's own size, which makes a unit a
        // pixel.
        return picture.GetPixel((int)(ORIGIN.X + argX), (int)(Stage.HEIGHT - ORIGIN.Y - argY));
    }
}
