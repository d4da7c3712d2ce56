/*
 * Plays quick play from its menu to the verdict and back, or into another try. The constructor
 * opens the quick play menu, so a test starts there, chooses a preset or options, taps Start, and
 * lets the player solve or lose the puzzle. Afterwards it compares the screen with the session's
 * current puzzle or its statistics. A new try or a restart replaces those objects, so they are
 * fetched again after it.
 */
namespace Foxglove.Tests;

/// <summary>From the main menu through a puzzle and back, by pointer alone.</summary>
public sealed class QuickPlayRoadTests : IDisposable
{
    private readonly GameSession _game = GameSession.AtMainMenu(host => host.FrameSeconds = 1 / 20f).KnowingTheRules();

    public QuickPlayRoadTests() => Player.Tap("Quick Play");

    /// <summary>
    /// Four perks, each on or off, make 16 combinations. Each number from 0 to 15 is read as a set
    /// of bits.
    /// </summary>
    public static TheoryData<int> PerkCombinations => [.. Enumerable.Range(0, 16)];

    private Player Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Easy")]
    [InlineData("Medium")]
    [InlineData("Hard")]
    [InlineData("Random")]
    public void EachPresetCanBeWon(string argPreset)
    {
        Player.Tap(argPreset).Tap("Start").SolvePuzzle().WaitFor("Unlocked!").Tap("Continue");

        Player.Open<FGQuickplayMenu>();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void TheShortestAndLongestSolutionsCanBeFoundAndAreShownInOrder(int argLength)
    {
        Player.Tap("Easy");
        Player.Choose(QuickPlayOptions.LENGTH, argLength);
        Player.Tap("Start").SolvePuzzle();

        var shown = Player.Open<EvidenceLocker>().GetEvidenceSequence();
        Assert.Equal(argLength, shown.Length);
        // Submissions are counted from 0, so the winning one, made last, is at the count minus 1.
        Assert.Equal(_game.Puzzle.GetSubmittedSequence(_game.Puzzle.GetNumSolutionsSubmitted() - 1).SubmittedSequence.Sequence, shown);
    }

    [Theory]
    [MemberData(nameof(PerkCombinations))]
    public void EveryCombinationOfPerksCanWin(int argEquipped)
    {
        _game.Equip(Array.FindAll(Enum.GetValues<FGPerks>(), Has));
        Player.Tap("Medium");
        Player.Choose(QuickPlayOptions.MOVES, 15);
        Player.Choose(QuickPlayOptions.MINUTES, 3);
        var screen = Player.Tap("Start").WaitFor("moves left").Open<FGCodeBreakerGameUI>();

        // The perks show before the first guess: five moves on top of 15, half a minute on top of
        // three, and a first slot already filled, which puts the marker on slot 1.
        Assert.Equal(Has(FGPerks.FiveSquareMeals) ? "20" : "15", PuzzleTable.Reading(screen, "Moves"));
        Assert.Equal(Has(FGPerks.ExtraThyme) ? "03:30" : "03:00", PuzzleTable.Reading(screen, "Time"));
        Assert.Equal(Has(FGPerks.Teacognition) ? 1 : 0, new PuzzleTable(Player).MarkedSlot);
        Player.SolvePuzzle();
        Assert.Equal(Has(FGPerks.ShuffleTruffles), _game.Puzzle.ShuffleTruffleUsed);

        // The perk's value picks its bit. For 5, binary 0101, the perks with values 0 and 2 are
        // equipped.
        bool Has(FGPerks argPerk) => (argEquipped >> (int)argPerk & 1) == 1;
    }

    [Fact]
    public void RunningOutOfMovesLosesAndAnotherTryHasTheSameSolution()
    {
        Player.Tap("Easy");
        Player.Choose(QuickPlayOptions.MOVES, 15);
        Player.Tap("Start").LosePuzzle().WaitFor("The lock holds");
        var lost = _game.Puzzle;
        Assert.Equal(15, lost.GetNumSolutionsSubmitted());

        Player.Tap("Try Again").SolvePuzzle();

        // Another try is a new puzzle object, so the old one can still be asked for its solution.
        Assert.NotSame(lost, _game.Puzzle);
        Assert.Equal(lost.GetSolutionSequence(), _game.Puzzle.GetSolutionSequence());
    }

    [Fact]
    public void RunningOutOfTimeLosesAndReturnLeadsBackToTheMenu()
    {
        Player.Tap("Easy");
        Player.Choose(QuickPlayOptions.MINUTES, 3);
        // Waiting 178 seconds from 02:59 leaves about one, and WaitFor covers the rest without
        // relying on an exact frame.
        Player.Tap("Start").WaitFor("02:59").Wait(178).WaitFor("00:00");

        Player.SkipDeliberation().WaitFor("The lock holds").Tap("Return").Open<FGQuickplayMenu>();
    }

    [Fact]
    public void EscapeAsksBeforeQuittingAndStopsTheClockMeanwhile()
    {
        Player.Choose(QuickPlayOptions.MINUTES, 3);
        Player.Tap("Start").WaitFor("02:55").Back().Wait(5);
        Assert.True(Player.Sees("02:55"));

        Player.Tap("No").WaitFor("02:54").Back().Tap("Yes").Open<FGQuickplayMenu>();

        // Quitting by choice doesn't count as a failed puzzle.
        Assert.Equal(0, _game.Data.Statistics.GetPuzzlesFailedRecord(FGGameType.QuickPlay).Value);
    }

    [Fact]
    public void AWinIsStillThereAfterARestart()
    {
        Player.Tap("Easy").Tap("Start").SolvePuzzle();
        var moves = _game.Puzzle.GetNumSolutionsSubmitted();
        Player.WaitFor($"Moves: {moves}");

        var statistics = _game.Restart().Data.Statistics;

        Assert.Equal(1, statistics.GetPuzzlesSolvedRecord(FGGameType.QuickPlay).Value);
        Assert.Equal(moves, statistics.GetFewestMovesRecord(FGGameType.QuickPlay).Value);
    }
}
