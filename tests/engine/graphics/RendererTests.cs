/*
 * Shows widgets on a stage, draws it into a bitmap and compares single pixels with the expected
 * colours. Most tests build a tree, pass it to Show and probe it with AssertColumn, which takes a
 * fresh picture and reads points down the middle. Points given to At are in stage units, 1080 by
 * 1920 with Y upwards, whatever the size of the picture, while GetPixel takes the bitmap's own
 * pixels. Others count redraws, memory returns or allocated bytes. The helpers at the end make
 * plain or striped textures, PNG files and atlases.
 */
using SkiaSharp;
using static Kiln.Ui;

namespace Kiln.Tests;

/// <summary>What is drawn where, read back from the pixels.</summary>
public sealed class RendererTests : StageTest
{
    /// <summary>
    /// What the stage shows where nothing has been drawn on it.
    /// </summary>
    private static readonly SKColor EMPTY = SKColor.Parse("#1B1420");
    private static readonly Color RED = new(1, 0, 0, 1);
    private static readonly Color GREEN = new(0, 1, 0, 1);
    private static readonly Color BLUE = new(0, 0, 1, 1);

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void TheGalleryLooksAlikeInEveryWindow(int argWidth, int argHeight)
    {
        WidgetGallery.Build();
        Player.Wait(0.1f).SavePng($"toolkit/gallery-{argWidth}x{argHeight}", argWidth, argHeight);

        using var picture = StagePicture.Take(argWidth, argHeight);
        // The rectangle is in stage units, so the same point on the button, 24 units in from its
        // left edge, is read in all the window sizes.
        var button = Player.Find("Ready").WorldRect;
        Assert.Equal(SKColor.Parse("#F3E4C4"), picture.At(button.XMin + 24, button.Center.Y));
        // The text is put on both sides of the comparison so that a failure names the label it
        // belongs to.
        Assert.All(Sight.Shown<Label>(), label => Assert.Equal((label.Text, "", false), (label.Text, label.MissingCharacters, label.Overflows)));
    }

    [Fact]
    public void NothingSpillsFromTheStageOntoItsBorder()
    {
        Show(Solid(RED).Sized(9000));

        using var picture = StagePicture.Take(800, 640);
        // A stage 640 pixels high is 360 wide, which leaves borders of 220 on either side of an
        // 800 pixel window. Columns 220 to 579 belong to the stage, and the red square is far
        // larger than that.
        Assert.Equal([false, true, true, false], new[] { 219, 220, 579, 580 }.Select(x => picture.GetPixel(x, 320) == SKColors.Red));
    }

    [Fact]
    public void LaterSiblingsAndHigherCanvasesAreOnTop()
    {
        // This canvas is shown first but has the higher order, so its blue square, from 910 to
        // 1010, must cover the green one, from 760 to 1160. Within the second canvas the later
        // sibling, green, covers red.
        Show(Solid(BLUE).Sized(100)).SortingOrder = 1;
        Show(Solid(RED), Picture(new Sprite(Plain(GREEN))).Sized(400));

        AssertColumn((1000, SKColors.Blue), (1100, SKColors.Lime), (1500, SKColors.Red));
    }

    [Fact]
    public void GroupsMultiplyAndADisabledCanvasHidesItsTree()
    {
        // White at 0.5 × 0.4 = 0.2 over black gives 51. The red comes last and would cover
        // everything if its disabled canvas were drawn.
        Show(
            Solid(Color.Black),
            Stack(Solid(Color.White).With(new CanvasGroup { Alpha = 0.5f })).With(new CanvasGroup { Alpha = 0.4f }),
            Solid(RED).With(new Canvas { Enabled = false }));

        AssertColumn((960, new SKColor(51, 51, 51)));
    }

    [Fact]
    public void AClipperCutsOnlyItsOwnTree()
    {
        var white = new Sprite(Plain(Color.White));
        // The clip of 200 units reaches from 860 to 1060, so 1050 is red and 1070 is empty
        // although the picture inside is 900 high. The blue one uses the same sprite outside the
        // clipped tree and must not be cut.
        Show(Stack(Picture(white).Sized(900).Tinted(RED)).Sized(200).Clipped(), Picture(white).Sized(100).At(0, 600).Tinted(BLUE));

        AssertColumn((1050, SKColors.Red), (1070, EMPTY), (1560, SKColors.Blue));
    }

    [Fact]
    public void SlicedBordersKeepTheirSizeAndTheirSides()
    {
        var bands = Bands(RED, GREEN, BLUE);
        // The texture is 120 rows high and the stage 1920, so only the green middle may stretch.
        // Red has to end at 40 and blue to begin at 1880.
        Show(Picture(new Sprite(bands, new Insets(0, 40, 0, 40))).Stretch());

        // On a stage of half size the borders come from the half-size copy, whose edge pixels mix in the middle's colour.
        AssertColumn((30, SKColors.Red), (90, SKColors.Lime), (1830, SKColors.Lime), (1890, SKColors.Blue));
    }

    [Fact]
    public void APictureFreedToMakeRoomForOthersIsDrawnAgainAsItWas()
    {
        // Each fills the stage, and together they hold more than the few screenfuls that are kept.
        var pictures = Enumerable.Range(0, 6).Select(shade => new Sprite(Texture.FromPixels(
            1080, 1920, [.. Enumerable.Repeat((Color32)new Color(shade / 5f, 0, 1, 1), 1080 * 1920)]))).ToArray();
        var shown = Picture(pictures[0]).Stretch();
        Show(shown);
        using var first = StagePicture.Take();

        // The other five pictures push the first out of memory, and the last turn brings it back.
        foreach (var picture in pictures[1..].Append(pictures[0]))
        {
            shown.Sprite = picture;
            Host.Step();
            StagePicture.Take().Dispose();
        }

        AssertColumn((960, first.At(540, 960)));
        // Two equally wrong pictures would pass the comparison above, so the first is also checked
        // against its known colour: shade 0 has no red and is pure blue.
        Assert.Equal(SKColors.Blue, first.At(540, 960));
    }

    [Fact]
    public void MemoryIsGivenBackAsTheFirstNewPictureArrivesAndHalfASecondAfterTheLast()
    {
        var shown = Picture(new Sprite(Plain(RED))).Sized(400);
        Show(shown);
        // Time alone returns nothing, as no picture has been drawn yet.
        Host.Advance(1);
        Assert.Equal(0, Host.MemoryReturns);
        Assert.Equal(1, ReturnsAfterDrawing(0.3f));

        // A picture that follows closely is part of the same arrival, and puts off the return that ends it.
        shown.Sprite = new Sprite(Plain(BLUE));
        Assert.Equal(1, ReturnsAfterDrawing(0.4f));
        // This makes 0.6 seconds since blue arrived, past the half second. The check before it
        // came 0.7 seconds after red but just 0.4 after blue, and so found no second return.
        Host.Advance(0.2f);
        Assert.Equal(2, Host.MemoryReturns);

        // Drawing what is held already brings nothing new.
        Assert.Equal(2, ReturnsAfterDrawing(2));

        shown.Sprite = new Sprite(Plain(GREEN));
        // After a quiet spell a new picture opens a new arrival, so the return comes at once and
        // not after half a second.
        Assert.Equal(3, ReturnsAfterDrawing(0.1f));

        int ReturnsAfterDrawing(float argSeconds)
        {
            StagePicture.Take().Dispose();
            Host.Advance(argSeconds);
            return Host.MemoryReturns;
        }
    }

    /// <summary>
    /// The file is red and its half-size copy lime, so the colour tells which one was drawn.
    /// Stretched over the stage, 980 by 1746 is enlarged by about a tenth and may still use the
    /// copy, whereas 100 by 100 is enlarged many times and needs the full size.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "half-size copy")]
    [InlineData(980, 1746, "half-size copy")] // swollen by a tenth, as a button is under the pointer
    [InlineData(100, 100, "full size")]
    public void ASmallStageDrawsFromTheHalfSizeCopyUnlessThePictureIsEnlarged(int argWidth, int argHeight, string argDrawnFrom)
    {
        using var content = new TemporaryFolder();
        Host.ContentFolder = content.Path;
        SampleFiles.Write(Path.Combine(content.Path, "BuiltIn", "clue.png"), Png(argWidth, argHeight, SKColors.Red));
        SampleFiles.Write(Path.Combine(content.Path, "BuiltIn", "clue.half.png"), Png((argWidth + 1) / 2, (argHeight + 1) / 2, SKColors.Lime));

        Show(Picture(new Sprite(BuiltInAssets.Load<Texture>("clue")!)).Stretch());

        AssertColumn((960, argDrawnFrom == "full size" ? SKColors.Red : SKColors.Lime));
    }

    [Fact]
    public void APuffThatSwellsKeepsTheCopyThatItsSizeAtBirthCalledFor()
    {
        using var content = new TemporaryFolder();
        Host.ContentFolder = content.Path;
        SampleFiles.Write(Path.Combine(content.Path, "BuiltIn", "puff.png"), Png(200, 200, SKColors.Red));
        SampleFiles.Write(Path.Combine(content.Path, "BuiltIn", "puff.half.png"), Png(100, 100, SKColors.Lime));
        // A single puff is born at 200 units, the full size of its picture, which calls for the
        // half-size copy. Choosing anew as it grows would switch to the red file and change its
        // look in mid-flight.
        var steam = Ui.Make<Particles>().Set(puff =>
            (puff.Sprite, puff.Burst, puff.Size, puff.Lifetime, puff.Growth) = (new Sprite(BuiltInAssets.Load<Texture>("puff")!), 1, (200, 200), (2, 2), 3));
        Show(steam.Sized(10));

        // By now it is more than twice the size that it was born at, and drawn larger than its picture.
        steam.Play();
        Player.Wait(1.2f);

        using var picture = StagePicture.Take();
        var middle = picture.At(540, 960);
        // The test is for mostly lime and hardly any red, without asking for an exact shade.
        Assert.True(middle.Green > 150 && middle.Red < 50, $"drawn as {middle}");
    }

    [Fact]
    public void AHalfSizeCopyThatDoesNotFitItsPictureIsPassedOverAndThePictureHalvedInstead()
    {
        using var content = new TemporaryFolder();
        Host.ContentFolder = content.Path;
        SampleFiles.Write(Path.Combine(content.Path, "BuiltIn", "clue.png"), Png(1080, 1920, SKColors.Red));
        // The copy should measure 540 by 960. Unlike a damaged copy, which fails the whole load,
        // one of the wrong size costs no more than a warning.
        SampleFiles.Write(Path.Combine(content.Path, "BuiltIn", "clue.half.png"), Png(270, 480, SKColors.Lime));

        Show(Picture(new Sprite(BuiltInAssets.Load<Texture>("clue")!)).Stretch());

        AssertColumn((960, SKColors.Red));
        Assert.Contains(Host.Log.Lines, line => line is { Level: LogLevel.Warning, Message: var text } && text.Contains("clue.half.png is not half"));
    }

    [Fact]
    public void SlicesLeaveNoSeamWhereTheyMeetInTheMiddleOfAPixel()
    {
        // The whole sheet is red, so any other colour in the picture comes from a gap between
        // slices and not from pixels beside the sprite.
        var sheet = Texture.FromPixels(1500, 700, [.. Enumerable.Repeat<Color32>(RED, 1500 * 700)]);
        var image = Picture(new Sprite("ticket", sheet, SKRectI.Create(1212, 428, 140, 120), new Insets(26, 26, 28, 36)));
        Show(image);

        // Sizes rise in steps of 2, which moves the edges by one unit at a time. At 202 the left
        // edge is at 540 - 101 = 439, an odd number, and so falls between pixels on a stage of
        // half size.
        for (var size = 202; size < 250; size += 2)
        {
            image.Sized(size);
            using var picture = StagePicture.Take();
            // The diagonal runs from -98 to 97, just inside the smallest size, and crosses the
            // joints in both directions; the widest border, 36, still puts its joint within that
            // span.
            var diagonal = Enumerable.Range(-98, 196).Select(along => picture.At(540 + along, 960 + along));
            Assert.All(diagonal, color => Assert.Equal(SKColors.Red, color));
        }
    }

    [Theory]
    [InlineData(ImageFill.LeftToRight, 0.5f, "#.#.")]
    [InlineData(ImageFill.BottomToTop, 0.5f, "..##")]
    [InlineData(ImageFill.Clockwise, 0.25f, ".#..")]
    [InlineData(ImageFill.Clockwise, 0.7f, ".###")]
    [InlineData(ImageFill.Clockwise, 0, "....")]
    public void AFillUncoversItsQuartersInOrder(ImageFill argFill, float argAmount, string argQuartersAsRead)
    {
        Show(Picture(new Sprite(Plain(RED))).Sized(800).Set(image => (image.Fill, image.FillAmount) = (argFill, argAmount)));

        using var picture = StagePicture.Take();
        // The order is top left, top right, bottom left, bottom right. Clockwise filling starts at
        // the top, and the points lie on the diagonals, at 0.125, 0.375, 0.625 and 0.875 of a turn
        // from there. An amount of 0.7 therefore reaches all but the top left.
        SKColor[] quarters = [picture.At(340, 1160), picture.At(740, 1160), picture.At(340, 760), picture.At(740, 760)];
        Assert.Equal(argQuartersAsRead, string.Concat(quarters.Select(color => color == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void ARawImageRepeatsHoweverFarItHasScrolled()
    {
        // A height of 2 shows the texture twice, 960 units each. At Y 240 the coordinate is
        // 50000.5 + 0.25, whose fraction of 0.75 lies in the upper, blue band; at 720 the fraction
        // is 0.25, which is red. The large offset checks that whole repeats drop out.
        Show(RawPicture(Bands(RED, BLUE)).Set(image => image.UvRect = new Rect(0, 50_000.5f, 1, 2)));

        AssertColumn((240, SKColors.Blue), (720, SKColors.Red), (1200, SKColors.Blue), (1680, SKColors.Red));
    }

    [Fact]
    public void FineStripesBlendRatherThanFlickerWhenDrawnSmall()
    {
        var stripes = Texture.FromPixels(1080, 1920, [.. Enumerable.Range(0, 1080 * 1920).Select(i => (Color32)(i / 1080 % 2 == 0 ? Color.White : Color.Black))]);
        Show(RawPicture(stripes));

        using var picture = StagePicture.Take(360, 640);
        // Rows alternate between white and black, and three of them fall on one pixel. Sampling a
        // single row would give 0 or 255, so a value near the middle shows that the rows were
        // averaged.
        Assert.All(Enumerable.Range(0, 640), y => Assert.InRange(picture.GetPixel(180, y).Red, 120, 135));
    }

    [Fact]
    public void ALateBoundSpriteFollowsItsAtlasInAndOutOfMemory()
    {
        var requests = 0;
        SpriteAtlas.Requested += (_, _) => requests++;
        Show(Picture(Sprite.Named("Tools", "lens", 200, 200)));
        AssertColumn((960, EMPTY));
        // The second picture must not ask for the atlas again, which the count of one confirms.
        AssertColumn((960, EMPTY));
        Assert.Equal(1, requests);

        var first = Load(RED);
        AssertColumn((960, SKColors.Red));
        // The sprite must let go of a destroyed atlas and draw nothing, yet still find the next
        // one loaded under the same name.
        first.DestroyNow();
        AssertColumn((960, EMPTY));
        Load(BLUE);
        AssertColumn((960, SKColors.Blue));
    }

    [Fact]
    public void ALateBoundSpriteDrawsFromTheAtlasThatGoesByItsNameNow()
    {
        var lens = Sprite.Named("Tools", "lens", 200, 200);
        Load(RED);
        Show(Picture(lens));
        AssertColumn((960, SKColors.Red));

        // A second copy, loaded while the first is still open, takes over the name.
        Load(BLUE);
        AssertColumn((960, SKColors.Blue));

        // An engine started afresh has loaded no atlas, whatever the run before it left open.
        using (new HeadlessHost())
        {
            Assert.Null(lens.Drawable);
            // Arguments are evaluated from left to right, so the green atlas is loaded before
            // Drawable is read.
            Assert.Same(Load(GREEN).GetSprite("lens"), lens.Drawable);
        }
    }

    [Fact]
    public void ACameraEffectReworksTheWholeStage()
    {
        // Red fills the upper half and the camera's blue the lower. After the effect the points
        // near two opposite corners must have changed places, which shows that the turn covers the
        // whole stage.
        Show(Solid(RED).Dock(Edge.Top, 960), Make<Camera>().With(new UpsideDown()).Set(camera => camera.BackgroundColor = BLUE));

        using var picture = StagePicture.Take(900, 640);
        Assert.Equal([SKColors.Red, SKColors.Blue], [picture.At(20, 20), picture.At(1060, 1900)]);
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAnotherPicture()
    {
        var (shown, hidden) = (Solid(RED), Solid(RED).With(new Canvas { Enabled = false }));
        Show(shown, hidden, Scrolling(Column(Solid(BLUE).Sized(3000))));
        // The step and the picture settle everything that building the tree set off, so that
        // NeedsRedraw starts out false.
        Host.Step();
        StagePicture.Take().Dispose();

        (shown.Color, hidden.Color) = (RED, BLUE);
        // By now one property has been set to the value it already had and another changed under a
        // disabled canvas. Neither these nor a pointer moving over the stage changes what is seen.
        Player.MoveTo(new Vector2(300)).Wait(1);
        Assert.False(Stage.NeedsRedraw);

        shown.Color = BLUE;
        Assert.True(Stage.NeedsRedraw);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var gallery = WidgetGallery.Build();
        var (slider, button) = (Player.Open<Slider>(), Player.Open<Button>());
        // This canvas takes drawing calls without filling pixels, so the count covers the engine's
        // own work on a frame.
        using var canvas = new SKNoDrawCanvas(900, 960);
        Player.Hover("Ready");

        // The least of five runs is taken because early ones may still fill caches; a single run
        // of 20 frames without allocation proves the steady state.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOverFrames()));

        long BytesOverFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                (slider.Value, button.Interactable) = (frame / 20f, frame < 10);
                // Marking the layout dirty makes it run again in each frame. Together with the
                // moving slider and the button that is switched off halfway, this keeps the frames
                // from being idle ones.
                Layout.MarkDirty(gallery.Transform);
                Engine.Tick(0.016f);
                Renderer.Draw(canvas, 900, 960);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static Texture Plain(Color argColor) => Texture.FromPixels(1, 1, [argColor]);

    /// <summary>
    /// The names must match those given to Sprite.Named in the tests, as a late-bound sprite finds
    /// its drawable by them.
    /// </summary>
    private static SpriteAtlas Load(Color argColor) => new("Tools", [new Sprite(Plain(argColor)) { Name = "lens" }]);

    /// <summary>Stripes 40 pixels high, from the bottom up.</summary>
    private static byte[] Png(int argWidth, int argHeight, SKColor argColor)
    {
        using var bitmap = new SKBitmap(argWidth, argHeight);
        // One flat colour per file lets a test tell from any pixel which file was drawn, and PNG
        // keeps it exact.
        bitmap.Erase(argColor);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// The first colour lies at the bottom, because rows are given from the bottom up. Each band is
    /// 40 rows high and one pixel wide.
    /// </summary>
    private static Texture Bands(params Color[] argColors) =>
        Texture.FromPixels(1, 40 * argColors.Length, [.. argColors.SelectMany(color => Enumerable.Repeat((Color32)color, 40))]);

    private static void AssertColumn(params (float Y, SKColor Color)[] argExpected)
    {
        using var picture = StagePicture.Take();
        // Each colour is paired with its height, so a failure shows where in the column it
        // happened.
        Assert.Equal(argExpected, argExpected.Select(point => (point.Y, picture.At(540, point.Y))));
    }

    private sealed class UpsideDown : Component, ICameraEffect
    {
        public void OnCameraImageRendered(SKImage argSource, SKCanvas argDestination)
        {
            // The turn is set on the canvas before the image is drawn, about the centre of the
            // image, so that it lands on its own area again.
            argDestination.RotateDegrees(180, argSource.Width / 2f, argSource.Height / 2f);
            argDestination.DrawImage(argSource, 0, 0, SKSamplingOptions.Default);
        }
    }
}
