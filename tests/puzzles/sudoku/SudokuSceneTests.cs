/*
 * Plays Sudoku without a display by joining a scene, a grid and a simulated player. Scene supplies
 * the solution and hands over a Sudoku instance, whose CountUp is given to the grid as its
 * handler. CountUp raises a cell's digit and then validates the board, and a valid board ends the
 * scene as a success. The test of marks calls the instance directly, with no grid between.
 */
using Puzzlewright.MysteryScenes.Sudoku;
using Puzzlewright.MysteryScenes.Sudoku.Implementation;
using static Kiln.Ui;

namespace Puzzlewright.Tests;

/// <summary>A game of Sudoku as a player plays it.</summary>
public sealed class SudokuSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APlayerSolvesAGeneratedPuzzleByClickingItsCellsUpToTheRightDigits()
    {
        var scene = new Scene(PWSudokuUtils.MakePuzzle(3, false, true, 5));
        var run = new SceneRun<Sudoku>(scene);
        var (player, screen) = (new Player(_host), BuildScreen());
        // The screen is used first with a smaller board and no handler, so cells or handlers left
        // over from it would spoil the checks below.
        screen.Initialize(new PWSudokuBoard(2), null);
        player.Tap(screen.SceneObject.GetInChildren<Button>()!);

        screen.Initialize(run.Puzzle.Board, run.Puzzle.CountUp);
        player.Wait(0.1f).SavePng("sudoku");

        var views = screen.SceneObject.GetAllInChildren<PWSudokuGridCellUI>().ToList();
        Assert.Equal(scene.Solution.Cells.Select(cell => cell.IsLocked ? $"{cell.CellValue}" : ""), views.Select(view => view.SceneObject.GetInChildren<Label>()!.Text));

        // The grid takes its columns from the board: nine across and nine down.
        var places = views.Select(view => view.Transform.Position).ToList();
        Assert.Equal((9, 9), (places.Select(place => place.X).Distinct().Count(), places.Select(place => place.Y).Distinct().Count()));

        foreach (var (view, cell) in views.Zip(scene.Solution.Cells))
        {
            // Runs from 0 through the digit: a 3 gets four taps, and ends at 3 only if one of them
            // leaves the digit alone. Locked cells are tapped too, and must refuse the change.
            for (var clicks = 0; clicks <= cell.CellValue; clicks++)
            {
                player.Tap(view.Get<Button>()!);
            }
        }

        Assert.Equal(PWMysterySceneOutcome.Succeeded, run.Outcome);
        Assert.True(run.Puzzle.Board.Matches(scene.Solution));
    }

    [Fact]
    public void MarksGoOnlyIntoEmptyCellsAndADigitOrClearingRubsThemOut()
    {
        var puzzle = new SceneRun<Sudoku>(new Scene(Boards.Read("1", 2))).Puzzle;

        Assert.False(puzzle.SetCellValue(0, 0, 2) || puzzle.SetCellNote(0, 0, 2) || puzzle.SetCellNote(0, 1, -1));
        // In the third cell the mark has to come before the digit, which is then seen to rub it
        // out.
        Assert.True(puzzle.SetCellNote(0, 1, 1) && puzzle.SetCellNote(0, 1, 3) && puzzle.SetCellNote(0, 2, 1) && puzzle.SetCellValue(0, 2, 2));
        Assert.False(puzzle.SetCellNote(0, 2, 0));
        // Mark n is bit n, so marks 1 and 3 make 0b1010, and the third cell is back at 0.
        Assert.Equal([0, 0b1010, 0, 0], puzzle.Board.Rows[0].Cells.Select(cell => cell.CellNote));

        puzzle.ClearBoard();

        // The given 1 survives the clearing, while the entered 2 and the marks go. The board is
        // validated once in the whole test.
        Assert.Equal(("1...............", 0, 1), (Boards.Write(puzzle.Board), puzzle.Board[1].CellNote, puzzle.Validations));
    }

    private static PWSudokuGridUI BuildScreen()
    {
        var grid = Make<CinderGrid>().Sized(980).Set(grid => grid.Spacing = new(10));
        RootCanvas(grid);
        return grid.SceneObject.Add(new PWSudokuGridUI(new(BuildCell), grid));

        static PWSudokuGridCellUI BuildCell()
        {
            var label = Make<Label>().Stretch().Tinted(Color.Black).Set(label => (label.FontSize, label.Alignment) = (64, Align.Center));
            var button = Make<Button>(label).Backed(Color.White);
            return button.SceneObject.Add(new PWSudokuGridCellUI(button, label));
        }
    }

    private sealed class Scene(PWSudokuBoard argSolution) : PWSudokuScene
    {
        public override PWSudokuBoard Solution => argSolution;

        protected override void DoCreateMysterySceneInstance(OnMysterySceneInstanceCreated argOnInstanceConfigured) => argOnInstanceConfigured(new Sudoku());
    }

    private sealed class Sudoku : PWSudokuSceneInstance
    {
        public PWSudokuBoard Board => _playableBoard;

        public int Validations { get; private set; }

        /// <summary>
        /// An empty cell goes from 0 to 1. The result of SetCellValue is ignored, so a refused
        /// change still leads to validation.
        /// </summary>
        public void CountUp(int argRow, int argColumn)
        {
            SetCellValue(argRow, argColumn, Board[argRow, argColumn].CellValue + 1);
            ValidateBoard();
        }

        public override bool IsPaused() => false;

        protected override IPWMysterySceneResult GetResults(PWMysterySceneOutcome argOutcome) => new BareResult(argOutcome);

        protected override void ValidateBoard()
        {
            Validations++;
            if (Board.IsValid())
            {
                OnMysterySceneCompleted(PWMysterySceneOutcome.Succeeded);
            }
        }
    }
}
