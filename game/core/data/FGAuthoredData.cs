/*
 * Builds new game objects from the parsed sheets of the built-in source. Campaigns are converted
 * from the top down, through chapters and scenarios to puzzles, while the daily challenges take
 * one puzzle per sheet of the week. Both paths end in MakePuzzle, so story and daily puzzles
 * follow the same rules and differ in their id, game type and seed style.
 */
namespace Foxglove;

/// <summary>Turns the sheets of the data folder into the story's campaigns and the daily challenge's puzzles.</summary>
public static class FGAuthoredData
{
    /// <summary>
    /// The sheets' order is kept, and FGDataManager indexes the result by campaign id, so the
    /// campaign with id 0 has to come first.
    /// </summary>
    public static FGStoryModeCampaign[] LoadCampaigns() => [.. FGCampaignSheet.ReadAll(FGSheetSource.BuiltIn).Select(MakeCampaign)];

    public static FGProfessorsChallengesConfig LoadProfessorsChallenges()
    {
        var week = new FGProfessorsChallengesConfig();
        foreach (var (day, sheet) in FGWeekSheet.Read(FGSheetSource.BuiltIn))
        {
            var puzzle = MakePuzzle(sheet, day.ToString(), FGGameType.ProfessorsChallenge);
            // CreatePuzzleForDate sets only the FixedSeed of its copy's seed, and leaves the style
            // to what is chosen here.
            puzzle.RandomSeed.SeedStyle = CinderRandomSeed.Style.Fixed;
            week.Config[(int)day] = puzzle;
        }

        return week;
    }

    private static FGStoryModeCampaign MakeCampaign(FGCampaignSheet argSheet) => new()
    {
        CampaignID = argSheet.Id,
        Chapters = [.. argSheet.Chapters.Select(chapter => new FGStoryModeChapter { Scenarios = [.. chapter.Select(MakeScenario)] })],
    };

    /// <summary>
    /// Dialog names become full resource paths here, and a room change is recorded as soon as its
    /// sheet entry is not empty.
    /// </summary>
    private static FGStoryModeScenario MakeScenario(FGScenarioSheet argSheet) => new()
    {
        ScenarioID = argSheet.Id,
        ScenarioName = argSheet.Title.Text,
        PrePuzzleDialogs = [.. argSheet.Before.Select(name => FGBakedDialog.RESOURCE_PATH + name.Text)],
        Puzzle = MakePuzzle(argSheet.Puzzle, $"Scenario {argSheet.Id}", FGGameType.StoryMode),
        PostPuzzleDialogs = [.. argSheet.After.Select(name => FGBakedDialog.RESOURCE_PATH + name.Text)],
        ChangesRoomBeforePuzzle = !argSheet.BeforePuzzle.IsEmpty,
        ChangesRoomAfterPuzzle = !argSheet.AfterPuzzle.IsEmpty,
    };

    private static FGCodeBreakerScene MakePuzzle(FGPuzzleSheet argSheet, string argID, FGGameType argType)
    {
        var puzzle = FGCodeBreakerScene.Create(argSheet.Length, argSheet.Tools);
        puzzle.ID = argID;
        puzzle.GameType = argType;
        puzzle.SolutionConfig.AllowDuplicatesInSolution = argSheet.Repeats;
        // Ranks needs at least four entries, ordered S, A, B, C; a shorter list fails here while
        // loading.
        puzzle.Ranks = new()
        {
            SRankMoves = (uint)argSheet.Ranks[0],
            ARankMoves = (uint)argSheet.Ranks[1],
            BRankMoves = (uint)argSheet.Ranks[2],
            CRankMoves = (uint)argSheet.Ranks[3],
        };
        puzzle.Location = argSheet.Room;
        puzzle.LeftCharacter = argSheet.Left;
        puzzle.RightCharacter = argSheet.Right;
        puzzle.LightsOutModeOn = argSheet.LightsOut;
        puzzle.LimitTo(argSheet.Moves, argSheet.Minutes);
        return puzzle;
    }
}
