namespace Foxglove.Tests;

/// <summary>What a scripted player can do with a puzzle, by pointer alone.</summary>
public static class PuzzlePlaying
{
    extension(Player argPlayer)
    {
        /// <summary>Deduces the solution from the counters on screen, skips the deliberation and stops at the results.</summary>
        public Player SolvePuzzle()
        {
            argPlayer.PlayToTheEnd().SkipDeliberation();
            Assert.False(argPlayer.Sees("RETURN"), "The puzzle was lost.");
            return argPlayer;
        }

        /// <summary>Guesses as well as it can until the puzzle is over.</summary>
        public Player PlayToTheEnd()
        {
            var table = new PuzzleTable(argPlayer);
            var deduction = Survey(table);
            while (table.Screen.IsAlive)
            {
                foreach (var (guess, inPlace, elsewhere) in table.Answers())
                {
                    deduction.Learn(guess, inPlace, elsewhere);
                }

                table.Guess(deduction.NextGuess());
            }

            return argPlayer;
        }

        /// <summary>Makes one guess over and over until the moves run out, and stops at the results. A first guess never wins.</summary>
        public Player LosePuzzle()
        {
            var table = new PuzzleTable(argPlayer);
            var guess = Survey(table).NextGuess();
            Assert.NotNull(PuzzleTable.Reading(table.Screen, "Moves"));
            while (table.Screen.IsAlive)
            {
                table.Guess(guess);
            }

            return argPlayer.SkipDeliberation();
        }

        public Player SkipDeliberation()
        {
            argPlayer.Open<FGDeliberationScreen>();
            argPlayer.TapAt(Stage.Size / 2).Open<FGResultsScreen>();
            return argPlayer.WaitUntil(() => !FGUIManager.Instance.FadeScreen.IsShowing());
        }
    }

    private static Deduction Survey(PuzzleTable argTable) =>
        new(argTable.Slots.Length, argTable.Tools.Length, argTable.AllowsRepeats(), argGivenFirst: argTable.ToolsIn(argTable.Slots)[0]);
}
