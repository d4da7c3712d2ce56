using System.Diagnostics;
using Foxglove.Tests;

namespace Quibbleworth.Benchmarks;

/// <summary>
/// How long each change of screen needs behind the loading screen. A frame counts as at least a sixtieth of a second,
/// and the headless host waits for background work inside its frames, so the figures err on the slow side.
/// </summary>
internal sealed class TransitionBenchmark : IBenchmark
{
    public string Name => "transitions";

    public void Run()
    {
        using var game = new GameSession();
        var puzzle = FGCodeBreakerScene.Create(8, 8);
        puzzle.RightCharacter = FGCharacters.Hugh;
        game.Data.PlayerSettings.HasSeenTutorial = true;

        Console.WriteLine($"| To | Loading, ms (the screen stays at least {FGLoadingState.DEFAULT_LOADING_SCREEN_DURTAION_MIN * 1000:F0}) |\n|---|---|");
        Measure(game, "the splash", () => game.State is FGTransitionToMainMenuState { IsLoaded: true });
        game.ReachMainMenu();
        foreach (var type in Enum.GetValues<FGGameType>()[..^1])
        {
            puzzle.GameType = type;
            game.Data.LoadLevel(puzzle);
            Measure(game, "a puzzle", () => game.Data.RunningMysterySceneInstance is not null);
            game.WaitFor<FGGameState>().Data.OnGameEnded(new() { GameConfig = puzzle });
            Measure(game, $"the menu of {type}", () => game.State is FGTransitionToMainMenuState { IsLoaded: true });
            game.WaitFor<FGMainMenuState>();
        }
    }

    private static void Measure(GameSession argGame, string argDestination, Func<bool> argIsLoaded)
    {
        var seconds = 0.0;
        while (!argIsLoaded())
        {
            var start = Stopwatch.GetTimestamp();
            argGame.Host.Step();
            if (argGame.UI.IsLoadingScreenShowing() && !argGame.UI.IsFadeScreenShowing())
            {
                seconds += Math.Max(Stopwatch.GetElapsedTime(start).TotalSeconds, argGame.Host.FrameSeconds);
            }
        }

        Console.WriteLine($"| {argDestination} | {seconds * 1000:F0} |");
    }
}
