using System.Runtime.InteropServices;
using SkiaSharp;

namespace Foxglove.Tests;

/// <summary>
/// Each room stands on every screen as the story has left it, and no later. Leaves the conversation before each scenario's
/// puzzle, and the one after its win, in artifacts/screens/staging/, as SCENARIO-before.png and SCENARIO-after.png; and
/// what quick play showed in artifacts/screens/rooms/, as ROOM-before.png on a new save and ROOM-after.png at the end.
/// </summary>
public sealed class RoomStagingTests
{
    private const string FIRST_SCENE = FGSceneLoaderHelper.BACKGROUND_NAME;

    private static readonly FGLocations[] ROOMS = [.. Enum.GetValues<FGLocations>().Where(room => room < FGLocations.TotalPlayable)];

    [Fact]
    public void OnANewSaveEveryScreenShowsEveryRoomAsItsFirstSceneDoes()
    {
        using var game = GameSession.AtMainMenu();
        Assert.Equal(FIRST_SCENE, DrawingOn(game.Player.Tap("Daily Challenge").Open<FGProfessorsChallengeUI>(), FGLocations.Lab, FIRST_SCENE));
        game.Player.Back().Wait(1);
        Assert.Equal(FIRST_SCENE, DrawingOn(game.Player.Tap("Perks").Open<FGPerksUI>(), FGLocations.Kitchen, FIRST_SCENE));
        game.Player.Tap("Back").Wait(1);

        var dailies = DailyPuzzlesInEveryRoom(game);
        foreach (var room in ROOMS)
        {
            var quickPlay = game.Data.QuickPlaySettings.GenerateSceneFromSettings();
            (quickPlay.GameType, quickPlay.Location) = (FGGameType.QuickPlay, room);
            Assert.Equal(FIRST_SCENE, DrawingInPuzzle(game, quickPlay, FIRST_SCENE, $"rooms/{NameOf(room)}-before"));
            Assert.Equal(FIRST_SCENE, DrawingInPuzzle(game, dailies[room], FIRST_SCENE));
        }
    }

    /// <summary>
    /// Plays every scenario as a player would, with everything before it won already. Its conversations before the puzzle
    /// and its lock show the room as the story stands then, and its conversations after the win as the win leaves it.
    /// Once all is won, every other screen shows each room as its last scene left it, while a scene from early on that is
    /// played again still shows the room as it stood then.
    /// </summary>
    [Fact]
    public void EveryScenesRoomStandsAsTheStoryHasLeftIt()
    {
        using var game = GameSession.AtMainMenu(Prepare).KnowingTheRules();
        var story = game.Story.ToList();
        foreach (var (index, position) in story.Index())
        {
            var room = position.Scenario.Puzzle.Location;
            var id = position.Scenario.ScenarioID;
            game.HavingWon(index);
            game.Data.LoadStoryModeScenario(position);
            var before = StagedAt(story, index, false);
            Assert.Equal(before, DrawingOn(game.WaitFor<FGPrePuzzleStoryDialogState>().Player.Open<FGStoryDialogUI>(), room, before, $"staging/{id}-before"));
            game.SkipConversation().WaitFor<FGGameState>();
            Assert.Equal(before, DrawingOn(game.Player.Open<FGCodeBreakerGameUI>(), room, before));
            game.Player.SolvePuzzle().Tap("Continue");
            var after = StagedAt(story, index, true);
            Assert.Equal(after, DrawingOn(game.WaitFor<FGPostPuzzleStoryDialogState>().Player.Open<FGStoryDialogUI>(), room, after, $"staging/{id}-after"));
            game.Restart(Prepare).ReachMainMenu().KnowingTheRules();
        }

        game.HavingWon(story.Count);
        foreach (var room in ROOMS)
        {
            var last = StagedAt(story, story.FindLastIndex(position => position.Scenario.Puzzle.Location == room), true);
            Assert.Equal(last, DrawingInPuzzle(game, QuickPlayIn(room), last, $"rooms/{NameOf(room)}-after"));
        }

        game.Restart(Prepare).ReachMainMenu().KnowingTheRules();
        var (lab, kitchen) = (StagedAt(story, story.Count - 1, true, FGLocations.Lab), StagedAt(story, story.Count - 1, true, FGLocations.Kitchen));
        Assert.Equal(lab, DrawingOn(game.Player.Tap("Daily Challenge").Open<FGProfessorsChallengeUI>(), FGLocations.Lab, lab));
        game.Player.Back().Wait(1);
        Assert.Equal(kitchen, DrawingOn(game.Player.Tap("Perks").Open<FGPerksUI>(), FGLocations.Kitchen, kitchen));
        game.Player.Tap("Back").Wait(1);

        var early = story.FindIndex(position => position.Scenario.Puzzle.Location == FGLocations.Hallway) + 1;
        game.Data.LoadStoryModeScenario(story[early]);
        var then = StagedAt(story, early, false);
        Assert.NotEqual(StagedAt(story, story.Count - 1, true, FGLocations.Hallway), then);
        Assert.Equal(then, DrawingOn(game.WaitFor<FGPrePuzzleStoryDialogState>().Player.Open<FGStoryDialogUI>(), FGLocations.Hallway, then));
        game.SkipConversation().WaitFor<FGGameState>();
        Assert.Equal(then, DrawingOn(game.Player.Open<FGCodeBreakerGameUI>(), FGLocations.Hallway, then));

        static void Prepare(HeadlessHost argHost) => argHost.FrameSeconds = 1 / 15f;
    }

    /// <summary>The drawing that the story's sheets call for in a room at a point of the story: that of the last scene there to change it.</summary>
    private static string StagedAt(List<FGStoryModeScenarioInfo> argStory, int argIndex, bool argIsAfterPuzzle, FGLocations? argRoom = null)
    {
        var room = argRoom ?? argStory[argIndex].Scenario.Puzzle.Location;
        var drawing = FIRST_SCENE;
        foreach (var (index, position) in argStory.Index().Take(argIndex + 1).Where(step => step.Item.Scenario.Puzzle.Location == room))
        {
            if (position.Scenario.ChangesRoomBeforePuzzle)
            {
                drawing = FGSceneLoaderHelper.GetStagedBackgroundName(position.Scenario.ScenarioID, false);
            }

            if (position.Scenario.ChangesRoomAfterPuzzle && (index < argIndex || argIsAfterPuzzle))
            {
                drawing = FGSceneLoaderHelper.GetStagedBackgroundName(position.Scenario.ScenarioID, true);
            }
        }

        return drawing;
    }

    private static FGCodeBreakerScene QuickPlayIn(FGLocations argRoom)
    {
        var puzzle = FGCodeBreakerScene.Create(3, 3);
        (puzzle.GameType, puzzle.Location) = (FGGameType.QuickPlay, argRoom);
        return puzzle;
    }

    /// <summary>The puzzles of the days from today on, until every room has had one.</summary>
    private static Dictionary<FGLocations, FGCodeBreakerScene> DailyPuzzlesInEveryRoom(GameSession argGame)
    {
        var puzzles = new Dictionary<FGLocations, FGCodeBreakerScene>();
        for (var day = argGame.Host.Time.GetLocalNow().Date; puzzles.Count < ROOMS.Length; day = day.AddDays(1))
        {
            var puzzle = argGame.Data.ProfessorsChallengesConfig.CreatePuzzleForDate(day);
            puzzles.TryAdd(puzzle.Location, puzzle);
        }

        return puzzles;
    }

    /// <summary>Starts the puzzle, notes which drawing of its room it shows, and gives it up.</summary>
    private static string DrawingInPuzzle(GameSession argGame, FGCodeBreakerScene argPuzzle, string argExpected, string? argPictureName = null)
    {
        argGame.StartPuzzle(argPuzzle);
        var drawing = DrawingOn(argGame.Player.Open<FGCodeBreakerGameUI>(), argPuzzle.Location, argExpected, argPictureName);
        argGame.Player.Back().Tap("Yes");
        argGame.WaitFor<FGMainMenuState>();
        return drawing;
    }

    /// <summary>
    /// Which of the room's baked drawings the screen shows, told by its pixels: the expected one, or another that the story
    /// stages. Kept as a picture if it is given a name.
    /// </summary>
    private static string DrawingOn(Component argScreen, FGLocations argRoom, string argExpected, string? argPictureName = null)
    {
        var room = Pictures.OpenBundle($"backgrounds/{NameOf(argRoom)}");
        try
        {
            var shown = argScreen.SceneObject.GetAllInChildren<RawImage>().Select(image => image.Texture).OfType<Texture>()
                .Where(texture => texture.Size == Stage.Size).ToList();
            var drawing = Assert.Single(shown);
            if (argPictureName is not null)
            {
                Save(drawing, argPictureName);
            }

            var candidates = FGAuthoredData.LoadCampaigns().SelectMany(campaign => campaign.Positions).Select(position => position.Scenario)
                .SelectMany(scenario => new[] { FGSceneLoaderHelper.GetStagedBackgroundName(scenario.ScenarioID, false), FGSceneLoaderHelper.GetStagedBackgroundName(scenario.ScenarioID, true) })
                .Prepend(FIRST_SCENE).Prepend(argExpected);
            return candidates.FirstOrDefault(name => room.Load<Texture>(name) is { } baked && baked.GetPixels().AsSpan().SequenceEqual(drawing.GetPixels())) ?? "none of them";
        }
        finally
        {
            room.Close();
        }
    }

    /// <summary>The room's folder among the drawings.</summary>
    private static string NameOf(FGLocations argRoom) => Path.GetFileNameWithoutExtension(FGSceneLoaderHelper.GetPathForLocationBundle(argRoom));

    private static void Save(Texture argDrawing, string argName)
    {
        using var whole = new SKBitmap(new SKImageInfo(argDrawing.Width, argDrawing.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // A texture's rows run from the bottom up, as the stage's y does.
        var pixels = argDrawing.GetPixels().AsSpan();
        var rows = whole.GetPixelSpan();
        for (var row = 0; row < argDrawing.Height; row++)
        {
            MemoryMarshal.AsBytes(pixels.Slice(row * argDrawing.Width, argDrawing.Width)).CopyTo(rows[((argDrawing.Height - 1 - row) * whole.RowBytes)..]);
        }

        using var half = whole.Resize(new SKImageInfo(argDrawing.Width / 2, argDrawing.Height / 2), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var png = half.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.Artifact($"screens/{argName}.png"), png.ToArray());
    }
}
