using System.Runtime.InteropServices;
using SkiaSharp;

namespace Foxglove.Tests;

/// <summary>
/// A room keeps its secret on every screen until the story lets it out. Leaves each drawing that a screen showed in
/// artifacts/screens/rooms/, as ROOM-before.png and ROOM-after.png.
/// </summary>
public sealed class RoomSecretTests
{
    private const string BEFORE = FGSceneLoaderHelper.BACKGROUND_NAME;
    private const string AFTER = FGSceneLoaderHelper.REVEALED_BACKGROUND_NAME;

    private static readonly FGLocations[] ROOMS = [.. Enum.GetValues<FGLocations>().Where(room => room < FGLocations.TotalPlayable)];

    [Fact]
    public void OnANewSaveEveryScreenShowsEveryRoomBeforeItsSecretIsOut()
    {
        using var game = GameSession.AtMainMenu();
        Assert.Equal(BEFORE, DrawingOn(game.Player.Tap("Daily Challenge").Open<FGProfessorsChallengeUI>(), FGLocations.Lab));
        game.Player.Back().Wait(1);
        Assert.Equal(BEFORE, DrawingOn(game.Player.Tap("Perks").Open<FGPerksUI>(), FGLocations.Kitchen));
        game.Player.Tap("Back").Wait(1);

        var dailies = DailyPuzzlesInEveryRoom(game);
        foreach (var room in ROOMS)
        {
            var quickPlay = game.Data.QuickPlaySettings.GenerateSceneFromSettings();
            (quickPlay.GameType, quickPlay.Location) = (FGGameType.QuickPlay, room);
            Assert.Equal(BEFORE, DrawingInPuzzle(game, quickPlay, $"{NameOf(room)}-before"));
            Assert.Equal(BEFORE, DrawingInPuzzle(game, dailies[room]));
        }
    }

    /// <summary>
    /// Wins each puzzle that lets out a room's secret in the story, as a player would, with everything before it won already.
    /// The scenario's own conversations and lock keep the secret, the conversations after it let it out, and from then on
    /// every other screen shows it, as does a later scene in the room, while a scene from before it that is played again,
    /// conversation and lock, still keeps it.
    /// </summary>
    [Fact]
    public void WinningThePuzzleThatLetsOutASecretShowsItFromThenOn()
    {
        using var game = GameSession.AtMainMenu(Prepare).KnowingTheRules();
        var reveals = game.Story.Index().Where(step => step.Item.Scenario.RevealedRoom is not null).ToList();
        Assert.NotEmpty(reveals);

        foreach (var (index, reveal) in reveals)
        {
            var room = reveal.Scenario.RevealedRoom!.Value;
            Assert.Equal(room, reveal.Scenario.Puzzle.Location);
            game.HavingWon(index);
            Assert.Equal(BEFORE, DrawingInPuzzle(game, QuickPlayIn(room)));

            game.Data.LoadStoryModeScenario(reveal);
            Assert.Equal(BEFORE, DrawingInConversation(game.WaitFor<FGPrePuzzleStoryDialogState>(), room));
            game.SkipConversation().WaitFor<FGGameState>();
            Assert.Equal(BEFORE, DrawingOn(game.Player.Open<FGCodeBreakerGameUI>(), room));
            game.Player.SolvePuzzle().Tap("Continue");
            Assert.Equal(AFTER, DrawingInConversation(game.WaitFor<FGPostPuzzleStoryDialogState>(), room));

            game.Restart(Prepare).ReachMainMenu().KnowingTheRules();
            Assert.Equal(AFTER, DrawingInPuzzle(game, QuickPlayIn(room), $"{NameOf(room)}-after"));
            if (game.Story.Skip(index + 1).FirstOrDefault(position => position.Scenario.Puzzle.Location == room) is { } later)
            {
                game.Data.LoadStoryModeScenario(later);
                Assert.Equal(AFTER, DrawingInConversation(game.WaitFor<FGPrePuzzleStoryDialogState>(), room));
                game.Restart(Prepare).ReachMainMenu().KnowingTheRules();
            }

            var earlier = game.Story.First(position => position.Scenario.Puzzle.Location == room);
            game.Data.LoadStoryModeScenario(earlier);
            Assert.Equal(BEFORE, DrawingInConversation(game.WaitFor<FGPrePuzzleStoryDialogState>(), room));
            game.SkipConversation().WaitFor<FGGameState>();
            Assert.Equal(BEFORE, DrawingOn(game.Player.Open<FGCodeBreakerGameUI>(), room));
            game.Restart(Prepare).ReachMainMenu().KnowingTheRules();
        }

        Assert.Equal(AFTER, DrawingOn(game.Player.Tap("Daily Challenge").Open<FGProfessorsChallengeUI>(), FGLocations.Lab));
        game.Player.Back().Wait(1);
        Assert.Equal(AFTER, DrawingOn(game.Player.Tap("Perks").Open<FGPerksUI>(), FGLocations.Kitchen));

        static void Prepare(HeadlessHost argHost) => argHost.FrameSeconds = 1 / 15f;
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
    private static string DrawingInPuzzle(GameSession argGame, FGCodeBreakerScene argPuzzle, string? argPictureName = null)
    {
        argGame.StartPuzzle(argPuzzle);
        var drawing = DrawingOn(argGame.Player.Open<FGCodeBreakerGameUI>(), argPuzzle.Location, argPictureName);
        argGame.Player.Back().Tap("Yes");
        argGame.WaitFor<FGMainMenuState>();
        return drawing;
    }

    private static string DrawingInConversation(GameSession argGame, FGLocations argRoom) =>
        DrawingOn(argGame.Player.Open<FGStoryDialogUI>(), argRoom);

    /// <summary>Which of the room's drawings the screen shows, told by its pixels, and kept as a picture if it is given a name.</summary>
    private static string DrawingOn(Component argScreen, FGLocations argRoom, string? argPictureName = null)
    {
        var room = Pictures.OpenBundle($"backgrounds/{NameOf(argRoom)}");
        try
        {
            var shown = argScreen.SceneObject.GetAllInChildren<RawImage>().Select(image => image.Texture).OfType<Texture>()
                .Where(texture => texture.Size == Stage.Size).ToList();
            var drawing = Assert.Single(shown);
            var name = Assert.Single([BEFORE, AFTER], name => room.Load<Texture>(name) is { } baked && baked.GetPixels().AsSpan().SequenceEqual(drawing.GetPixels()));
            if (argPictureName is not null)
            {
                Save(drawing, argPictureName);
            }

            return name;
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
        File.WriteAllBytes(Repository.Artifact($"screens/rooms/{argName}.png"), png.ToArray());
    }
}
