/*
 * Plays the story from start to finish as a player would, and separately lays out its text in each
 * language. The playthrough walks the scenarios in order: conversation, puzzle, conversation, with
 * one lost puzzle and one restart on the way. The layout test keeps a single dialog screen open
 * and pushes lines and titles through it, gathering faults in a set so that one run reports them
 * all.
 */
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
                // Achievements are gathered before the restart and again at the end. Distinct
                // below drops an id noted both times.
                NoteAchievements();
                game.WaitFor<FGPrePuzzleStoryDialogState>().Restart(Prepare).ReachMainMenu().Player.Tap("Chapter 5").Tap("Continue");
            }

            if (id == LOST_ONCE)
            {
                // After a loss the scenario is started again from the menu, so its first
                // conversation has to come round once more for Attend to find.
                game.SkipConversation().Player.LosePuzzle().Tap("RETURN").Tap("Half a Letter").Tap("Play");
            }

            // The hundreds of an id are its chapter, so 301 is read in full before its puzzle and
            // 305 after it. Other conversations are skipped to save time.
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

        // Reports below 100 are partial progress and do not count.
        void NoteAchievements() => achievements.AddRange(game.Host.Services.GameServices.Reports.Where(report => report.Value >= 100).Select(report => report.Id));

        void Attend<TState>(int argScenario, bool argReads)
            where TState : FGStoryDialogState
        {
            Assert.Equal(argScenario, game.WaitFor<TState>().Data.LastLoadedScenario!.Scenario.ScenarioID);
            _ = argReads ? game.ReadConversation(line => lastLine = line.VisibleText) : game.SkipConversation();
        }

        // Longer frames mean fewer of them for the same game time. Restart is given this too, so
        // the pace holds after it.
        static void Prepare(HeadlessHost argHost) => argHost.FrameSeconds = 1 / 15f;
    }

    /// <summary>Also leaves the rows of every line, as the bubble draws them, in artifacts/lines/LANGUAGE.txt.</summary>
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
        foreach (var definition in localization.LanguageDefinitions)
        {
            localization.ChangeLocalizationLanguage(definition.Language);
            // The new language takes frames to load, and lines shown sooner could be measured in
            // the old one.
            game.Host.RunUntil(() => localization.LoadedLanguage == definition.Language);
            // This query is lazy: the checks inside run when string.Join walks it below, while
            // this language is still loaded. Walking it later or not at all would check the wrong
            // language or nothing.
            var blocks = lines.Select(line =>
            {
                Check(() => screen.ShowSubtitle(line));
                // Reads the rows that Check has just settled. A bubble with a single row has
                // nothing to strand.
                misfits.UnionWith(StrandedRows(game.Line).Select(row => $"{line.TextKey} leaves \"{row}\" alone on a row"));
                return string.Join('\n', [line.TextKey, .. game.Line.Lines]);
            });
            File.WriteAllText(Repository.Artifact($"lines/{localization.CurrentCulture.TwoLetterISOLanguageName}.txt"), string.Join("\n\n", blocks) + "\n");
            game.Story.ToList().ForEach(position => Check(() => screen.ConfigureWithScenario(position)));
        }

        Assert.Empty(misfits);

        void Check(Action argShow)
        {
            argShow();
            // Layout has to settle before the proofreader looks, or it would judge the positions
            // of the text shown before.
            Layout.Settle();
            misfits.UnionWith(Proofreader.Faults());
        }
    }

    /// <summary>The first or last row of a bubble, if it holds no more than two letters besides its punctuation.</summary>
    private static IEnumerable<string> StrandedRows(Label argLine) =>
        argLine.Lines is [var first, .., var last]
            ? new[] { first, last }.Where(row => row.Count(char.IsLetterOrDigit) <= 2).Distinct()
            : [];
}
