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

        public GameSession Equip(params FGPerks[] argPerks)
        {
            Array.ForEach(argPerks, perk => argGame.Data.GetPerkState(perk)!.Equipped = true);
            return argGame;
        }

        /// <summary>Starts a puzzle that no menu need offer, and waits until its tools can be reached.</summary>
        public PuzzleTable SitDownTo(FGCodeBreakerScene argPuzzle) => new(argGame.Load(argPuzzle).Player);

        /// <summary>Starts a puzzle to be played without the pointer, and waits until its opening is over.</summary>
        public FGCodeBreakerSceneInstance StartPuzzle(FGCodeBreakerScene argPuzzle)
        {
            argGame.Load(argPuzzle).Host.RunUntil(() => argGame.Puzzle.GameStarted);
            return argGame.Puzzle;
        }

        private GameSession Load(FGCodeBreakerScene argPuzzle)
        {
            argGame.KnowingTheRules().Data.LoadLevel(argPuzzle);
            return argGame.WaitFor<FGGameState>();
        }
    }
}
