/*
 * Plays puzzles in a full game session and checks how limits, perks and slots behave while they
 * run. Start builds a puzzle of four slots and five tools, adjusts it and equips a perk. The tests
 * then act through the puzzle itself or through the player's taps, and read the result from the
 * rows, the perk's state or the tally of wins and losses. The test that combines two perks builds
 * its own configurations instead, because it needs varied sizes and seeds.
 */
namespace Foxglove.Tests;

/// <summary>The clock, the slots and the perks of a puzzle under way.</summary>
public sealed class RunningPuzzleTests : IDisposable
{
    private readonly GameSession _game = GameSession.AtMainMenu();

    /// <summary>
    /// Reads the totals over all game types from the saved statistics. Each test case has a new
    /// session, so a single finished puzzle shows as (1, 0) or (0, 1).
    /// </summary>
    private (long Won, long Lost) Tally =>
        (_game.Data.Statistics.GetPuzzlesSolvedRecord(FGGameType.Total).RawRecordValue,
            _game.Data.Statistics.GetPuzzlesFailedRecord(FGGameType.Total).RawRecordValue);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(null, 3, true)]
    [InlineData(null, 4, false)]
    [InlineData(FGPerks.FiveSquareMeals, 8, true)]
    [InlineData(FGPerks.FiveSquareMeals, 9, false)]
    public void TheLastAllowedMoveStillWins(FGPerks? argPerk, int argMovesNeeded, bool argWins)
    {
        var puzzle = Start(config => config.LimitTo(argMoves: 3), argPerk);

        puzzle.TakeTurn();
        puzzle.WinIn(argMovesNeeded);

        // The perk raises the limit of 3 moves by five, so a win on the 8th counts and one that
        // needs a 9th comes too late.
        Assert.Equal(argWins ? (1, 0) : (0, 1), Tally);
    }

    [Theory]
    [InlineData(null, 60)]
    [InlineData(FGPerks.ExtraThyme, 90)]
    public void TimeRunsFromTheEndOfTheOpeningAndNotUnderAPopup(FGPerks? argPerk, int argSeconds)
    {
        Start(config => config.LimitTo(argMinutes: 1), argPerk);
        _game.Host.FrameSeconds = 1 / 15f;

        // The popup stays open for 20 seconds before No closes it. If the clock ran under it, 20 +
        // 59 seconds would pass the limit of 60 and the puzzle would already be lost at the next
        // check.
        _game.Player.Back().Wait(20).Tap("No").Wait(argSeconds - 1);
        Assert.Equal((0, 0), Tally);

        // Two more seconds bring the clock to 61 of 60, or 91 of 90 with the perk.
        _game.Player.Wait(2);
        Assert.Equal((0, 1), Tally);
    }

    [Fact]
    public void TheGivenToolFillsTheFirstSlotOfEveryGuessAndCannotBeMoved()
    {
        var puzzle = Start(argPerk: FGPerks.Teacognition);
        var given = puzzle.GetSolutionSequence()[0];
        // Tools are added by their place in the code maker's row, so the solution's second tool
        // has to be looked up there first.
        var other = Array.IndexOf(puzzle.GetCodeMakerSequenceCodes(), puzzle.GetSolutionSequence()[1]);

        // Tapping the given tool leaves the next tool's slot as it was.
        puzzle.RemoveCodeFromDecoderSequence(0);
        puzzle.AddCodeToDecoderSequence(other);
        Assert.Equal([given, puzzle.GetSolutionSequence()[1], null, null], puzzle.GetCurrentDecoderSequence().Sequence);

        puzzle.RemoveCodeFromDecoderSequence(1);
        Assert.Equal([given, null, null, null], puzzle.GetCurrentDecoderSequence().Sequence);
        // The puzzle goes on after this lucky first guess, and the new row must open with the
        // given tool already in place.
        puzzle.Submit(puzzle.GetSolutionSequence());
        Assert.Equal([given, null, null, null], puzzle.GetCurrentDecoderSequence().Sequence);

        puzzle.WinIn(1);
        Assert.Equal((1, 0), Tally);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGivenToolStaysInTheLockerOnlyWhereToolsMayRepeat(bool argRepeats)
    {
        var puzzle = Start(config => config.SolutionConfig.AllowDuplicatesInSolution = argRepeats, FGPerks.Teacognition);
        var given = Array.IndexOf(puzzle.GetCodeMakerSequenceCodes(), puzzle.GetSolutionSequence()[0]);

        // Without repeats the given tool can't be needed in another slot, so it is no longer
        // offered. With repeats it may be.
        Assert.Equal(argRepeats, PuzzleTable.IsOffered(new PuzzleTable(_game.Player).Tools[given]));
    }

    [Fact]
    public void TheTruffleRearrangesOnlyTheFirstWrongGuessAndCostsNoMove()
    {
        var puzzle = Start(argPerk: FGPerks.ShuffleTruffles);

        var first = puzzle.Miss();
        var second = puzzle.Miss();

        var (row, answer) = puzzle.GetSubmittedSequence(0);
        Assert.NotEqual(first, row.Sequence);
        // The rearranged row must not turn a wrong guess into the solution.
        Assert.NotEqual(puzzle.GetSolutionSequence(), row.Sequence);
        // Nothing is left over when the row's tools are taken from the guess, so the truffle only
        // changed their order.
        Assert.Empty(first.Except(row.Sequence));
        // The answer has to be counted from the rearranged row that the player sees, not from the
        // guess as it was submitted.
        Assert.Equal(row.Sequence.Zip(puzzle.GetSolutionSequence()).Count(pair => pair.First == pair.Second), answer.NumCorrectPositions);
        Assert.Equal(second, puzzle.GetSubmittedSequence(1).SubmittedSequence.Sequence);
        Assert.Equal(2, puzzle.GetNumSolutionsSubmitted());
    }

    [Fact]
    public void TheTruffleIsKeptWhenAGuessHasNoOtherOrder()
    {
        var puzzle = Start(config => config.SolutionConfig.AllowDuplicatesInSolution = true, FGPerks.ShuffleTruffles);
        var tools = puzzle.GetCodeMakerSequenceCodes();

        // Four equal tools have only one order, so the perk is not spent. Three equal tools and
        // another have four orders, which leaves something to change to.
        puzzle.Submit(tools[0], tools[0], tools[0], tools[0]);
        Assert.False(puzzle.ShuffleTruffleUsed);

        puzzle.Submit(tools[0], tools[0], tools[0], tools[1]);
        Assert.True(puzzle.ShuffleTruffleUsed);
    }

    [Fact]
    public void WithTheGivenToolTheTruffleKeepsItFirstAndWaitsForAGuessWhoseOtherToolsHaveAnotherOrder()
    {
        // A fixed seed repeats the same sizes, rules and guesses on every run.
        var dice = new Random(5);
        var (rearranged, kept) = (0, 0);
        for (var seed = 1; seed <= 60; seed++)
        {
            // The upper bound is exclusive, so the solution has 3 or 4 slots.
            var config = FGCodeBreakerScene.Create(dice.Next(3, 5), 4);
            config.SolutionConfig.AllowDuplicatesInSolution = dice.Next(2) == 0;
            config.RandomSeed = new() { SeedStyle = CinderRandomSeed.Style.Fixed, FixedSeed = seed };
            var puzzle = _game.Equip(FGPerks.ShuffleTruffles, FGPerks.Teacognition).StartPuzzle(config);
            var solution = puzzle.GetSolutionSequence();
            var guess = WrongGuessAfter(solution[0], puzzle, dice);

            puzzle.Submit(guess);

            var row = puzzle.GetSubmittedSequence(0).SubmittedSequence.Sequence;
            // Lists the rows the truffle may produce: the given tool first, then any order of the
            // rest except the guess itself and the solution. A guess a b b has none, and neither
            // has a b c when the solution is a c b.
            var otherOrders = Orders(guess[1..]).Select(order => (FGCodeBreakerCode[])[solution[0], .. order])
                .Where(order => !order.SequenceEqual(guess) && !order.SequenceEqual(solution)).ToList();
            Assert.Equal(otherOrders.Count > 0, puzzle.ShuffleTruffleUsed);
            Assert.Contains(otherOrders.Count > 0 ? otherOrders : [guess], order => order.SequenceEqual(row));
            (rearranged, kept) = puzzle.ShuffleTruffleUsed ? (rearranged + 1, kept) : (rearranged, kept + 1);
        }

        // Both outcomes must have occurred, or the checks in the loop would have covered only one
        // of them.
        Assert.True(rearranged > 0 && kept > 0, $"{rearranged} guesses were rearranged and {kept} had no other order.");

        static FGCodeBreakerCode[] WrongGuessAfter(FGCodeBreakerCode argGiven, FGCodeBreakerSceneInstance argPuzzle, Random argDice)
        {
            var solution = argPuzzle.GetSolutionSequence();
            var tools = argPuzzle.GetCodeMakerSequenceCodes();
            var repeats = argPuzzle.Config.SolutionConfig.AllowDuplicatesInSolution;
            // Draws again until the guess is wrong, because the truffle is only tested on wrong
            // guesses. With four tools there is always another row to draw.
            while (true)
            {
                FGCodeBreakerCode[] guess = repeats
                    ? [argGiven, .. Enumerable.Range(1, solution.Length - 1).Select(_ => argDice.GetItems(tools, 1)[0])]
                    : [argGiven, .. tools.Where(tool => tool != argGiven).OrderBy(_ => argDice.Next()).Take(solution.Length - 1)];
                if (!guess.SequenceEqual(solution))
                {
                    return guess;
                }
            }
        }

        // Puts each tool first in turn and follows it with every order of the rest. Equal tools
        // give the same row more than once, which does no harm because the caller only asks
        // whether a row is present.
        static IEnumerable<FGCodeBreakerCode[]> Orders(FGCodeBreakerCode[] argTools) => argTools.Length <= 1
            ? [argTools]
            : argTools.Index().SelectMany(pair => Orders([.. argTools[..pair.Index], .. argTools[(pair.Index + 1)..]]).Select(rest => (FGCodeBreakerCode[])[pair.Item, .. rest]));
    }

    [Fact]
    public void TappingASlotEmptiesItAndTheNextToolGoesThere()
    {
        var puzzle = Start();
        var tools = puzzle.GetCodeMakerSequenceCodes();

        Array.ForEach([0, 1, 2], puzzle.AddCodeToDecoderSequence);
        puzzle.RemoveCodeFromDecoderSequence(1);
        Array.ForEach([0, 4, 1], puzzle.AddCodeToDecoderSequence);

        // Tool 0 is already in the row, so its second tap changes nothing. Tool 4 takes the
        // emptied slot 1, and tool 1 goes on to the last free slot.
        Assert.Equal([tools[0], tools[4], tools[2], tools[1]], puzzle.GetCurrentDecoderSequence().Sequence);
        // A full row has no slot waiting for a tool, which shows as -1.
        Assert.Equal(-1, puzzle.ActiveEvidenceIndex);
    }

    /// <summary>
    /// The adjustment runs before the puzzle starts, so limits and rules are in place from its
    /// first frame. Without a perk an empty list is equipped.
    /// </summary>
    private FGCodeBreakerSceneInstance Start(Action<FGCodeBreakerScene>? argAdjust = null, FGPerks? argPerk = null)
    {
        var config = FGCodeBreakerScene.Create(4, 5);
        argAdjust?.Invoke(config);
        return _game.Equip(argPerk is { } perk ? [perk] : []).StartPuzzle(config);
    }
}
