/*
 * Checks how a guess row takes, refuses and gives up codes, both through a puzzle and as a bare
 * sequence. The puzzle tests write rows as words through LetterPuzzle, where a dot is an empty
 * slot.
 */
using static Puzzlewright.Tests.LetterPuzzle;

namespace Puzzlewright.Tests;

/// <summary>Filling, emptying and submitting a guess.</summary>
public sealed class GuessRowTests
{
    /// <summary>A move is a slot and a letter to put there, or a slot and a dot to empty it.</summary>
    [Theory]
    [InlineData(false, "2B", "..B.")]
    [InlineData(false, "0A 2A", "A...")]
    [InlineData(true, "0A 2A", "A.A.")]
    [InlineData(false, "1C 1B", ".B..")]
    [InlineData(false, "4A 0. 4.", "....")]
    [InlineData(false, "0A 1B 2C 3D 0E", "ABCD")]
    [InlineData(false, "0A 1B 2C 3D 1. 1E", "AECD")]
    public void SlotsAreFilledAndEmptiedInAnyOrder(bool argRepeats, string argMoves, string argRow)
    {
        // Without repeats, a letter already in the row is refused elsewhere. A filled slot takes a
        // new letter while the row has room, but a full row refuses E until a slot is emptied.
        // Slot 4 lies outside the row and changes nothing.
        var puzzle = Hiding("ABCD", argRepeats: argRepeats);

        foreach (var move in argMoves.Split(' '))
        {
            if (move[1] == '.')
            {
                puzzle.RemoveCodeFromDecoderSequence(move[0] - '0');
            }
            else
            {
                puzzle.AddCodeToDecoderSequence(move[0] - '0', Code(move[1]));
            }
        }

        Assert.Equal(argRow, puzzle.Row);
        Assert.Equal(argRow.Count(char.IsLetter), puzzle.GetCurrentDecoderSequence().Count);
    }

    [Fact]
    public void OnlyAFullRowIsSubmittedAndTheHistoryKeepsItsOwnCopy()
    {
        var puzzle = Hiding("ABC");

        Assert.Null(puzzle.Guess("CA"));
        // The letters overwrite the C and A left by the refused guess.
        Assert.NotNull(puzzle.Guess("CAB"));
        Assert.Null(puzzle.SubmitDecoderSequence());
        Assert.Equal(("...", 1), (puzzle.Row, puzzle.GetNumSolutionsSubmitted()));
        // The row was emptied on submission, yet the history still spells the guess.
        Assert.Equal("CAB", Spell(puzzle.GetSubmittedSequence(0).SubmittedSequence.Sequence));
    }

    [Fact]
    public void AsAListTheRowClosesItsGaps()
    {
        var row = new PWCodeBreakerDecoderSequence<Letter>(3u);

        // Removing from an empty row does nothing.
        row.RemoveLast();
        row.AddAtEnd(Code('A'));
        row.AddAtEnd(Code('C'));
        // B pushes C along to make ABC; the row is then full, so D is dropped.
        row.AddAtIndex(1, Code('B'));
        row.AddAtIndex(0, Code('D'));
        Assert.Equal("ABC", Spell(row.Sequence));

        row.RemoveAtIndex(0);
        Assert.Equal(("BC.", 2), (Spell(row.Sequence), row.Count));
    }
}
