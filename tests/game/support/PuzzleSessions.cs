namespace Foxglove.Tests;

/// <summary>Short ways to a puzzle, for a player who knows the rules already.</summary>
public static class PuzzleSessions
{
    extension(GameSession argGame)
    {
        public GameSession KnowingTheRules()
        {
            argGame.Data.PlayerSettings.HasSeenTutorial = true;
            return argGame;
        }

        /// <summary>Starts a puzzle that no menu need offer, and waits until its tools can be reached.</summary>
        public PuzzleTable SitDownTo(FGCodeBreakerScene argPuzzle)
        {
            argGame.KnowingTheRules().Data.LoadLevel(argPuzzle);
            return new PuzzleTable(argGame.WaitFor<FGGameState>().Player);
        }
    }
}
