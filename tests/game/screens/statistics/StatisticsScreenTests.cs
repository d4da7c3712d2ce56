/*
 * Plays three quick puzzles, restarts, and reads the ledger before and after a reset. Play
 * finishes one puzzle and returns to the main menu, so the calls can follow one another. Figures
 * reads one row of the ledger, the total first and quick play second.
 */
namespace Foxglove.Tests;

/// <summary>The ledger of statistics.</summary>
public sealed class StatisticsScreenTests
{
    [Fact]
    public void TheLedgerShowsWhatWasPlayedUntilItIsReset()
    {
        using var game = GameSession.AtMainMenu();
        Play(puzzle => puzzle.Miss(), argMoveLimit: 1, "RETURN");
        Play(puzzle => puzzle.WinIn(5), argMoveLimit: 9, "Continue");
        Play(puzzle => puzzle.WinIn(2), argMoveLimit: 9, "Continue");
        // Raises the total alone. One loss and two wins make 2 / 3 for quick play, and the ten
        // more give 12 / 13 in total.
        game.Data.Statistics.GetPuzzlesSolvedRecord(FGGameType.Total).UpdateRecord(10);

        var player = game.Restart().ReachMainMenu().Player.Tap("Statistics").Photograph("statistics/ledger");
        Assert.Equal(["12 / 13", "2 / 3"], Figures("PUZZLES_SOLVED"));
        Assert.Equal(["2", "2"], Figures("FEWEST_MOVES"));
        // Only wins count here: (5 + 2) / 2 is 3.50.
        Assert.Equal(["3.50", "3.50"], Figures("AVERAGE_MOVES"));
        Assert.Equal("2", player.Open<FGStatisticsUI>().TextBeside("Best streak"));

        // Declining must leave the figures as they were.
        player.Tap("Reset Statistics").Photograph("statistics/reset").Tap("No, wait").Wait(0.5f);
        Assert.Equal(["12 / 13", "2 / 3"], Figures("PUZZLES_SOLVED"));

        player.Tap("Reset Statistics").Tap("Yes").Photograph("statistics/empty");
        Assert.Equal(14, player.Texts.Count(text => text == "--"));
        Assert.Single(game.Host.Services.Analytics.Names, "STATISTICS_RESET");

        player.Tap("Back").Tap("Perks");

        void Play(Action<FGCodeBreakerSceneInstance> argMoves, int argMoveLimit, string argWayOut)
        {
            var puzzle = FGCodeBreakerScene.Create(4, 4);
            puzzle.GameType = FGGameType.QuickPlay;
            puzzle.LimitTo(argMoveLimit, null);
            // The moves are made on the puzzle itself, without the pointer.
            argMoves(game.StartPuzzle(puzzle));
            game.Player.SkipDeliberation().Tap(argWayOut).Open<FGQuickplayMenu>();
            game.WaitFor<FGMainMenuState>();
        }

        IEnumerable<string> Figures(string argRow) => new[] { FGGameType.Total, FGGameType.QuickPlay }
            .Select(type => game.Player.Find($"STATISTICS_{argRow}/{type}").SceneObject.Get<Label>()!.VisibleText);
    }
}
