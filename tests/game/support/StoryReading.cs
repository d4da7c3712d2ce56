namespace Foxglove.Tests;

/// <summary>What a scripted player can do with the story.</summary>
public static class StoryReading
{
    /// <summary>Long enough to fill the dial.</summary>
    private const float SKIP_SECONDS = 1.4f;

    private static readonly Vector2 ROOM = Stage.Size / 2;

    extension(GameSession argGame)
    {
        public IReadOnlyList<FGStoryModeScenarioInfo> Story => [.. argGame.Data.StoryModeCampaigns[0].Positions];

        /// <summary>The line in the bubble.</summary>
        public Label Line => argGame.Player.Open<FGStoryDialogUI>().DialogLabel.RichLabel;

        /// <summary>Has the first so many scenarios won already, with each rank in turn.</summary>
        public GameSession HavingWon(int argScenarios)
        {
            foreach (var (index, position) in argGame.Story.Take(argScenarios).Index())
            {
                argGame.Data.SetScenarioRank(position, FGCodeBreakerRanks.FGResultRank.S + (index * 3 % 7 % 5));
            }

            return argGame;
        }

        /// <summary>Starts the scenario that the first of some conversations belongs to, with just those before its puzzle, and waits for the first line.</summary>
        public GameSession Overhear(params string[] argConversations)
        {
            var scenario = argGame.KnowingTheRules().Story.Single(position => $"{position.Scenario.ScenarioID}" == argConversations[0][..3]);
            scenario.Scenario.PrePuzzleDialogs.Clear();
            scenario.Scenario.PrePuzzleDialogs.AddRange(argConversations.Select(name => $"Story/{name}"));
            argGame.Data.LoadStoryModeScenario(scenario);
            return argGame.WaitFor<FGPrePuzzleStoryDialogState>();
        }

        /// <summary>Taps so many lines away, without waiting for them to be typed.</summary>
        public GameSession ReadLines(int argCount)
        {
            for (var line = 0; line < argCount; line++)
            {
                argGame.FinishLine().Player.TapAt(ROOM);
            }

            return argGame;
        }

        public GameSession FinishLine()
        {
            // Typing could end a line between the press and the release.
            argGame.Player.PressAt(ROOM);
            if (argGame.Line.VisibleText == argGame.Line.PlainText)
            {
                argGame.Player.Wait(0.3f);
            }

            argGame.Player.Release();
            return argGame;
        }

        /// <summary>Reads the conversation on screen to its end, showing each whole line to an onlooker.</summary>
        public GameSession ReadConversation(Action<Label>? argOnlooker = null)
        {
            var conversation = argGame.WaitFor<FGStoryDialogState>().State;
            while (argGame.State == conversation && !argGame.UI.IsFadeScreenShowing())
            {
                argGame.FinishLine();
                argOnlooker?.Invoke(argGame.Line);
                argGame.Player.TapAt(ROOM);
            }

            return argGame;
        }

        public GameSession SkipConversation()
        {
            argGame.WaitFor<FGStoryDialogState>().Player.HoldAt(ROOM, SKIP_SECONDS);
            return argGame;
        }
    }
}
