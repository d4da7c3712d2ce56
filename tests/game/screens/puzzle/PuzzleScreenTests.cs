/*
 * Drives the code-breaker screen with a simulated player and checks what comes into view. A test
 * creates a puzzle, sets its rules, and only then hands it to the session, which in most cases
 * gives back a PuzzleTable for picking tools and reading slots and rows. xUnit builds a new
 * instance for every test, so no two of them share a session. Effects take game time, so checks
 * follow a Wait that lets them finish. The helpers at the end turn the plate and the rows into
 * short strings.
 */
using SkiaSharp;

namespace Foxglove.Tests;

/// <summary>What the puzzle screen shows of the guesses, the ranks and the limits.</summary>
public sealed class PuzzleScreenTests : IDisposable
{
    private const int WINDOW_WIDTH = 540;
    private const int WINDOW_HEIGHT = 960;

    private readonly GameSession _game = GameSession.AtMainMenu(host => host.FrameSeconds = 1 / 20f);

    private Player Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Four picks fill the four slots, so there is no marker and the lock can be tried. Emptying a
    /// slot undoes both: the marker returns to that slot and the button goes.
    /// </summary>
    [Fact]
    public void ATappedToolGoesBackToTheCaseAndItsSlotIsFilledNext()
    {
        var table = _game.SitDownTo(FGCodeBreakerScene.Create(4, 6)).Pick(5, 4, 3, 2);
        Assert.Null(table.MarkedSlot);
        Assert.True(Player.Sees("Try the lock"));

        Player.Tap(table.Slots[1]).Wait(0.5f);
        Assert.Equal([5, null, 3, 2], table.ToolsIn(table.Slots));
        // Tools 2, 3 and 5 still sit in the row, so the case offers 0, 1 and, newly returned, 4.
        Assert.Equal([true, true, false, false, true, false], table.Tools.Select(PuzzleTable.IsOffered));
        Assert.Equal(1, table.MarkedSlot);
        Assert.False(Player.Sees("Try the lock"));

        // The new tool arrives while the old one is still shrinking away.
        Player.Tap(table.Slots[2]).Tap(table.Tools[0]).Wait(0.5f);
        // Slot 1 was emptied first and is further left, yet tool 0 lands in slot 2: the slot
        // emptied last is the next to be filled.
        Assert.Equal([5, null, 0, 2], table.ToolsIn(table.Slots));
    }

    /// <summary>
    /// The tool that Teacognition gives can't be taken out. Tapped, even twice, it rattles in its slot with a knock and
    /// settles where it was, and the marker and the case go on as if nothing had been tapped.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGivenToolRattlesInPlaceAndTheRowGoesOnWhereItWas(bool argIsDoubleClick)
    {
        var table = _game.Equip(FGPerks.Teacognition).SitDownTo(FGCodeBreakerScene.Create(4, 6));
        // The given tool is read from the row and the free one is the first still on offer, so the
        // test doesn't depend on which tool the perk gives.
        var (given, free) = (table.ToolsIn(table.Slots)[0], Array.FindIndex(table.Tools, PuzzleTable.IsOffered));
        var tool = table.Slots[0].SceneObject.GetAllInChildren<Image>().Find(image => image.SceneObject.Name == "Tool")!.Transform;
        var (rest, heardBefore) = (tool.WorldRect.Center, _game.Host.Sound.Voices.Count);
        Assert.Equal(1, table.MarkedSlot);

        _ = argIsDoubleClick ? Player.DoubleClick(table.Slots[0], 0.12f) : Player.Tap(table.Slots[0]);
        var swings = new List<float>();
        // The offset is noted before each wait, so the first entry shows the tool just after the
        // tap. Twelve frames of 1/20 s give the rattle 0.6 s to die away.
        for (var frame = 0; frame < 12; frame++)
        {
            swings.Add(tool.WorldRect.Center.X - rest.X);
            Player.Wait(_game.Host.FrameSeconds);
            if (frame == 1)
            {
                Player.SavePng("puzzle/given-tool-rattles");
            }
        }

        // The tool has to pass 5 units on both sides of its place. A mere slide to one side and
        // back would fail.
        Assert.True(swings.Max() > 5 && swings.Min() < -5, $"The tool moved by {string.Join(", ", swings)}.");
        Assert.Equal(rest, tool.WorldRect.Center);
        // A double click may knock twice, which Distinct allows. Single then fails on silence as
        // well as on a second kind of sound.
        Assert.Equal("tool_fixed", _game.Host.Sound.Played.Skip(heardBefore).Distinct().Single());
        Assert.Equal([given, null, null, null], table.ToolsIn(table.Slots));
        Assert.Equal(1, table.MarkedSlot);

        table.Pick(free);
        Assert.Equal([given, free, null, null], table.ToolsIn(table.Slots));
        Assert.Equal(2, table.MarkedSlot);
    }

    /// <summary>
    /// Measures what drawing alone allocates while the shuffled tools grow in. The growth is
    /// checked too, because a screen on which nothing moved would also allocate nothing and would
    /// prove little.
    /// </summary>
    [Fact]
    public void ARearrangedGuessGrowsBackIntoItsRowWithoutAllocatingAFrame()
    {
        var table = _game.Equip(FGPerks.ShuffleTruffles).SitDownTo(FGCodeBreakerScene.Create(4, 6)).Pick(0, 1, 2, 3);
        using var window = new SKNoDrawCanvas(WINDOW_WIDTH, WINDOW_HEIGHT);
        Player.Tap("SUBMIT_SEQUENCE");

        // The first frame brings every picture of the screen and the card that tells of the truffle, and the answer is
        // stamped a second later, once the last tool is in. In between, the tools grow in one by one.
        DrawFrame();
        var (allocating, smallest) = (new List<(int Frame, long Bytes)>(), 1f);
        // With the frame drawn above, this makes 115 frames of 1/120 s, about 0.96 s, which ends
        // just before the stamp at one second.
        for (var frame = 1; frame < 115; frame++)
        {
            // Tools at scale 0 haven't begun to grow and are left out. Appending the smallest
            // scale so far carries it from frame to frame and keeps Min from throwing when no tool
            // is left to measure.
            smallest = table.Screen.Shown<Image>().Where(image => image.SceneObject.Name == "Tool")
                .Select(image => image.Transform.LocalScale.X).Where(scale => scale > 0).Append(smallest).Min();
            if (DrawFrame() is > 0 and var bytes)
            {
                allocating.Add((frame, bytes));
            }
        }

        Assert.InRange(smallest, 0, 0.1f);
        Assert.Empty(allocating);

        long DrawFrame()
        {
            // Time and layout move on before the counter is read, so what they allocate isn't
            // charged to the drawing. The counter covers this thread only.
            _game.Host.Tick(1 / 120f);
            Layout.Settle();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Draw(window, WINDOW_WIDTH, WINDOW_HEIGHT);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// A band opens on the row after the last move of the rank before it: with S up to 3, A up to
    /// 5, B up to 7 and C up to 9, the letters stand on rows 1, 4, 6, 8 and 10. A row without a
    /// guess shows a dash for its number.
    /// </summary>
    [Fact]
    public void ThePileGrowsUpwardAndEachBandOfRanksOpensWithItsLetter()
    {
        var puzzle = FGCodeBreakerScene.Create(4, 6);
        puzzle.Ranks = new() { SRankMoves = 3, ARankMoves = 5, BRankMoves = 7, CRankMoves = 9 };
        var table = _game.SitDownTo(puzzle);

        Dawdle(table, 2);
        Assert.Equal("S1 2 - A- - B-", Spines(table));

        // Seven more make nine guesses. The six rows in view are now 5 to 10, the last of them
        // still open.
        Dawdle(table, 7);
        Assert.Equal("5 B6 7 C8 9 D-", Spines(table));

        Player.Hover("Guesses").Wheel(-10).Wait(1);
        Assert.Equal("S1 2 3 A4 5 B6", Spines(table));
    }

    [Fact]
    public void AGuessMadeWhileItsRowIsOutOfSightIsThereWhenItScrollsBack()
    {
        var table = _game.SitDownTo(FGCodeBreakerScene.Create(4, 6));
        Dawdle(table, 7);
        Player.Hover("Guesses").Wheel(-10).Wait(1);

        table.Pick(3, 1, 5, 0);
        // No slots in sight proves that the open row was scrolled away while the four tools were
        // picked.
        Assert.Empty(table.Slots);
        Player.Hover("Guesses").Wheel(10).Wait(1);

        Assert.Equal([3, 1, 5, 0], table.ToolsIn(table.Slots));
        Assert.Null(table.MarkedSlot);
    }

    /// <summary>
    /// The darkness follows a guess's age, counted back from the newest as 1. Ages up to 3 stay
    /// clear, 4 is 44% dark, 5 is 67%, 6 is 89%, and 7 and 8 are wholly dark. After five guesses
    /// the oldest row therefore shows 67 and the next 44.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(5, new[] { 67, 44, 0, 0, 0, 0 })]
    [InlineData(8, new[] { 100, 100, 89, 67, 44, 0 })]
    public void WithTheLightsOutOlderGuessesSinkIntoTheDark(int argGuesses, int[] argPercentDark)
    {
        var puzzle = FGCodeBreakerScene.Create(4, 6);
        puzzle.LightsOutModeOn = true;
        var table = _game.SitDownTo(puzzle);

        Dawdle(table, argGuesses);
        Player.Hover("Guesses").Wheel(-10).Wait(1);

        Assert.Equal(argPercentDark, table.Rows.Select(row => (int)MathF.Round(100 * PuzzleTable.DarknessOn(row))));
        Assert.Equal(argPercentDark[0] > 0, Player.Sees("Motes"));
    }

    /// <summary>
    /// The card speaks in whole minutes, so 150 seconds become 2 minutes there and 02:30 on the
    /// plate. Minutes aren't carried into hours: 6000 seconds read 100:00. A puzzle without limits
    /// has no plate, which Plate gives as an empty string.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Which order opens the lock? Take all the time you need.", "")]
    [InlineData(12, null, "Open the lock in 12 moves or fewer.", "12|moves\nleft")]
    [InlineData(null, 150, "Open the lock within 2 minutes.", "02:30")]
    [InlineData(12, 6000, "Open the lock within 100 minutes and 12 moves.", "12|moves\nleft|100:00")]
    public void TheCardAndThePlateTellTheLimits(int? argMoves, int? argSeconds, string argCard, string argPlate)
    {
        var puzzle = FGCodeBreakerScene.Create(4, 6);
        puzzle.LimitTo(argMoves);
        puzzle.TimerModule = argSeconds is { } seconds ? PWTimerModuleConfig.CountDownFrom(seconds) : null;

        _game.KnowingTheRules().Data.LoadLevel(puzzle);
        Player.WaitFor(argCard);

        Assert.Equal(argPlate == "", !Player.Sees("Limits"));
        Assert.Equal(argPlate, Plate());
    }

    /// <summary>
    /// Japanese has words on both sides of the number and English only after it, so the plate is
    /// read as separate labels in their order on screen.
    /// </summary>
    [Fact]
    public void ALanguagePutsTheNumberOfMovesWhereItsPhraseHasIt()
    {
        var puzzle = FGCodeBreakerScene.Create(4, 6);
        puzzle.LimitTo(12);
        _game.SitDownTo(puzzle);
        var texts = CinderLocalizationManager.Instance!;

        texts.ChangeLocalizationLanguage(SystemLanguage.Japanese);
        Assert.Equal("残り|12|手", Plate());

        // The move is used up while Japanese is in force, so the English plate has to show the new
        // count and not the one it was first built with.
        _game.Puzzle.Miss();
        Player.Wait(1);
        texts.ChangeLocalizationLanguage(SystemLanguage.English);
        Assert.Equal("11|moves\nleft", Plate());
    }

    [Fact]
    public void ThePlayerCanDeduceRepeatedToolsInTheDarkWithoutTheDetectiveInTheRoom()
    {
        var puzzle = FGCodeBreakerScene.Create(5, 6);
        (puzzle.SolutionConfig.AllowDuplicatesInSolution, puzzle.LightsOutModeOn, puzzle.LeftCharacter) = (true, true, FGCharacters.Hugh);
        _game.SitDownTo(puzzle);

        Player.PlayToTheEnd().Wait(1);

        Assert.Equal("Deliberate", Player.Open<Rig>().State.Current(0)?.Animation.Name);
    }

    /// <summary>
    /// A new SetEvidence replaces the change under way, and the callback of the replaced one must
    /// stay silent for good. Of three calls only the last may report. Its three tools at a duration
    /// of 1 are still arriving after 2.5 s and have arrived by 3.5 s.
    /// </summary>
    [Fact]
    public void ABarReportsOnceWhenItsLastToolHasArrivedAndNeverForAChangeThatWasCutShort()
    {
        var locker = _game.SitDownTo(FGCodeBreakerScene.Create(3, 3)).Screen.EvidenceLocker;
        var (tools, reports) = (locker.GetEvidenceSequence(), new List<string>());

        locker.SetEvidence([], true, () => reports.Add("empty"));
        locker.SetEvidence(tools, true, () => reports.Add("cut short"));
        Player.Wait(0.3f);
        locker.SetEvidence(tools, true, () => reports.Add("whole"), argDuration: 1);
        Player.Wait(2.5f);
        Assert.Empty(reports);

        Player.Wait(1);
        Assert.Equal(["whole"], reports);
    }

    /// <summary>The words and figures on the brass plate, from left to right.</summary>
    private static string Plate() => Sight.Matching("Limits").SingleOrDefault() is { } plate
        ? string.Join('|', Sight.Shown<Label>().Where(label => label.Transform.IsWithin(plate)).Select(label => label.PlainText))
        : "";

    /// <summary>Repeats a guess. It can't win, since a first guess never does.</summary>
    private static void Dawdle(PuzzleTable argTable, int argGuesses)
    {
        // The tools 0 to 3 fill a row of four, so this suits puzzles with four slots and at least
        // four tools.
        for (var turn = 0; turn < argGuesses; turn++)
        {
            argTable.Guess(0, 1, 2, 3);
        }
    }

    /// <summary>
    /// Gives one word a row, rank letter first and then the number: A4 opens the A band at the
    /// fourth guess, and a plain 5 lies inside it.
    /// </summary>
    private static string Spines(PuzzleTable argTable) =>
        string.Join(' ', argTable.Rows.Select(row => PuzzleTable.Reading(row, "Rank") + PuzzleTable.Reading(row, "Attempt")));
}
