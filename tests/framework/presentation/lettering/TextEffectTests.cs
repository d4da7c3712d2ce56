/*
 * Checks where the glyphs stand after a known number of quarter-second frames. The theories give
 * an effect twice, as a link with named parameters and as a dialogue tag with numbers in a fixed
 * order, and AfterAFrame builds both labels so that one expected offset serves for the two.
 * Effects that depend on chance or on counted frames are checked by the pattern of moved letters
 * instead. The last test draws the effects on a sheet, compares two frames and measures
 * allocation.
 */
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>The eleven movements, through both kinds of label.</summary>
public sealed class TextEffectTests : LetteringTest
{
    /// <summary>
    /// Offsets are those of glyph 1 after 0.25 seconds. Hop with speed 2 and height 10 gives 10 ×
    /// sin(0.5) = 4.794. An unreadable speed does not act like an omitted one: "Wave,fast" stands
    /// at 1.366, plain Wave at -5.990. Wobble at speed 0 is still out of place, since a glyph's
    /// position in the text shifts its phase.
    /// </summary>
    [Theory]
    [InlineData("Hop", "Hop", 0, 4.987)]
    [InlineData("hop;speed=2;HEIGHT=10", "hop,2,10", 0, 4.794)]
    [InlineData("Roll", "Roll", 0.141, -1.995)]
    [InlineData("ROLL;Radius=4;Speed=4", "Roll,4,4", 4, 0)]
    [InlineData("Shiver", "Shiver", 2, 0)]
    [InlineData("Shiver;Speed=1;;Intensity = 8", "Shiver,1, 8", 2, 0)]
    [InlineData("Stomp", "Stomp", 0, 4.909)]
    [InlineData("Stomp;Speed=-6.2832;Height=14", "Stomp,-6.2832,14", 0, 2)]
    [InlineData("Wave", "Wave", 0, -5.990)]
    [InlineData("Wave;Speed;WaveMin=3;WaveMax=4.5", "Wave,,3,4.5", 0, 4.262)]
    [InlineData("Wave;Speed=NaN;wAveMin=9", "Wave,fast", 0, 1.366)]
    [InlineData("Wobble;Speed=0;Intensity=3", "Wobble,0,3", -0.982, 2.835)]
    public void AShiftMovesAllFourCornersAlike(string argLink, string argTag, float argX, float argY) =>
        Assert.All(AfterAFrame(argLink, argTag), label => Assert.All([0, 1, 2, 3], corner => AssertNear(new(argX, argY), OffsetOf(label, 1, corner))));

    /// <summary>
    /// Intensity has a part across and a part up, and a part left out keeps its default: "2"
    /// doubles -0.801 to -1.602 and leaves -0.299 alone. A repeated parameter starts afresh, so
    /// nothing of the earlier 9,9 remains.
    /// </summary>
    [Theory]
    [InlineData("Jelly", "Jelly", -0.801, -0.299)]
    [InlineData("Jelly;Intensity=2,3", "Jelly,10,2,3", -1.602, -1.795)]
    [InlineData("Jelly;Intensity=9,9;Intensity=2", "Jelly,10,2", -1.602, -0.299)]
    public void JellyMovesOnlyTheTopCorners(string argLink, string argTag, float argX, float argY) => Assert.All(
        AfterAFrame(argLink, argTag),
        label => Assert.All([0, 1, 2, 3], corner => AssertNear(corner is 1 or 2 ? new(argX, argY) : default, OffsetOf(label, 1, corner))));

    /// <summary>
    /// Rotate runs from To at phase 0 to From at phase 1, the phase being speed times time. The
    /// default turn goes from 45 to -45 degrees, so a quarter of the way gives 22.5. Five angles in
    /// a tag leave To incomplete, and it keeps its default. A tilt of 60 degrees halves the height,
    /// as cos 60° is 0.5.
    /// </summary>
    [Theory]
    [InlineData("Beat", "Beat", 0.9424, 0.9424, 0)]
    [InlineData("Beat;Speed=0;From=0.5;To=3", "Beat,0,0.5,3", 0.5, 0.5, 0)]
    [InlineData("Rotate", "Rotate", 1, 1, 22.5)]
    [InlineData("Rotate;Speed=0;To=,0", "Rotate,0,9,9,9,9,9", 1, 1, 45)]
    [InlineData("Rotate;Speed=4;From=60", "Rotate,4,60,0,-45,0,0,0", 1, 0.5, -45)]
    public void AGlyphSwellsAndTurnsAboutItsCentre(string argLink, string argTag, float argScaleX, float argScaleY, float argDegrees) =>
        Assert.All(AfterAFrame(argLink, argTag), label =>
        {
            // Half the diagonal of glyph 1, whose corners are entries 4 to 7 of the resting quads.
            var fromCentre = (label.Quads.Rest[6] - label.Quads.Rest[4]).AsVector2() / 2;
            var turned = Vector2.Transform(fromCentre, Matrix3x2.CreateRotation(float.DegreesToRadians(argDegrees))) * new Vector2(argScaleX, argScaleY);
            AssertNear(turned - fromCentre, OffsetOf(label, 1, 2));
            // The lower left corner mirrors the upper right one, which holds only if the centre
            // has not moved.
            AssertNear(fromCentre - turned, OffsetOf(label, 1, 0));
        });

    [Fact]
    public void ShakeRestsEverySecondFrameAndTwitchHoldsOneGlyphForThree()
    {
        Assert.Equal(["bc", "", "bc", ""], MovedInEachFrame(Shimmer("a<link=Shake>bc</link>d"), 4));
        // With a cycle of five frames, one glyph stays displaced for three and both rest for two.
        // The sixth frame picks again by chance, so either letter may follow.
        Assert.Matches("^(b,b,b|c,c,c),,,[bc]$", string.Join(',', MovedInEachFrame(Shimmer("a<link=Twitch;MinFrames=5;FrameVariance=0>bc</link>d"), 6)));

        // Placing a dialogue label's text runs its effects too, so its first frame counts twice.
        Assert.Equal(["", "bc", "", "bc"], MovedInEachFrame(Dialogue("a<Shake>bc</Shake>d"), 4));
        Assert.Matches("^(b,b|c,c),,,[bc]$", string.Join(',', MovedInEachFrame(Dialogue("a<Twitch,2,5,0>bc</Twitch>d"), 5)));
    }

    [Fact]
    public void JitterHoldsEachPoseAndNeverDrifts()
    {
        var label = Show<Label>(label => label.Text = "ab").With(new VertexJitter { TimeToWait = 0.3f, AngleMultiplier = 0, CurveScale = 8 });
        var poses = new List<Vector2>();
        for (var frame = 0; frame < 100; frame++)
        {
            Host.Step();
            poses.Add(OffsetOf(label, 0));
        }

        // A wait of 0.3 seconds takes two frames of 0.25. The first frame is at rest, and the
        // other 99 hold 50 poses, the last one cut short, which makes 51 distinct values.
        Assert.Equal((Vector2.Zero, poses[1], 51), (poses[0], poses[2], poses.Distinct().Count()));
        // Offsets are measured from rest, so shifts that piled up over the poses would leave this
        // range. The lower bound shows that the jitter does use its room.
        Assert.InRange(poses.Max(pose => MathF.Max(MathF.Abs(pose.X), MathF.Abs(pose.Y))), 1.5f, 2.001f);
    }

    [Fact]
    public void EveryEffectShowsOnTheScreenAndAllocatesNothing()
    {
        string[] effects = ["Beat;Speed=10;From=0.6;To=1.2", "Hop;Speed=6;Height=24", "Jelly;Speed=10;Intensity=14,6", "Roll;Speed=10;Radius=7", "Rotate;Speed=1",
            "Shake;Intensity=8", "Shiver;Speed=3;Intensity=20", "Stomp;Speed=5;Height=24", "Twitch;Intensity=24;MinFrames=1;FrameVariance=0",
            "Wave;Speed=10;WaveMin=-4;WaveMax=4", "Wobble;Speed=7;Intensity=10"];
        var sheet = RootCanvas();
        foreach (var (row, link) in effects.Index())
        {
            // Dropping the parameter names turns "Hop;Speed=6;Height=24" into "Hop,6,24", so the
            // links above must list their parameters in the order the tag expects.
            var (name, tag) = (link.Split(';')[0], System.Text.RegularExpressions.Regex.Replace(link, @";\w+=", ","));
            Write<ShimmerUiLabel>(row, 0).Text = $"a <link={link}><b>{name}</b> clue</link> lies";
            Write<CinderDialogueLabel>(row, 1).RawText = $"a <{tag}><b>{name}</b> clue</{name}> lies";
        }

        Write<Label>(effects.Length, 0).With(new VertexJitter { AngleMultiplier = 3, CurveScale = 12 }).Text = "a jittery clue lies";
        // ToList takes both pictures here, one frame apart, before anything is compared.
        var pictures = Enumerable.Range(0, 2).Select(frame =>
        {
            Host.Step();
            using var picture = StagePicture.Take(1080, 1920);
            StagePicture.Save(picture, $"effects/lettering-{frame}");
            // A pixel row of 1080 gives two chunks of 540, the left and right column. Chunk 321 is
            // the right half of pixel row 160, so it belongs to row 1, column 1.
            return picture.Pixels.Chunk(540).Index().ToLookup(half => (Row: half.Index / 2 / 160, Column: half.Index % 2), half => half.Item);
        }).ToList();
        // The cell left out is the one beside the jitter label, which holds no text and so looks
        // the same in both pictures.
        Assert.All(pictures[0].SkipLast(1), cell => Assert.False(cell.SelectMany(line => line).SequenceEqual(pictures[1][cell.Key].SelectMany(line => line)), $"{cell.Key}"));

        // These frames let one-time allocations happen before the count starts.
        Host.Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        T Write<T>(int argRow, int argColumn)
            where T : Label, new() => Make<T>().Set(label => label.FontSize = 56).Under(sheet).Place(argColumn * 540, argRow * 160, 540, 160);
    }

    /// <summary>
    /// The neighbours a and c show that an effect keeps to its range. The closing tag repeats the
    /// parameters, as in "&lt;/hop,2,10&gt;", and still has to end the effect.
    /// </summary>
    private Label[] AfterAFrame(string argLink, string argTag)
    {
        Label[] labels = [Shimmer($"a<link={argLink}>b</link>c"), Dialogue($"a<{argTag}>b</{argTag}>c")];
        Host.Step();
        Assert.All(labels, label => Assert.Equal("b", Moved(label)));
        return labels;
    }
}
