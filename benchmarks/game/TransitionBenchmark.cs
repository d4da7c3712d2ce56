/*
 * Walks a game through its changes of screen and prints how long each one keeps the player
 * waiting. Run measures the launch, then each kind of puzzle and the start of the story in one
 * session, and a launch by link in a second session. Each step triggers a change and then calls
 * Measure, which runs the host until one of the Is...Loaded tests holds. The steps depend on each
 * other, because each starts from the screen where the last one ended.
 */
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
        Console.WriteLine($"| From | To | Loading, ms (the screen stays at least {FGLoadingState.DEFAULT_LOADING_SCREEN_DURTAION_MIN * 1000:F0}) |\n|---|---|--:|");
        // The block disposes of this session before the linked one is made.
        using (var game = new GameSession())
        {
            Measure(game, "launch", "the splash", IsMenuLoaded);
            game.ReachMainMenu().KnowingTheRules();
            PlayEachKindOfPuzzle(game);
            PlayTheStory(game);
        }

        using var linked = new GameSession(CalendarMachine.Link("2026-09-23 16:00"));
        Measure(linked, "a launch link", "the calendar", IsMenuLoaded);
    }

    private static void PlayEachKindOfPuzzle(GameSession argGame)
    {
        var puzzle = FGCodeBreakerScene.Create(8, 8);
        puzzle.RightCharacter = FGCharacters.Hugh;
        var from = "the main menu";
        foreach (var (type, menu) in new[] { (FGGameType.QuickPlay, "quick play"), (FGGameType.ProfessorsChallenge, "the calendar"), (FGGameType.StoryMode, "the story book") })
        {
            puzzle.GameType = type;
            argGame.Data.LoadLevel(puzzle);
            Measure(argGame, from, "a puzzle", IsPuzzleLoaded);
            argGame.WaitFor<FGGameState>().Data.OnGameEnded(new() { GameConfig = puzzle });
            // The assignment inside the call also names the start of the next round: after "a
            // puzzle" to "quick play" comes "quick play" to "a puzzle".
            Measure(argGame, "a puzzle", from = menu, IsMenuLoaded);
            // IsMenuLoaded already holds in the transition state, so the menu itself has to be
            // awaited before the next level is loaded.
            argGame.WaitFor<FGMainMenuState>();
        }
    }

    private static void PlayTheStory(GameSession argGame)
    {
        argGame.Data.LoadStoryModeScenario(argGame.Story[0]);
        Measure(argGame, "the story book", "a conversation", IsConversationLoaded);
        StartSkipping(argGame);
        Measure(argGame, "a conversation", "a puzzle", IsPuzzleLoaded);
        // Lets go of the press that StartSkipping began in the conversation, before the puzzle is
        // played.
        argGame.WaitFor<FGGameState>().Player.Release().WaitUntil(() => argGame.Puzzle.GameStarted);
        argGame.Puzzle.WinIn(3);
        argGame.Player.SkipDeliberation().Tap("CONTINUE");
        Measure(argGame, "a puzzle", "a conversation", IsConversationLoaded);
        StartSkipping(argGame);
        // IsConversationLoaded alone would also accept a fade over the conversation that is being
        // left, so the kind of state is tested as well.
        Measure(argGame, "a conversation", "the next conversation", game => game.State is FGPrePuzzleStoryDialogState && IsConversationLoaded(game));
    }

    private static void StartSkipping(GameSession argGame) => argGame.WaitFor<FGStoryDialogState>().Player.PressAt(Stage.Size / 2);

    private static bool IsMenuLoaded(GameSession argGame) => argGame.State is FGTransitionToMainMenuState { IsLoaded: true };

    private static bool IsPuzzleLoaded(GameSession argGame) => argGame.State is FGGameState;

    /// <summary>
    /// A conversation counts as loaded when the loading screen is away and the fade is moving,
    /// which is when the room starts to show.
    /// </summary>
    private static bool IsConversationLoaded(GameSession argGame) =>
        argGame.State is FGStoryDialogState && !argGame.UI.IsLoadingScreenShowing() && argGame.UI.FadeScreen.IsFading();

    private static void Measure(GameSession argGame, string argFrom, string argTo, Func<GameSession, bool> argIsLoaded)
    {
        var (seconds, frameStart) = (0.0, Stopwatch.GetTimestamp());
        argGame.Host.RunUntil(
            () =>
            {
                // A conversation loads its room and its cast behind the fade, once that has closed.
                var isLoaded = argIsLoaded(argGame);
                // A frame counts while a loading screen or a closed fade covers the game, and so
                // does the frame that completes the loading. Frames in which the fade is still
                // moving are left out, as they are animation and not waiting.
                if (isLoaded || (!argGame.UI.FadeScreen.IsFading() && (argGame.UI.IsLoadingScreenShowing() || argGame.UI.IsFadeScreenShowing())))
                {
                    // With frames of a sixtieth of a second, one that took 5 ms counts as 16.7 ms
                    // and one that took 40 ms as 40.
                    seconds += Math.Max(Stopwatch.GetElapsedTime(frameStart).TotalSeconds, argGame.Host.FrameSeconds);
                }

                // Restarted at every check, counted or not, so that a frame which was left out
                // does not leak into the next one.
                frameStart = Stopwatch.GetTimestamp();
                return isLoaded;
            },
            argWhat: argTo);
        Console.WriteLine($"| {argFrom} | {argTo} | {seconds * 1000:F0} |");
    }
}
