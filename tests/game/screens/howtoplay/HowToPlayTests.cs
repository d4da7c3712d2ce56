/*
 * Checks the rules popup both where it holds up a newcomer's first puzzle and where it is opened
 * from the settings. The tests turn its pages by button, swipe and Back key, and then look at
 * whether the puzzle has started and whether HasSeenTutorial was set. Failure paths are covered
 * too: missing pictures and a busy view stack must not keep the player from going on. The last
 * test reads the drawn example from its SVG pages and plays it against a real puzzle.
 */
using System.Xml.Linq;

namespace Foxglove.Tests;

/// <summary>The rules: read before the first puzzle, and from the settings ever after.</summary>
public sealed class HowToPlayTests
{
    /// <summary>
    /// In page order, which the page numbers and the swipe test rely on.
    /// </summary>
    private static readonly string[] TITLES = ["Every lock has a secret", "Make a guess", "Read the two counters", "Then use your head", "Earn your seal"];

    [Fact]
    public void ANewcomerReadsToTheLastPageBeforeThePuzzleStartsAndOnlyOnce()
    {
        using var game = GameSession.AtMainMenu();
        var player = game.Player.Tap("Quick Play").Tap("Easy").Tap("Start");

        foreach (var (page, title) in TITLES.Index())
        {
            (page == 0 ? player : player.Tap("Next")).WaitFor(title).Photograph($"how-to-play/page-{page + 1}");
            // The name is looked up first and then the button around it. Done can be found on
            // every page but works on the last one alone.
            Assert.Equal(title == TITLES[^1], player.Find("Done").SceneObject.GetInParent<Button>()!.Interactable);
            Assert.False(game.Puzzle.GameStarted);
        }

        player.Tap("Done").SolvePuzzle();
        // The session restarts on what was saved, and the puzzle is solved right after Start with
        // no page turned, so the rules cannot have come up again.
        game.Restart().ReachMainMenu().Player.Tap("Quick Play").Tap("Start").SolvePuzzle();
    }

    [Fact]
    public void TheBackKeyStartsThePuzzleEvenInTheMiddleOfAFade()
    {
        using var game = GameSession.AtMainMenu();

        // There is no wait between Next and Back, so Back arrives while the page is still fading.
        game.Player.Tap("Quick Play").Tap("Start").Tap("Next").Back().WaitUntil(() => game.Puzzle.GameStarted);

        Assert.False(game.UI.IsViewOfTypePushed<FGHowToPlayPopup>());
    }

    [Fact]
    public void ThePuzzleStartsAnywayWhenThePicturesAreMissing()
    {
        using var content = new DamagedContent("howtoplay/");
        using var game = GameSession.AtMainMenu(content.UseFor);

        game.Player.Tap("Quick Play").Tap("Easy").Tap("Start").SolvePuzzle();

        // The player never saw the rules, so they must not be marked as seen.
        Assert.False(game.Data.PlayerSettings.HasSeenTutorial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABusyStackCallsBackWithNoPopupAndTheRulesStayUnread(bool argIsBusyFromTheStart)
    {
        using var game = GameSession.AtMainMenu();
        List<FGHowToPlayPopup?> answers = [];
        // Both steps want the stack. Run in either order, they cover a popup already in the way
        // and one that arrives straight after the request.
        Action[] steps = [() => game.UI.CreateAndShowPopup(), () => game.UI.ShowHowToPlayPopup(answers.Add)];

        steps[argIsBusyFromTheStart ? 0 : 1]();
        steps[argIsBusyFromTheStart ? 1 : 0]();
        game.Player.Wait(1);

        // Demands exactly one callback, and that it brings null. A caller waiting for the answer
        // would otherwise hang or go on twice.
        Assert.Null(Assert.Single(answers));
        Assert.False(game.Data.PlayerSettings.HasSeenTutorial);
    }

    [Fact]
    public void PagesTurnOneAtATimeByArrowOrSwipe()
    {
        using var game = GameSession.AtMainMenu();
        var player = game.Player.Tap("Settings").Tap("How to Play");

        // The second tap comes during the fade started by the first and is ignored, so page two is
        // shown and not page three.
        player.Tap("Next").Tap("Next");
        Assert.Equal(TITLES[1], PageShown());
        // Speed decides: 30 units a frame is too slow and 50 turns the page. Leftward goes on,
        // rightward goes back.
        Swipe(-30);
        Assert.Equal(TITLES[1], PageShown());
        Swipe(-50);
        Assert.Equal(TITLES[2], PageShown());
        Swipe(50);
        Assert.Equal(TITLES[1], PageShown());

        // With the rules open, a second request must not call back at all, so the callback fails
        // the test if it runs.
        game.UI.ShowHowToPlayPopup(_ => Assert.Fail("The rules are open already."));
        player.Tap("Done").Tap("Close");

        void Swipe(float argUnitsPerFrame) => player.DragFrom(Stage.Size / 2, new Vector2(argUnitsPerFrame * 5, 0), argFrames: 5);

        // Half a second lets the fade end. Single then also fails if two titles are visible at
        // once or none is.
        string PageShown() => Assert.Single(TITLES, player.Wait(0.5f).Sees);
    }

    [Fact]
    public void TheWorkedExampleObeysTheRules()
    {
        string[] tools = ["magnifier", "flashlight", "notebook", "brush", "camera", "tape", "watch", "recorder"];
        using var game = GameSession.AtMainMenu();
        var puzzle = game.StartPuzzle(FGCodeBreakerScene.Create(4, tools.Length));
        // Elements are grouped by the part of their id before the first hyphen, so an id such as
        // guess-1 falls under guess. Elements without an id share a null key, which a lookup
        // allows.
        var groups = new[] { "HowToPlay_2.svg", "HowToPlay_3.svg" }
            .SelectMany(page => XDocument.Load(Path.Combine(Repository.Root, "content/art/howtoplay/how_to_play_images", page)).Descendants())
            .ToLookup(element => element.Attribute("id")?.Value.Split('-')[0]);

        // The drawn tools stand for the puzzle's own, so that the drawn solution is the real one.
        var drawnSolution = Drawn(groups["solution"].Single(), "#tool-");
        // Union puts the four solution tools first and the remaining ones after them, on both
        // sides, and Zip pairs them by position. The drawn solution thus maps onto the real one,
        // as long as neither repeats a tool.
        var codes = drawnSolution.Union(tools).Zip(puzzle.GetSolutionSequence().Union(puzzle.GetCodeMakerSequenceCodes())).ToDictionary();
        Assert.Equal(4, groups["guess"].Count());
        foreach (var guess in groups["guess"])
        {
            puzzle.Submit([.. Drawn(guess, "#tool-").Select(tool => codes[tool])]);
            var answer = puzzle.GetSubmittedSequence(puzzle.GetNumSolutionsSubmitted() - 1).Result;
            // The last two digits drawn in a guess are its counters, right places first and wrong
            // places second, and they must equal what the puzzle answers.
            Assert.Equal([$"{answer.NumCorrectPositions}", $"{answer.NumWrongPosition}"], Drawn(guess, "#digit-")[^2..]);
        }

        // Looks through the values of all attributes in document order, so it need not know which
        // one holds the link. With the prefix #digit-, the value #digit-2 gives 2.
        static string[] Drawn(XElement argGroup, string argPrefix) =>
            [.. argGroup.Descendants().Attributes().Select(link => link.Value).Where(link => link.StartsWith(argPrefix, StringComparison.Ordinal)).Select(link => link[argPrefix.Length..])];
    }
}
