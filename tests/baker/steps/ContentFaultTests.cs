using static Quibbleworth.Baker.Tests.TestBakery;

namespace Quibbleworth.Baker.Tests;

/// <summary>The mistakes that a person can make in a content file, and where each is reported.</summary>
public sealed class ContentFaultTests
{
    /// <summary>
    /// The tag is left open, so that a case can add attributes or close it; a line break in what it
    /// adds puts the fault on a later line.
    /// </summary>
    private const string SVG = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" """;

    /// <summary>
    /// A key missing from French is reported at its English line, and a surplus one at its French
    /// line. In the spacing cases PLAY has U+00A0 or U+202F before its mark, and both pass where
    /// they stand, which leaves one fault. PAGE_1 and PAGE1 differ as keys but give the same name
    /// in code. The slice takes 5 from two opposite sides of a drawing 8 units across, which is
    /// more than there is.
    /// </summary>
    [Theory]
    [InlineData("strings/fr/menu.strings", "PLAY = Jouer", "strings/en/menu.strings:2: \"SCORE\" is missing from strings/fr")]
    [InlineData("strings/fr/menu.strings", "PLAY = Jouer\nSCORE = {0} sur {2}", "strings/fr/menu.strings:2: \"SCORE\" has the placeholders [{0} {2}], but the English has [{0} {1}]")]
    [InlineData("strings/fr/menu.strings", "PLAY = Jouer\nSCORE = {0} sur {1", "strings/fr/menu.strings:2: \"SCORE\" has a brace")]
    [InlineData("strings/fr/menu.strings", "PLAY =\nSCORE = {0}/{1}", "strings/fr/menu.strings:1: \"PLAY\" has no text")]
    [InlineData("strings/fr/menu.strings", "PLAY = Jouer\nSCORE = {0}/{1}\nQUIT = Quitter", "strings/fr/menu.strings:3: \"QUIT\" is not a key of strings/en")]
    [InlineData("strings/fr/menu.strings", "PLAY = Jouer\u00A0?\nSCORE = {0} sur {1} !", "strings/fr/menu.strings:2: \"SCORE\" has an ordinary space before \"!\", where French puts a no-break one")]
    [InlineData("strings/fr/menu.strings", "PLAY = « Jouer\u00A0»\nSCORE = {0} sur {1}", "strings/fr/menu.strings:1: \"PLAY\" has an ordinary space after \"«\"")]
    [InlineData("strings/fr/menu.strings", "PLAY = Jouer\u202F: vite\nSCORE = {0} sur {1} ;", "strings/fr/menu.strings:2: \"SCORE\" has an ordinary space before \";\"")]
    [InlineData("strings/en/more.strings", "# Again\nPLAY = Go", "strings/en/more.strings:2: \"PLAY\" is already given at strings/en/menu.strings:1")]
    [InlineData("strings/en/more.strings", "a stray line = really", "strings/en/more.strings:1: expected \"NAME = value\"")]
    [InlineData("strings/en/more.strings", "\nGIVE-UP = Give up", "strings/en/more.strings:2: \"GIVE-UP\" can't be a name in code")]
    [InlineData("strings/en/more.strings", "PAGE_1 = a\nPAGE1 = b", "strings/en/more.strings:2: \"PAGE1\" and \"PAGE_1\" would both be Page1")]
    [InlineData("audio/sets/Hall.clips", "\nKnock = effects/knock.ogg", "audio/sets/Hall.clips:2: there is no sound file \"audio/effects/knock.ogg\"")]
    [InlineData("audio/effects/knock.ogg", "RIFF", "audio/effects/knock.ogg:1: not a whole Ogg Vorbis file")]
    [InlineData("data/prices.json", "{\n\"tea\": }", "data/prices.json:2: invalid JSON")]
    [InlineData("art/atlases/game/a/key.svg", SVG + ">\n<g>\n</svg>", "art/atlases/game/a/key.svg:3: ")]
    [InlineData("art/atlases/game/a/key.svg", "<svg/>", "art/atlases/game/a/key.svg:1: expected viewBox")]
    [InlineData("art/atlases/game/a/key.svg", SVG + "\ndata-slice=\"5 0 5 0\"/>", "art/atlases/game/a/key.svg:2: expected data-slice")]
    [InlineData("art/atlases/game/a/key.svg", SVG + ">\n<text>Key</text></svg>", "art/atlases/game/a/key.svg:2: <text> can't be translated")]
    [InlineData("art/atlases/game/a/key.svg", SVG + ">\n<rect fill=\"url(#brass)\"/></svg>", "art/atlases/game/a/key.svg:2: nothing in this drawing has the id \"brass\"")]
    [InlineData("art/atlases/game/a/Big Key.svg", SVG + "/>", "art/atlases/game/a/Big Key.svg:1: a drawing is named in lower case")]
    [InlineData("art/atlases/common/z/plate.svg", SVG + "/>", "art/atlases/common/z/plate.svg:1: the name is already taken by art/atlases/common/a/plate.svg")]
    [InlineData("art/atlases/comon/a/key.svg", SVG + "/>", "art/atlases/comon/a/key.svg:1: this is in none of the atlases")]
    [InlineData("art/backgrounds/lab/scene_background.svg", SVG + "/>", "art/backgrounds/lab/scene_background.svg:1: solution_container_background.svg is missing")]
    public void AFaultIsReportedOnceWithItsFileAndLine(string argPath, string argText, string argExpectedStart)
    {
        using var bakery = new TestBakery()
            .With("strings/en/menu.strings", "PLAY = Play\nSCORE = {0} of {1}")
            .With("art/atlases/common/a/plate.svg", Square(8, "gold"))
            .With(argPath, argText);

        // Single also guards against one mistake being reported twice, such as by two steps that
        // read the same file.
        Assert.StartsWith(argExpectedStart, Assert.Single(bakery.Bake().Problems).ToString());
    }
}
