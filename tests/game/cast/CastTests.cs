/*
 * Poses the baked figures in a Studio, advances its host by hand, and checks both the skeleton's
 * state and the photographed pixels. The studio holds one figure at a time, so each Invite
 * replaces the figure before. Watch gathers the values a figure passes through over a time, while
 * AssertInOnePiece floods the picture from the head and looks for the other joints in what it
 * reached. Three of the tests also fill a ContactSheet as they go and save it only when their
 * checks have passed.
 */
using System.Text.RegularExpressions;
using CinderCore.RigAnims;
using SkiaSharp;

namespace Foxglove.Tests;

/// <summary>Every character in every mood, checked and drawn on a contact sheet.</summary>
public sealed partial class CastTests : IDisposable
{
    /// <summary>
    /// The animation moves the root bone sideways by about as much as the offset moves the figure
    /// back, so that the two cancel out.
    /// </summary>
    private static readonly (string Animation, float Offset)[] VERDICTS = [("Deliberate", -700), ("Win", -535), ("Lose", -760)];

    private readonly Studio _studio = new();

    public static TheoryData<string> Cast => [.. Studio.CAST];

    /// <summary>
    /// Chooses the bones that must lie on the body. "head" and "forearm-front" would match, "jaw"
    /// and "root" would not.
    /// </summary>
    [GeneratedRegex("^(head|tail|(arm|forearm|hand|ear|thigh|shin|foot)-.*)$")]
    private static partial Regex Joint { get; }

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void EveryoneWearsEveryMood()
    {
        using var sheet = new ContactSheet(_studio, Studio.CAST.Length, Studio.MOODS.Length, 900);
        foreach (var (column, name) in Studio.CAST.Index())
        {
            var figure = _studio.Invite(name);
            Assert.Equal("Neutral", figure.DefaultAnimationSet?.SetName);
            foreach (var (row, mood) in Studio.MOODS.Index())
            {
                figure.PlayAnimationSet(mood);
                // Gives the change of mood time to finish before the face is looked at.
                _studio.Host.Advance(1.3f);
                // A blink may fall on this very moment, so the photograph waits until the lids are
                // open.
                _studio.Host.RunUntil(() => figure.Skeleton.AttachmentOf("lids") != "closed");
                // The names of the attachments and those of the moods may differ in case.
                Assert.Equal(mood, figure.Skeleton.AttachmentOf("face"), ignoreCase: true);
                sheet.Photograph(column, row);
            }
        }

        sheet.Save("cast");
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void ACharacterBreathesBlinksAndMovesItsMouthOnlyToTalk(string argName)
    {
        var figure = _studio.Invite(argName);
        foreach (var mood in Studio.MOODS)
        {
            figure.PlayAnimationSet($"{mood}_Talking");
            // Two seconds of talk must show exactly three different mouths, whatever their order.
            Assert.Equal(3, Watch(2, () => figure.Skeleton.AttachmentOf("jaw")).Count);
            Assert.Equal(mood, figure.Skeleton.AttachmentOf("face"), ignoreCase: true);

            figure.PlayAnimationSet(mood);
            // The set holds each value once, so a single entry means that the mouth stayed at rest
            // in every sample.
            Assert.Equal(["rest"], Watch(2, () => figure.Skeleton.AttachmentOf("jaw")));
            // Blinks are rare, so this watches longer than the mouth check does.
            Assert.Contains("closed", Watch(10, () => figure.Skeleton.AttachmentOf("lids")));
            // Breathing shows as a rise and fall of the head: under 2 units it would be standing
            // still, over 20 it would be bobbing.
            var heights = Watch(5, () => figure.Skeleton.PositionOf("head").Y);
            Assert.InRange(heights.Max() - heights.Min(), 2, 20);
        }
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void NobodyComesApartWithinOrBetweenMoods(string argName)
    {
        var figure = _studio.Invite(argName);
        foreach (var mood in Studio.MOODS)
        {
            figure.PlayAnimationSet($"{mood}_Talking");
            // The steps add up to 0.1, 0.2, 0.35, 0.95 and 2.05 seconds after the change, closest
            // together at its start, while one mood passes into the next. The figure is not reset
            // between moods.
            foreach (var seconds in (float[])[0.1f, 0.1f, 0.15f, 0.6f, 1.1f])
            {
                _studio.Host.Advance(seconds);
                AssertInOnePiece(figure, mood);
            }
        }
    }

    [Fact]
    public void ZadGivesEachVerdictFromTheMiddleOfTheScreen()
    {
        const int FRAMES = 7;
        using var sheet = new ContactSheet(_studio, FRAMES, VERDICTS.Length, 1100);
        var zad = _studio.Invite("zad");
        foreach (var (row, (animation, offset)) in VERDICTS.Index())
        {
            // The last verdict's animation gives way on the same track, and the restart makes the
            // playback begin at its first frame.
            zad.PlayAnimation(animation, 0, argLoop: false, argRestartIfPlaying: true);
            zad.Transform.LocalPosition = new Vector3(Studio.MARK.X + offset, Studio.MARK.Y, 0);
            var playback = zad.AnimationState.Current(0)!;
            for (var frame = 0; frame < FRAMES; frame++)
            {
                // Checked before each step, the first time at the very start, so the figure may
                // not slide in from the side.
                Assert.Equal(0, zad.Skeleton.PositionOf("root").X + offset, 0.5);
                // The extra hundredth makes seven steps overshoot the duration by 0.07 seconds, so
                // rounding cannot leave the playback unfinished at the check below.
                _studio.Host.Advance(playback.Animation.Duration / FRAMES + 0.01f);
                AssertInOnePiece(zad, animation);
                sheet.Photograph(frame, row);
            }

            Assert.True(playback.IsComplete);
        }

        sheet.Save("verdicts");
    }

    [Fact]
    public void TheLoadingFigureWalksWithAFootOnTheGround()
    {
        const int FRAMES = 8;
        using var sheet = new ContactSheet(_studio, FRAMES / 2, 2, 980);
        var zad = _studio.Invite("zad_on_the_trail");
        zad.PlayDefault();
        for (var frame = 0; frame < FRAMES; frame++)
        {
            AssertInOnePiece(zad, "Follow");
            // Four to a row: frame 5 goes to column 1 of row 1.
            sheet.Photograph(frame % (FRAMES / 2), frame / (FRAMES / 2));
            // Only the lower foot counts, as the other may swing freely. It has to stay within
            // this band, neither sinking nor floating.
            Assert.InRange(MathF.Min(zad.Skeleton.PositionOf("foot-front").Y, zad.Skeleton.PositionOf("foot-back").Y), 18, 46);
            // Eight equal steps make up one cycle. The photograph comes before the step, so the
            // last one shows seven eighths and the first pose is not repeated.
            _studio.Host.Tick(zad.AnimationState.Current(0)!.Animation.Duration / FRAMES);
        }

        sheet.Save("loading-figure");
    }

    [Theory]
    [InlineData(true, 900)]
    [InlineData(false, 540)]
    public void EveryoneFitsTheirHalfOfTheStageAndCanLeaveIt(bool argIsConversation, float argHeadroom)
    {
        const float SCALE = 0.25f;
        var guides = (argIsConversation ? CastSizing.Conversation : CastSizing.PuzzleStrip).CharacterSizingGuides;
        // The two lists are paired by position alone, so they must keep the same order. Zip stops
        // at the shorter one.
        foreach (var (who, name) in FGCharacterLoaderHelper.PLAYABLE_CHARACTERS.Zip(Studio.CAST))
        {
            var figure = _studio.Invite(name);
            figure.Transform.LocalScale = guides[who].CharacterScale;
            figure.Transform.LocalPosition = guides[who].LeftSlotPositionOffset;
            // Twelve units over the middle are allowed. Heights are measured upwards from the
            // bottom of the stage.
            Assert.All(Painted(), point => Assert.True(point.X < Stage.WIDTH / 2 + 12 && point.Y < argHeadroom, $"{who} reaches {point}"));

            figure.Transform.LocalPosition = guides[who].LeftSlotOffScreenPosition;
            // Not one solid pixel may remain once the figure stands in its off-screen place.
            Assert.Empty(Painted());
        }

        IEnumerable<Vector2> Painted()
        {
            using var picture = _studio.Photograph(SCALE);
            // The query below runs only after the picture is disposed. It relies on this number
            // and on the pixel array, both of which are taken out beforehand.
            var width = picture.Width;
            // Turns a pixel's index back into stage units: at a quarter scale, column 10 becomes x
            // = 40. Rows count downwards, so y is taken from the stage's height.
            return picture.Pixels.Index()
                .Where(pixel => pixel.Item.Alpha > 128)
                .Select(pixel => new Vector2(pixel.Index % width / SCALE, Stage.HEIGHT - pixel.Index / width / SCALE));
        }
    }

    /// <summary>The solid pixels that can be reached from a point without crossing a clear one.</summary>
    private static HashSet<(int X, int Y)> SolidAround(SKBitmap argPicture, (int X, int Y) argStart)
    {
        // The pixels are fetched once, not at each step, since the property builds a new array
        // whenever it is read.
        var (pixels, width) = (argPicture.Pixels, argPicture.Width);
        var solid = new HashSet<(int, int)>();
        var frontier = new Stack<(int X, int Y)>([argStart]);
        while (frontier.TryPop(out var at))
        {
            // Add returns false for a pixel already reached, which is what brings the flood to an
            // end.
            if (pixels[at.Y * width + at.X].Alpha > 240 && solid.Add(at))
            {
                // Only the four direct neighbours count, so parts that touch merely at a corner
                // are apart.
                Array.ForEach([(at.X - 1, at.Y), (at.X + 1, at.Y), (at.X, at.Y - 1), (at.X, at.Y + 1)], frontier.Push);
            }
        }

        return solid;
    }

    private HashSet<T> Watch<T>(float argSeconds, Func<T> argLook)
    {
        var seen = new HashSet<T>();
        // The time moves on before each look, so two seconds give about forty samples and the
        // state at the call itself is not among them.
        for (var waited = 0f; waited < argSeconds; waited += 0.05f)
        {
            _studio.Host.Tick(0.05f);
            seen.Add(argLook());
        }

        return seen;
    }

    private void AssertInOnePiece(CinderRigSkeletonAnimationController argFigure, string argDoing)
    {
        const float SCALE = 0.25f;
        using var picture = _studio.Photograph(SCALE);
        var body = SolidAround(picture, PixelOf("head"));
        foreach (var bone in argFigure.SkeletonController.Data.Definition.Bones.Where(bone => Joint.IsMatch(bone.Name)))
        {
            // Joints this low in the figure may be cut off by the edge of the drawing, so they
            // need not be found.
            var isBelowTheCut = argFigure.Skeleton.PositionOf(bone.Name).Y < 8;
            Assert.True(isBelowTheCut || body.Contains(PixelOf(bone.Name)), $"{argDoing}: there is a gap at {bone.Name}");
        }

        // Measured from the mark and not from the figure, whose own position a verdict shifts.
        // Pixels are turned back into stage units first.
        var reach = body.Max(pixel => MathF.Abs(pixel.X / SCALE - Studio.MARK.X));
        Assert.True(reach <= CastSizing.REACH, $"{argDoing}: it reaches {reach} units to one side");

        (int, int) PixelOf(string argBone)
        {
            // The bone's place is relative to the figure, so it goes through the figure's
            // transform before it is scaled and turned upside down for the picture.
            var point = Vector2.Transform(argFigure.Skeleton.PositionOf(argBone), argFigure.Transform.LocalToWorld);
            return ((int)(point.X * SCALE), (int)((Stage.HEIGHT - point.Y) * SCALE));
        }
    }
}
