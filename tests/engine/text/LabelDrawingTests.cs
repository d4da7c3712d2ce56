/*
 * Draws one label on a black canvas and judges it by its pixels. The constructor builds the scene,
 * a test changes the label, and InkOf takes a fresh picture and returns the box around the pixels
 * of one exact colour, so that boxes can be compared before and after a change. Pictures are half
 * the stage's size, so two stage units make one pixel.
 */
using SkiaSharp;

namespace Kiln.Tests;

/// <summary>A label's ink: its place, its colour and what it costs to draw.</summary>
public sealed class LabelDrawingTests : LabelFixture
{
    private const int WIDTH = Stage.WIDTH / 2;
    private const int HEIGHT = Stage.HEIGHT / 2;

    private readonly Label _label;

    public LabelDrawingTests()
    {
        _label = Make("HIH");
        Ui.RootCanvas(Ui.Solid(Color.Black), _label);
        _label.FontSize = 200;
    }

    [Theory]
    [InlineData("HIH")]
    [InlineData("国語")]
    public void CapitalsAndIdeographsStandInTheMiddleOfTheirLabel(string argText)
    {
        _label.Text = argText;

        var ink = InkOf(SKColors.White);

        Assert.InRange(ink.MidX - (WIDTH / 2), -6, 6);
        Assert.InRange(ink.MidY - (HEIGHT / 2), -6, 6);
    }

    [Fact]
    public void RevealedCharactersAppearWhereTheyWillStay()
    {
        var whole = InkOf(SKColors.White);

        _label.VisibleCharacters = 1;
        var first = InkOf(SKColors.White);
        _label.VisibleCharacters = 0;

        Assert.Equal(whole.Location, first.Location);
        Assert.True(first.Right < whole.MidX);
        Assert.True(InkOf(SKColors.White).IsEmpty);
    }

    [Fact]
    public void AColourTagReplacesTheLabelsColourButFadesWithIt()
    {
        (_label.Text, _label.Color) = ("H<color=#FF0000>I</color>H", Color.FromHex("#00FF00"));
        (var red, var green) = (InkOf(SKColors.Red), InkOf(SKColors.Lime));
        Assert.True(!red.IsEmpty && red.Left > green.Left && red.Right < green.Right);

        // At half alpha over black no pixel is pure red any more, so the exact match finds
        // nothing.
        _label.Ensure<CanvasGroup>().Alpha = 0.5f;
        Assert.True(InkOf(SKColors.Red).IsEmpty);
    }

    [Fact]
    public void AShadowLiesAtItsOffset()
    {
        // Stage y runs upwards and picture y downwards, so (20, -200) becomes 10 pixels right and
        // 100 down.
        _label.Shadow = new TextShadow(Color.FromHex("#FF0000"), new Vector2(20, -200));

        Assert.Equal(InkOf(SKColors.White).Location + new SKPointI(10, 100), InkOf(SKColors.Red).Location);
    }

    [Fact]
    public void AGlyphFollowsItsQuadAndReturnsWhenItIsReset()
    {
        var rest = InkOf(SKColors.White);

        foreach (ref var vertex in _label.Quads.Of(2))
        {
            vertex += new Vector3(40, 100, 0);
        }

        // Only the last H moves, 20 pixels right and 50 up, so the left and bottom edges stay with
        // the letters at rest.
        Assert.Equal(new SKRectI(rest.Left, rest.Top - 50, rest.Right + 20, rest.Bottom), InkOf(SKColors.White));
        _label.Quads.Reset();
        Assert.Equal(rest, InkOf(SKColors.White));
    }

    [Fact]
    public void DrawingTheSameTextAgainShapesAndAllocatesNothing()
    {
        (_label.Text, _label.Shadow) = ("<u>Zad</u>と<b>ユウ</b>", new TextShadow(Color.White, Vector2.One, 4));
        using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
        var canvas = surface.Canvas;
        // The first drawing may shape and allocate; only the second is measured.
        Renderer.Draw(canvas, WIDTH, HEIGHT);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _label.Transform.AnchoredPosition = new Vector2(3, 5);
        Renderer.Draw(canvas, WIDTH, HEIGHT);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, _label.ShapeCount);
    }

    /// <summary>The box around the pixels of exactly one colour.</summary>
    private static SKRectI InkOf(SKColor argColor)
    {
        using var bitmap = StagePicture.Take(WIDTH, HEIGHT);
        // Without DefaultIfEmpty the seedless Aggregate would throw when no pixel matches; with it
        // the result is an empty box.
        return bitmap.Pixels.Index()
            .Where(pixel => pixel.Item == argColor)
            .Select(pixel => SKRectI.Create(pixel.Index % WIDTH, pixel.Index / WIDTH, 1, 1))
            .DefaultIfEmpty()
            .Aggregate(SKRectI.Union);
    }
}
