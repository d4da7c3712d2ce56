/*
 * Plays puzzles to chosen moments and photographs them under the puzzle/ folder. Each test sets a
 * puzzle's length, tools and limits, seats the player at it and then calls Shoot at given delays.
 * The order of the shots matters, since game time runs on between them and each delay counts from
 * the shot or step before.
 */
namespace Foxglove.Tests;

/// <summary>Draws every state of a puzzle's screens into artifacts/screens/puzzle/, and checks that all their text fits.</summary>
public sealed class PuzzlePictures : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two pictures share a
    /// session.
    /// </summary>
    private readonly GameSession _game = GameSession.AtMainMenu().KnowingTheRules();

    private Player Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3, 3, 0, false)]
    [InlineData(4, 6, 2, false)]
    [InlineData(5, 8, 3, false)]
    [InlineData(6, 7, 4, false)]
    [InlineData(7, 8, 7, true)]
    [InlineData(8, 8, 9, false)]
    public void RowsOfEveryLength(int argLength, int argTools, int argGuesses, bool argLightsOut)
    {
        var puzzle = FGCodeBreakerScene.Create(argLength, argTools);
        (puzzle.LightsOutModeOn, puzzle.RightCharacter) = (argLightsOut, FGCharacterLoaderHelper.PLAYABLE_CHARACTERS[argLength - 2]);
        // The limits are spread over the lengths so that each mix is drawn: none at 3, time alone
        // at 4 and 7, moves alone at 6 and 8, both at 5.
        puzzle.LimitTo(argMoves: argLength is 5 or 6 or 8 ? 15 : null, argMinutes: argLength is 4 or 5 or 7 ? 3 : null);
        var table = _game.SitDownTo(puzzle);

        for (var turn = 0; turn < argGuesses; turn++)
        {
            // Each turn starts one tool further on and wraps around: with length 7 and 8 tools,
            // turn 6 gives 6, 7, 0, 1, 2, 3, 4.
            table.Guess([.. Enumerable.Range(turn, argLength).Select(tool => tool % argTools)]);
        }

        // Leaves a row begun but not tried, so the picture shows one of those too.
        table.Pick(2, 0);
        Shoot($"length-{argLength}", argAfter: argLightsOut ? 2 : 0.4f);
    }

    [Fact]
    public void AWinFromTheOpeningToTheSeal()
    {
        var puzzle = FGCodeBreakerScene.Create(8, 8);
        puzzle.LimitTo(argMoves: 20, argMinutes: 5);
        _game.Equip(FGPerks.ShuffleTruffles).Data.LoadLevel(puzzle);
        _game.WaitFor<FGGameState>();
        Shoot("opening", argAfter: 0.8f);

        new PuzzleTable(Player).Pick(0, 1, 2, 3, 4, 5, 6, 7);
        Shoot("full-row", argAfter: 0.4f);
        Player.Tap("Try the lock");
        Shoot("reshuffle", argAfter: 0.6f);
        Player.Wait(2).Back();
        Shoot("quit", argAfter: 0.5f);

        Player.Tap("No").PlayToTheEnd();
        Shoot("deliberation", argAfter: 1.5f);
        // Counted from the shot before, so about 5.1 seconds after the last guess.
        Shoot("triumph", argAfter: 3.6f);
        Player.Open<FGResultsScreen>();
        Shoot("wax", argAfter: 0.9f);
        Shoot("stamp", argAfter: 0.8f);
        Shoot("results-won", argAfter: 2);
    }

    [Fact]
    public void ALoss()
    {
        var puzzle = FGCodeBreakerScene.Create(4, 6);
        (puzzle.LightsOutModeOn, puzzle.GameType) = (true, FGGameType.ProfessorsChallenge);
        // With a single move allowed, the one guess below uses up the limit.
        puzzle.LimitTo(argMoves: 1, argMinutes: 3);
        _game.SitDownTo(puzzle).Guess(0, 1, 2, 3);

        Shoot("despair", argAfter: 5.5f);
        Player.Open<FGResultsScreen>();
        Shoot("results-lost", argAfter: 0.5f);
    }

    [Fact]
    public void AStoryPuzzleWithEveryLimit()
    {
        var scenario = _game.Data.StoryModeCampaigns[0].Chapters[6].Scenarios[2];
        // Limits are set on a copy, so the scenario in the campaign data keeps its own puzzle.
        var puzzle = scenario.Puzzle.Copy();
        puzzle.LimitTo(argMoves: 20, argMinutes: 10);
        _game.Data.LoadStoryModeScenario(scenario);
        _game.WaitFor<FGState>().SitDownTo(puzzle);

        Shoot("story", argAfter: 0.5f);
        // Indexes start at 0 and the titles at 1: Chapters[6] is shown as "Chapter 7" and
        // Scenarios[2] as "Puzzle 3".
        Player.WaitFor("Chapter 7").WaitFor("Puzzle 3").SolvePuzzle();
        Shoot("results-story", argAfter: 3);
        Player.WaitFor("Chapter 7").WaitFor("Puzzle 3");
    }

    private void Shoot(string argName, float argAfter) => Player.Photograph($"puzzle/{argName}", argAfter);
}
