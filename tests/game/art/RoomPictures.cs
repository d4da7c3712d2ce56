/*
 * Opens each room's baked background bundle and checks the pictures and the pattern in it. One
 * test goes through all the rooms, requires every drawing to be opaque and of the stage's size,
 * sets scene and pattern on a common sheet, and then compares the scenes in pairs by their greys.
 * The other takes one room at a time and measures its pattern for darkness and for a seam where it
 * repeats. Both depend on TILE, the side of a pattern in pixels.
 */
using SkiaSharp;
using static Kiln.Ui;

namespace Foxglove.Tests;

/// <summary>Draws the rooms, as they stand at their first scenes, and their patterns into artifacts/pictures/rooms.png, and checks what the screens rely on.</summary>
public sealed class RoomPictures : IDisposable
{
    private const int TILE = 256;

    /// <summary>
    /// The names are those of the bundles under backgrounds. The sheet has whole rows of four, so
    /// their number has to stay a multiple of four.
    /// </summary>
    private static readonly string[] ROOMS = ["hallway", "evis_office", "dining_hall", "art_gallery", "music_room", "kitchen", "lab", "yuus_room"];

    private readonly HeadlessHost _host = new();

    public static TheoryData<string> Rooms => [.. ROOMS];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryRoomFillsTheStageWithAPictureOfItsOwn()
    {
        const float SCALE = 0.375f;
        const int COLUMNS = 4;
        const int MARGIN = 12;
        // One tile at the sheet's scale: 256 * 0.375 = 96 pixels.
        const int SWATCH = (int)(TILE * SCALE);
        const int WIDTH = (int)(Stage.WIDTH * SCALE);
        const int HEIGHT = (int)(Stage.HEIGHT * SCALE);
        // Each cell has room for the scene, a strip of pattern one tile high beneath it, and the
        // margin.
        var pitch = new SKSizeI(WIDTH + MARGIN, HEIGHT + SWATCH + MARGIN);
        using var sheet = SKSurface.Create(new SKImageInfo(MARGIN + COLUMNS * pitch.Width, MARGIN + ROOMS.Length / COLUMNS * pitch.Height));
        sheet.Canvas.Clear(SKColor.Parse("#F3E4C4"));
        var drawn = new List<(string, float[])>();

        foreach (var (index, room) in ROOMS.Index())
        {
            var bundle = Pictures.OpenBundle($"backgrounds/{room}");
            var scene = bundle.Load<Texture>(FGSceneLoaderHelper.BACKGROUND_NAME)!;
            // The scene itself goes first, followed by the drawings that replace it as the story
            // changes the room, so all meet the same conditions.
            foreach (var drawing in StagedDrawingsOf(room).Select(name => bundle.Load<Texture>(name)).Prepend(scene))
            {
                Assert.NotNull(drawing);
                Assert.Equal(new Vector2(Stage.WIDTH, Stage.HEIGHT), drawing.Size);
                Assert.False(drawing.GetPixels().Any(pixel => pixel.A < byte.MaxValue), $"The stage shows through {room}.");
            }

            // A UV rectangle larger than 1 repeats the texture, here as often as is needed to show
            // each tile at its own size on the stage.
            var tiles = new Rect(0, 0, (float)Stage.WIDTH / TILE, (float)Stage.HEIGHT / TILE);
            using var pattern = _host.Photograph(SCALE, RawPicture(FGSceneLoaderHelper.GetLocationPatternFromBundle(bundle)).Set(picture => picture.UvRect = tiles));
            using var whole = _host.Photograph(SCALE, RawPicture(scene));
            var (left, top) = (MARGIN + index % COLUMNS * pitch.Width, MARGIN + index / COLUMNS * pitch.Height);
            // The pattern is drawn first and one swatch lower. The scene then covers all of it but
            // the lowest 96 pixels, so the order of these two calls matters.
            sheet.Canvas.DrawBitmap(pattern, left, top + SWATCH, SKSamplingOptions.Default);
            sheet.Canvas.DrawBitmap(whole, left, top, SKSamplingOptions.Default);
            // The greys are copied out as numbers, because the photograph is disposed at the end
            // of this round.
            drawn.Add((room, whole.Greys()));
            // The scene and its pattern come from the bundle, so it is closed only once both are
            // photographed.
            bundle.Close();
        }

        // Saved before the comparison, so that the sheet is there to look at when two rooms are
        // too alike.
        sheet.SaveSheet("rooms");
        Pictures.AssertNoTwoAlike(drawn, argLeastDifference: 10);
    }

    /// <summary>The names of the room's drawing as each scene of the story that changes it leaves it.</summary>
    private static IEnumerable<string> StagedDrawingsOf(string argRoom) =>
        from scenario in FGAuthoredData.LoadCampaigns().SelectMany(campaign => campaign.Positions).Select(position => position.Scenario)
        where Path.GetFileNameWithoutExtension(FGSceneLoaderHelper.GetPathForLocationBundle(scenario.Puzzle.Location)) == argRoom
        from isAfterPuzzle in new[] { false, true }
        where isAfterPuzzle ? scenario.ChangesRoomAfterPuzzle : scenario.ChangesRoomBeforePuzzle
        select FGSceneLoaderHelper.GetStagedBackgroundName(scenario.ScenarioID, isAfterPuzzle);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void APatternIsDarkEnoughToWriteOnAndRepeatsWithoutASeam(string argRoom)
    {
        var pattern = FGSceneLoaderHelper.GetLocationPatternFromBundle(Pictures.OpenBundle($"backgrounds/{argRoom}"))!;
        Assert.Equal(new Vector2(TILE), pattern.Size);
        var greys = pattern.GetPixels().Select(pixel => Pictures.Grey(pixel.R, pixel.G, pixel.B)).ToArray();
        // The lightest single pixel counts, not the average, as writing may fall on any part of
        // the pattern.
        Assert.InRange(greys.Max(), 0, 90);

        // The pixels come as one run, row after row. Cutting it every 256 gives the rows, and
        // reading the same place in each row gives the columns.
        var rows = greys.Chunk(TILE).ToArray();
        var columns = Enumerable.Range(0, TILE).Select(x => rows.Select(row => row[x]).ToArray()).ToArray();
        foreach (var lines in new[] { rows, columns })
        {
            // The largest mean difference between two neighbouring lines, which is the strongest
            // edge that the pattern itself contains.
            var sharpestStepInside = lines.Zip(lines.Skip(1), Pictures.MeanDifference).Max();
            // The last line meets the first when the pattern repeats. That step may be no sharper
            // than one already inside, or it would show as a seam.
            Assert.InRange(Pictures.MeanDifference(lines[^1], lines[0]), 0, sharpestStepInside);
        }
    }
}
