/*
 * Pins down how a solution is generated, how a guess is scored and how the solution may change
 * between guesses. Tests of generation use LetterPuzzle.Drawn and compare over seeds, and tests of
 * scoring and movement use LetterPuzzle.Hiding with a known word. Where the order of codes is up
 * to chance, the letters are sorted before they are compared.
 */
namespace Puzzlewright.Tests;

/// <summary>How solutions are drawn and guesses answered.</summary>
public sealed class SolutionTests
{
    /// <summary>
    /// Each guessed letter is judged alone, without using up copies in the solution. For ABCD, the
    /// guess BBBB has one B in place and the other three all count as elsewhere, though the
    /// solution holds a single B.
    /// </summary>
    [Theory]
    [InlineData("ABCD", "ABCD", 4, 0)]
    [InlineData("ABCD", "BADC", 0, 4)]
    [InlineData("ABCD", "ACEE", 1, 1)]
    [InlineData("ABCD", "BBBB", 1, 3)]
    [InlineData("AABC", "ACAA", 1, 3)]
    public void AGuessIsAnsweredWithEveryMisplacedCopyCounted(string argSolution, string argGuess, int argInPlace, int argElsewhere)
    {
        // Without this setting a correct first guess would rearrange the solution and not win, and
        // the ABCD case would fail.
        var answer = LetterPuzzle.Hiding(argSolution, solution => solution.AllowFirstSubmitToWin = true).Guess(argGuess);

        // The result takes the misplaced count before the count in place.
        Assert.Equal(new(argElsewhere, argInPlace, argSolution == argGuess), answer);
    }

    /// <summary>
    /// Repeats the puzzle's draws on a second generator with the same seed. Any draw added, dropped
    /// or moved in the puzzle changes the outcome for a given seed and breaks this test.
    /// </summary>
    [Fact]
    public void ASeedIsSpentOnLengthThenSlotsThenOfferThenItsShuffle()
    {
        var draws = new CinderSystemRNG(77);
        var left = "ABCDEFGH".ToList();
        // The upper bound is exclusive, so this can only give 4, but the call keeps the generator
        // in step with the puzzle.
        draws.NextInt(4, 5);
        var hidden = string.Concat(Enumerable.Range(0, 4).Select(_ => Take(draws.NextInt(0, left.Count))));
        draws.NextInt(6, 7);
        // The top-up takes the first two letters left over, in pool order, without a draw.
        char[] offered = [.. hidden, .. left[..2]];
        offered.Shuffle(draws);

        var puzzle = LetterPuzzle.Drawn("ABCDEFGH", 4, argSeed: 77, argOffered: 6);

        Assert.Equal((hidden, new string(offered)), (puzzle.Hidden, puzzle.Offered));

        char Take(int argIndex)
        {
            var letter = left[argIndex];
            left.RemoveAt(argIndex);
            return letter;
        }
    }

    /// <summary>
    /// The limit is half the length rounded up: 2 copies for length 4, 3 for length 5. Comparing
    /// the maximum over 200 seeds shows that the limit is reached as well as kept.
    /// </summary>
    [Theory]
    [InlineData("ABCDE", 5, false, 1)]
    [InlineData("AB", 4, true, 2)]
    [InlineData("ABC", 5, true, 3)]
    public void NoCodeFillsMoreThanHalfOfASolution(string argPool, uint argLength, bool argRepeats, int argMostCopies)
    {
        var solutions = Enumerable.Range(0, 200).Select(seed => LetterPuzzle.Drawn(argPool, argLength, argRepeats, seed).Hidden);

        Assert.Equal(argMostCopies, solutions.Max(solution => solution.CountBy(letter => letter).Max(copies => copies.Value)));
    }

    /// <summary>
    /// Three codes can't fill four slots without repeats. With repeats, A may fill only one slot of
    /// two, so the second has no code left.
    /// </summary>
    [Theory]
    [InlineData("ABC", 4, false)]
    [InlineData("A", 2, true)]
    [InlineData("", 1, false)]
    public void APoolThatIsTooSmallIsRefused(string argPool, uint argLength, bool argRepeats)
    {
        var error = Assert.Throws<InvalidOperationException>(() => LetterPuzzle.Drawn(argPool, argLength, argRepeats));

        Assert.Equal("Cannot generate a Code Breaker solution", error.Message);
    }

    /// <summary>
    /// BAB needs A and B, so both are offered even when one is wanted. Four adds C and D, and nine
    /// stops at the five codes of the pool.
    /// </summary>
    [Theory]
    [InlineData(1, "AB")]
    [InlineData(4, "ABCD")]
    [InlineData(9, "ABCDE")]
    public void TheOfferHoldsTheSolutionToppedUpFromThePool(uint argWanted, string argOffered) =>
        Assert.Equal(argOffered.ToCharArray(), LetterPuzzle.Hiding("BAB", argOffered: argWanted).Offered.Order());

    /// <summary>
    /// Guessing ABCD at once makes the puzzle reorder its solution, so the guess misses, but the
    /// new order wins on the second try. AAA has no other order and must be allowed to win.
    /// </summary>
    [Theory]
    [InlineData("ABCD", false)]
    [InlineData("AB", false)]
    [InlineData("AAA", true)]
    public void ALuckyFirstGuessWinsOnlyIfTheSolutionCannotBeRearranged(string argSolution, bool argWins)
    {
        var puzzle = LetterPuzzle.Hiding(argSolution);

        Assert.Equal(argWins, puzzle.Guess(argSolution)!.IsSequenceCorrect);
        Assert.Equal(argSolution.ToCharArray(), puzzle.Hidden.Order());
        Assert.True(puzzle.Guess(puzzle.Hidden)!.IsSequenceCorrect);
    }

    /// <summary>
    /// A shift of 1 moves each code one slot right and brings the last to the front. Had ABCD
    /// become DABC before scoring, ABCE would have had none in place instead of three.
    /// </summary>
    [Theory]
    [InlineData(PWCodeBreakerSolutionBehaviours.Fixed, 1, "ABCD")]
    [InlineData(PWCodeBreakerSolutionBehaviours.Shifted, 1, "DABC")]
    [InlineData(PWCodeBreakerSolutionBehaviours.Shifted, -1, "BCDA")]
    public void TheSolutionMovesOnlyAfterTheAnswer(PWCodeBreakerSolutionBehaviours argBehaviour, int argShift, string argAfterwards)
    {
        var puzzle = LetterPuzzle.Hiding("ABCD", solution => (solution.SolutionBehavior, solution.ShiftAmount) = (argBehaviour, argShift));

        Assert.Equal(3, puzzle.Guess("ABCE")!.NumCorrectPositions);
        Assert.Equal(argAfterwards, puzzle.Hidden);
    }

    [Fact]
    public void AShufflingSolutionKeepsItsCodesButNotTheirOrder()
    {
        var puzzle = LetterPuzzle.Hiding("ABCD", solution => solution.SolutionBehavior = PWCodeBreakerSolutionBehaviours.Shuffled);
        var seen = new HashSet<string>();
        for (var guess = 0; guess < 10; guess++)
        {
            // E is in the pool but not in the solution, so no guess can win and each one prompts
            // another shuffle.
            puzzle.Guess("EEEE");
            seen.Add(puzzle.Hidden);
        }

        Assert.True(seen.Count > 1);
        Assert.All(seen, solution => Assert.Equal("ABCD".ToCharArray(), solution.Order()));
    }
}
