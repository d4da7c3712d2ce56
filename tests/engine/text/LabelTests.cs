/*
 * Checks a label through the values it reports, such as its fitted size, lines, bounds, quads and
 * the number of times it shaped its text. Labels come from Make at font size 40, and several
 * expected widths are measured with WidthOf rather than written down, so they follow the font in
 * use. The punctuation test divides by that 40 to count in ems.
 */
namespace Kiln.Tests;

/// <summary>How a label fits, aligns and reports its text.</summary>
public sealed class LabelTests : LabelFixture
{
    private const string SENTENCE = "One more plate is washed each night than is laid.";

    [Fact]
    public void TextShrinksToTheLargestSizeThatFits()
    {
        var label = Make(SENTENCE, 400, 80);
        Assert.True(label.Overflows);

        label.MinFontSize = 20;
        var fitted = label.FittedFontSize;
        Assert.InRange(fitted, 21, 39);
        Assert.False(label.Overflows);

        // A minimum one above the fitted size overflows, which shows that the fitted size could
        // not have been a whole step larger.
        label.MinFontSize = fitted + 1;
        Assert.Equal(fitted + 1, label.FittedFontSize);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TextShrinksRatherThanCutAWord()
    {
        // At size 40 the box is two letters too narrow, so a single line means that the size gave
        // way.
        var label = Make("Quibbleworth", WidthOf("Quibblewor"));
        label.MinFontSize = 20;

        Assert.Single(label.Lines);
    }

    [Theory]
    [InlineData(Align.TopLeft, 0, 1)]
    [InlineData(Align.Center, 0.5f, 0.5f)]
    [InlineData(Align.Right, 1, 0.5f)]
    [InlineData(Align.Bottom, 0.5f, 0)]
    public void TextSitsWhereItIsAligned(Align argAlignment, float argX, float argY)
    {
        var label = Make("a long line\nshort", 600, 400);
        label.Alignment = argAlignment;
        var share = new Vector2(argX, argY);
        (var box, var text) = (label.Transform.Rect, label.TextBounds);

        // The same share of the box and of the text block must be the same point, with y counted
        // from the bottom: TopLeft is (0, 1).
        Assert.Equal(0, Vector2.Distance(box.Min + (box.Size * share), text.Min + (text.Size * share)), 0.01f);
        // Within the block the short line is aligned by itself: centred, it begins after half of
        // the room it leaves in 600.
        Assert.Equal(box.X + ((600 - WidthOf("short")) * argX), label.Quads.Of(label.PlainText.IndexOf('s'))[0].X, 1f);
    }

    [Fact]
    public void ARunningClockKeepsItsWidth() => Assert.Equal(WidthOf("11:11"), WidthOf("08:47"));

    [Theory]
    [InlineData("¿Señor? Œuvre « là » — 日本語、カタカナ\n", "")]
    [InlineData("a\U0010FFFDb", "\U0010FFFD")]
    public void OnlyCharactersThatNoFontHasAreMissing(string argText, string argMissing) =>
        Assert.Equal(argMissing, Make(argText).MissingCharacters);

    [Fact]
    public void AFontThatIsNotInstalledFallsBackToTheDefault()
    {
        var label = Make(SENTENCE);
        label.Font = new FontFamily("No Such Font");

        Assert.Equal(WidthOf(SENTENCE), label.PreferredWidth);
    }

    [Fact]
    public void OnlyNewWordsOrANewFontAreShapedAgain()
    {
        var label = Make(SENTENCE);
        int ShapingsAfter(Action argChange)
        {
            argChange();
            label.Regenerate();
            return label.ShapeCount;
        }

        // ShapeCount is a running total, so staying at 1 means that a change cost nothing, and the
        // final 2 that new text and weight together cost one shaping.
        Assert.Equal(1, ShapingsAfter(() => label.Text = SENTENCE));
        Assert.Equal(1, ShapingsAfter(() => (label.Color, label.VisibleCharacters) = (Color.Black, 3)));
        Assert.Equal(1, ShapingsAfter(() => (label.MinFontSize, label.Transform.SizeDelta) = (10, new Vector2(200, 50))));
        Assert.Equal(2, ShapingsAfter(() => (label.Text, label.Weight) = ("Kippers", FontWeight.Bold)));
    }

    [Fact]
    public void NewTextIsAnnouncedWithItsQuadsAtRest()
    {
        var label = Make("a b");
        label.Quads.Of(0)[0] += Vector3.One;
        var announcements = 0;
        label.Regenerated += _ => announcements++;

        label.Text = "c d\ne";

        Assert.Equal(label.Quads.Rest, label.Quads.Vertices);
        // The space and the line break, characters 1 and 3, have no visible quad.
        Assert.Equal([true, false, true, false, true], Enumerable.Range(0, 5).Select(label.Quads.IsVisible));
        Assert.Equal(1, announcements);
    }

    /// <summary>Japanese marks of punctuation that stand together share the blank halves of their ems, as in print.</summary>
    [Theory]
    [InlineData("子猫」。馬", 4.5f)]
    [InlineData("子猫。「馬", 4.5f)]
    [InlineData("子「『馬", 3.5f)]
    [InlineData("子「」馬", 4)]
    [InlineData("様、「見」。", 5)]
    public void ConsecutivePunctuationIsClosedUp(string argText, float argEms) =>
        Assert.Equal(argEms, Make(argText).PreferredWidth / 40, 0.05f);
}
