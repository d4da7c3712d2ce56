/*
 * Bakes small sheets, sound ones or ones with a mistake put in, and compares the problems that
 * come back as text: a path, a line number and a message. A test starts from the files that
 * Campaign or Credits sets up, adds its own with With, and reads Bake().Problems.
 * BakeWithoutProblems is used where the baked output matters or an earlier bake has to have gone
 * well. The expected line numbers are counted in the constants, so a line added to one of those
 * moves them.
 */
namespace Quibbleworth.Baker.Tests;

/// <summary>Mistakes and broken references in the sheets, and the lines that they are blamed on.</summary>
public sealed class SheetFaultTests
{
    private const string CREDIT = "[credit Evi, Hugh]\nrole = STORY\ncontact = HOME\nlink = Pages/home.html\nicon = quill";

    private const string CHAPTER = "[scenario 1]\ntitle = DOOR\nroom = lab\nlength = 4\ntools = 5\nranks = 3, 5, 7, 9\n";

    [Theory]
    [InlineData("lab", "pantry", "3: unknown room \"pantry\"")]
    [InlineData("DOOR", "DORE", "2: unknown string key \"DORE\"")]
    [InlineData("9\n", "9\nright = Mae", "7: unknown character \"Mae\"")]
    [InlineData("9\n", "9\nafter = knock", "7: unknown conversation \"knock\"")]
    [InlineData("9\n", "9\nminute = 3", "7: unknown key \"minute\"")]
    [InlineData("9\n", "9\nlength = 5", "7: \"length\" is given twice")]
    [InlineData("9\n", "9\nrepeats = true", "7: expected yes or no")]
    [InlineData("9\n", "9\nmoves 12", "7: expected key = value")]
    [InlineData("9\n", "9\n" + CHAPTER, "7: scenario 1 is given twice")]
    [InlineData("tools = 5", "tools = 3", "5: expected a number from 4 to 8")]
    [InlineData("5, 7", "7, 5", "6: expected four rising numbers")]
    [InlineData("room = lab", "# Later", "1: \"room\" is missing")]
    [InlineData("[scenario 1]", "[scene 1]", "1: expected [scenario ...]")]
    [InlineData("9\n", "9\nshows = lamp\nhides = lamp", "7: \"lamp\" is both shown and hidden here")]
    public void AMistakeInAChapterIsReportedWithItsLine(string argRight, string argWrong, string argExpectedStart)
    {
        using var bakery = Campaign("one").With("data/story/one.sheet", CHAPTER.Replace(argRight, argWrong));

        // Single also demands that one mistake brings no second problem in its wake. Only the
        // start is compared, so a message may go on after the expected words.
        Assert.StartsWith($"data/story/one.sheet:{argExpectedStart}", Assert.Single(bakery.Bake().Problems).ToString());
    }

    /// <summary>The room of a second scenario, in a drawing with a lamp that is out of sight as drawn and a rug in sight.</summary>
    [Theory]
    [InlineData("", "", "art/backgrounds/lab/scene_background.svg:1: no scene shows the layer \"lamp\"")]
    [InlineData("", "shows = lamp", null)]
    [InlineData("", "shows = lamp\nhides = rug", null)]
    [InlineData("shows = lamp", "", "data/story/one.sheet:4: the lab's first scene shows its drawing as it is drawn")]
    [InlineData("shows-after = lamp", "", "data/story/one.sheet:4: no conversation follows this puzzle")]
    [InlineData("", "shows = lamp, cat", "data/story/one.sheet:15: art/backgrounds/lab/scene_background.svg has no layer \"cat\"")]
    [InlineData("", "shows = lamp, rug", "data/story/one.sheet:15: \"rug\" is in sight already")]
    [InlineData("", "hides = lamp", "data/story/one.sheet:15: \"lamp\" is out of sight already")]
    public void ARoomsScenesShowAndHideLayersThatItsDrawingHas(string argFirst, string argSecond, string? argExpectedStart)
    {
        const string SECOND = "[scenario 2]\ntitle = DOOR\nroom = lab\nlength = 3\ntools = 3\nranks = 2, 3, 4, 5\n";
        using var bakery = Campaign("one").With("data/story/one.sheet", CHAPTER.Replace("room = lab\n", $"room = lab\n{argFirst}\n") + "\n" + SECOND + argSecond + "\n")
            .With("art/backgrounds/lab/scene_background.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><g id="lamp" display="none"><rect width="4" height="4" fill="gold"/></g><g id="rug"><rect y="4" width="8" height="4" fill="red"/></g></svg>""")
            .With("art/backgrounds/lab/solution_container_background.svg", TestBakery.Square(8, "gold"));

        var problems = bakery.Bake().Problems.Select(problem => problem.ToString()).ToList();
        if (argExpectedStart is null)
        {
            Assert.Empty(problems);
        }
        else
        {
            // Other problems may come along with the expected one, so any match will do, and the
            // whole list is shown on failure.
            Assert.True(problems.Any(problem => problem.StartsWith(argExpectedStart, StringComparison.Ordinal)), string.Join("\n", problems));
        }
    }

    /// <summary>A room is baked as drawn, and again as each scene that changes it leaves it.</summary>
    [Fact]
    public void ARoomIsBakedInEveryStateThatASceneShows()
    {
        const string SECOND = "[scenario 2]\ntitle = DOOR\nroom = lab\nshows = lamp\nlength = 3\ntools = 3\nranks = 2, 3, 4, 5\n";
        using var bakery = Campaign("one").With("data/story/one.sheet", CHAPTER + "\n" + SECOND)
            .With("art/backgrounds/lab/scene_background.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" fill="red"/><g id="lamp" display="none"><rect width="4" height="4" fill="gold"/></g></svg>""")
            .With("art/backgrounds/lab/solution_container_background.svg", TestBakery.Square(8, "gold"));
        bakery.BakeWithoutProblems();

        var room = AssetBundle.Open(bakery.Output($"content/AssetBundles/Android/backgrounds/lab{AssetBundle.EXTENSION}"))!;
        try
        {
            // The pixel has to lie within the lamp's square, or both textures would show the same
            // red. As drawn the lamp is hidden and the red behind it is seen; once scenario 2
            // shows it, the pixel is gold, which is 255, 215, 0 in SVG.
            Assert.Equal(new Color32(255, 0, 0, 255), room.Load<Texture>("scene_background")!.GetPixel(1, 6));
            Assert.Equal(new Color32(255, 215, 0, 255), room.Load<Texture>("scene_background_2_before")!.GetPixel(1, 6));
        }
        finally
        {
            // Closes the bundle even when an assertion fails, and before the bakery is disposed at
            // the end of the method.
            room.Close();
        }
    }

    [Fact]
    public void WhatIsMissingIsBlamedOnTheSheetThatNeedsIt()
    {
        using var bakery = Campaign("one, two")
            .With("data/story/one.sheet", CHAPTER)
            .With("data/weekdays.sheet", "[day Sunday]\nlength = 3\ntools = 3\nranks = 2, 3, 4, 5");

        // The full list is compared, in order. The missing story is blamed on the chapters line
        // that names it, and of the days left out only Monday, the first, is reported.
        Assert.Equal(
            ["data/campaigns.sheet:2: there is no story/two.sheet", "data/weekdays.sheet:1: Monday is missing"],
            bakery.Bake().Problems.Select(problem => problem.ToString()));
    }

    [Theory]
    [InlineData("contact = HOME", "contact = evi.example", null)]
    [InlineData("role = STORY", "role = Story", "2: unknown string key \"Story\"")]
    [InlineData("contact = HOME", "contact = HOME_PAGE", "3: unknown string key \"HOME_PAGE\"")]
    [InlineData("[credit Evi, Hugh]", "[credit ,]", "1: a credit needs a name")]
    public void ACreditSaysWordsOfTheStringTablesOrAnAddress(string argRight, string argWrong, string? argExpectedStart)
    {
        // argRight must occur word for word in CREDIT, because Replace leaves a text without it
        // unchanged.
        using var bakery = Credits().With("data/credits.sheet", CREDIT.Replace(argRight, argWrong));

        // Turns each problem into whether it starts as expected, so [true] means exactly one
        // problem and the right one. A null start expects none at all.
        Assert.Equal(argExpectedStart is null ? [] : [true], bakery.Bake().Problems.Select(problem => problem.ToString().StartsWith($"data/credits.sheet:{argExpectedStart}", StringComparison.Ordinal)));
    }

    [Fact]
    public void DeletingAnIconFailsCreditsThatWereBakedBefore()
    {
        const string ICON = "art/credits/credits_icons/quill.svg";
        using var bakery = Credits();
        // The first bake must succeed with the icon in place, so that the second, in the same
        // bakery, has earlier results to be misled by.
        bakery.BakeWithoutProblems();

        File.Delete(bakery.Source(ICON));

        Assert.Equal("data/credits.sheet:5: unknown icon \"quill\"", Assert.Single(bakery.Bake().Problems).ToString());
    }

    /// <summary>
    /// A sound set of files for one credit. A test that gives data/credits.sheet again relies on
    /// its text taking the place of this one.
    /// </summary>
    private static TestBakery Credits() => new TestBakery()
        .With("strings/en/credits.strings", "STORY = Story\nHOME = Home page")
        .With("data/credits.sheet", CREDIT)
        .With("art/credits/credits_icons/quill.svg", TestBakery.Square(8, "gold"));

    /// <summary>
    /// Each name in argChapters needs a data/story sheet of its own, which the test adds. DOOR is
    /// the only title defined here, so chapters have to use it.
    /// </summary>
    private static TestBakery Campaign(string argChapters) => new TestBakery()
        .With("strings/en/story.strings", "DOOR = The Door")
        .With("data/campaigns.sheet", $"[campaign 0]\nchapters = {argChapters}");
}
