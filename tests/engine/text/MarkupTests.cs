/*
 * Reads tagged text back through a label's PlainText and Links, and checks style tags by the width
 * they give.
 */
namespace Kiln.Tests;

/// <summary>The tags of rich text, well formed or not.</summary>
public sealed class MarkupTests : LabelFixture
{
    /// <summary>
    /// Names match in either case, closers may cross or be missing, and a known tag whose value is
    /// unusable, such as size=0, stays as text.
    /// </summary>
    [Theory]
    [InlineData("a <b>bold</b> <I>move</I>", "a bold move")]
    [InlineData("<color=#97191F>red <size=80%>small</color> still</size>", "red small still")]
    [InlineData("<color=\"red\">one<br>two", "one\ntwo")]
    [InlineData("stray</b> closer", "stray closer")]
    [InlineData("1 < 2 <b>and</b> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<wave>unknown</wave> <> <", "<wave>unknown</wave> <> <")]
    [InlineData("<color=#12>bad <size=big>values <size=0>", "<color=#12>bad <size=big>values <size=0>")]
    public void KnownTagsVanishAndAnythingElseIsText(string argText, string argPlain) =>
        Assert.Equal(argPlain, Make(argText).PlainText);

    [Fact]
    public void APlainLabelShowsItsTags()
    {
        var label = Make("<b>bold</b>");
        label.RichText = false;

        Assert.Equal("<b>bold</b>", label.PlainText);
    }

    [Fact]
    public void LinksCoverPlainCharactersEvenWhenNestedOrLeftOpen()
    {
        // The plain text is "Oh my dear! Zad", in which "my dear!" begins at 3 and has 8
        // characters; the unclosed link runs to the end.
        var label = Make("<b>Oh</b> <link=\"Wave;Speed=5\">my <link=Hop>dear</link>!</link> <link=Shake>Zad");

        Assert.Equal([new("Wave;Speed=5", 3, 8), new("Hop", 6, 4), new TextLink("Shake", 12, 3)], label.Links);
    }

    [Fact]
    public void StyleTagsChangeTheLettersOnlyUntilTheyClose()
    {
        Assert.True(WidthOf("<b>Kippers</b>") > WidthOf("Kippers"));
        Assert.True(WidthOf("<i>Kippers</i>") < WidthOf("Kippers"));
        // Make sets size 40, so 80 doubles the width.
        Assert.Equal(WidthOf("Kippers") * 2, WidthOf("<size=80>Kippers</size>"), 2f);
        Assert.Equal(WidthOf("Kippers"), WidthOf("<size=200%><b></b></size>Kippers"));
    }
}
