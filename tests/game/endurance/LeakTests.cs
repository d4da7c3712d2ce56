namespace Foxglove.Tests;

/// <summary>Long play leaves no more objects, resources or memory in use than short play.</summary>
public sealed class LeakTests
{
    // The save grows with every day and scenario won, and pools and caches settle at their busiest.
    private const long HEAP_ALLOWANCE = 512 * 1024;

    private static readonly string[] RIBBONS = ["Perks", "Statistics", "Achievements", "Settings"];

    [Fact]
    public void AfterTwoHundredPuzzlesTheGameHoldsNoMoreThanAfterTheTenth()
    {
        using var content = new LightContent();
        using var game = GameSession.AtMainMenu(content.UseFor).KnowingTheRules();
        game.Host.FrameSeconds = 1 / 15f;

        Play(game, 0..10);
        var (early, earlyHeap) = (Census.Take(), HeapOf(game.Host));
        Play(game, 10..200);
        var (late, lateHeap) = (Census.Take(), HeapOf(game.Host));

        Assert.Equal(early, late);
        Assert.InRange(lateHeap - earlyHeap, long.MinValue, HEAP_ALLOWANCE);
        Assert.True(game.Data.WasCampaignCompleted(0));
    }

    /// <summary>Takes the three modes in turn. Most puzzles are won, and some lost or given up.</summary>
    private static void Play(GameSession argGame, System.Range argPuzzles)
    {
        for (var puzzle = argPuzzles.Start.Value; puzzle < argPuzzles.End.Value; puzzle++)
        {
            Start(argGame, (FGGameType)(puzzle % 3));
            argGame.WaitFor<FGGameState>().Host.RunUntil(() => argGame.Puzzle.GameStarted);
            argGame.Player.Tap(RIBBONS[puzzle % RIBBONS.Length]).Wait(0.7f).Back().Wait(0.7f);
            Finish(argGame, puzzle % 7);
            argGame.WaitFor<FGMainMenuState>().Player.Back();
            argGame.Host.RunUntil(() => argGame.UI.GetNumPushedViews() == 1);
        }

        argGame.Player.MoveAway().Wait(5);
    }

    private static void Start(GameSession argGame, FGGameType argMode)
    {
        switch (argMode)
        {
            case FGGameType.QuickPlay:
                argGame.Data.QuickPlaySettings.SetRandomSettings();
                argGame.Player.Tap("Quick Play").Tap("Start");
                break;
            case FGGameType.StoryMode:
                argGame.Player.Tap("Story").Open<FGStoryModeMenu>();
                argGame.Player.Tap(argGame.Player.Sees("Begin") ? "Begin" : "Continue");
                argGame.SkipConversation();
                break;
            default:
                argGame.Host.Time.Skip(TimeSpan.FromDays(1));
                argGame.Player.Tap("Daily Challenge");
                new CalendarMachine(argGame).Settle().Play();
                break;
        }
    }

    private static void Finish(GameSession argGame, int argEnding)
    {
        switch (argEnding)
        {
            case 0:
                GiveUp(argGame);
                break;
            case 1:
                argGame.Puzzle.Miss();
                argGame.Puzzle.OnLose();
                argGame.Player.SkipDeliberation().Tap("RETURN");
                break;
            default:
                var isStory = argGame.Puzzle.Config.GameType == FGGameType.StoryMode;
                argGame.Puzzle.WinIn(argEnding);
                argGame.Player.SkipDeliberation().Tap("CONTINUE");
                if (isStory)
                {
                    LeaveTheStory(argGame);
                }

                break;
        }
    }

    private static void GiveUp(GameSession argGame)
    {
        argGame.WaitFor<FGGameState>().Host.RunUntil(() => argGame.Puzzle.GameStarted);
        argGame.Player.Back().Tap("Yes");
    }

    /// <summary>A win leads on to the next scenario, if there is one, and the only way out of that is through its puzzle.</summary>
    private static void LeaveTheStory(GameSession argGame)
    {
        var isTheEnd = argGame.Data.GetNextScenario(argGame.Data.LastLoadedScenario!) is null;
        argGame.SkipConversation();
        if (!isTheEnd)
        {
            GiveUp(argGame.SkipConversation());
        }
    }

    /// <summary>The managed heap, without what the host has recorded for tests to read.</summary>
    private static long HeapOf(HeadlessHost argHost)
    {
        Forget(argHost.Sound.Voices);
        Forget(argHost.Services.Analytics.Events);
        Forget(argHost.Services.GameServices.Reports);
        return GC.GetTotalMemory(forceFullCollection: true);

        static void Forget<T>(List<T> argRecord)
        {
            argRecord.Clear();
            argRecord.TrimExcess();
        }
    }
}
