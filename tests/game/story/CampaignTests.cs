namespace Foxglove.Tests;

/// <summary>The whole story, played to its ending and read in every language.</summary>
public sealed class CampaignTests
{
    private const int LOST_ONCE = 202;
    private const int RESTARTED_BEFORE = 501;

    [Fact]
    public void APlayerGoesFromANewSaveToTheEnding()
    {
        using var game = GameSession.AtMainMenu(Prepare).KnowingTheRules();
        var achievements = new List<string>();
        var lastLine = "";
        game.Player.Tap("Story").Tap("Begin");

        foreach (var id in game.Story.Select(position => position.Scenario.ScenarioID))
        {
            if (id == RESTARTED_BEFORE)
            {
                NoteAchievements();
                game.WaitFor<FGPrePuzzleStoryDialogState>().Restart(Prepare).ReachMainMenu().Player.Tap("Chapter 5").Tap("Continue");
            }

            if (id == LOST_ONCE)
            {
                game.SkipConversation().Player.LosePuzzle().Tap("RETURN").Tap("Half a Letter").Tap("Play");
            }

            Attend<FGPrePuzzleStoryDialogState>(id, argReads: id % 100 == 1);
            game.Player.SolvePuzzle().Tap("Continue");
            Attend<FGPostPuzzleStoryDialogState>(id, argReads: id % 100 == 5);
        }

        game.WaitFor<FGMainMenuState>().Player.Open<FGStoryModeMenu>();
        NoteAchievements();
        Assert.EndsWith("five pounds?", lastLine);
        Assert.True(game.Player.Sees("The Last Lock") && game.Data.WasCampaignCompleted(0));
        Assert.Equal(8, achievements.Distinct().Count(id => id.Contains("chapter", StringComparison.OrdinalIgnoreCase)));
        Assert.Empty(game.Host.Log.Errors);

        void NoteAchievements() => achievements.AddRange(game.Host.Services.GameServices.Reports.Where(report => report.Value >= 100).Select(report => report.Id));

        void Attend<TState>(int argScenario, bool argReads)
            where TState : FGStoryDialogState
        {
            Assert.Equal(argScenario, game.WaitFor<TState>().Data.LastLoadedScenario!.Scenario.ScenarioID);
            _ = argReads ? game.ReadConversation(line => lastLine = line.VisibleText) : game.SkipConversation();
        }

        static void Prepare(HeadlessHost argHost) => argHost.FrameSeconds = 1 / 15f;
    }

    [Fact]
    public void EveryLineAndTitleFitsInEveryLanguage()
    {
        using var game = GameSession.AtMainMenu().Overhear("101-before");
        var screen = game.Player.Open<FGStoryDialogUI>();
        var lines = game.Story
            .SelectMany(position => position.Scenario.PrePuzzleDialogs.Concat(position.Scenario.PostPuzzleDialogs))
            .SelectMany(path => BuiltInAssets.Load<FGStoryModeDialog>(path)!.DialogDB.Conversations[0].Lines)
            .ToList();
        var misfits = new HashSet<string>();

        var localization = CinderLocalizationManager.Instance!;
        foreach (var language in localization.LanguageDefinitions.Select(definition => definition.Language))
        {
            localization.ChangeLocalizationLanguage(language);
            game.Host.RunUntil(() => localization.LoadedLanguage == language);
            lines.ForEach(line => Check(() => screen.ShowSubtitle(line)));
            game.Story.ToList().ForEach(position => Check(() => screen.ConfigureWithScenario(position)));
        }

        Assert.Empty(misfits);

        void Check(Action argShow)
        {
            argShow();
            Layout.Settle();
            misfits.UnionWith(Proofreader.Faults());
        }
    }
}
