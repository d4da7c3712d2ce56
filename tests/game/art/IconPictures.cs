/*
 * Lays the sprites of the common atlas on shelves, photographs them as one stage and copies that
 * onto a sheet. One shelf is left empty in the stage and filled afterwards with the tools at their
 * small size, drawn without colour on two grounds. The same small pictures are compared in pairs
 * by their greys, so the test fails if two tools look too much alike. Fitted and Shelf build the
 * components, and Family picks the sprites by name.
 */
using SkiaSharp;
using static Foxglove.FGCodeBreakerRanks;
using static Kiln.Ui;

namespace Foxglove.Tests;

/// <summary>Draws the tools, perks, medals, seals and icons into artifacts/pictures/icons.png.</summary>
public sealed class IconPictures : IDisposable
{
    /// <summary>
    /// The side, in pixels, at which the tools are compared.
    /// </summary>
    private const int SMALLEST = 45;
    private const int MARGIN = 24;
    private const int SHELF = 170;

    private static readonly FGResultRank[] RANKS = [FGResultRank.S, FGResultRank.A, FGResultRank.B, FGResultRank.C, FGResultRank.D];

    private readonly HeadlessHost _host = new();
    private readonly SpriteAtlas _atlas;

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the atlas is
    /// loaded.
    /// </summary>
    public IconPictures() =>
        _atlas = Pictures.OpenBundle("atlases/common/common_atlas").Load<SpriteAtlas>(FGAtlasManager.COMMON_ATLAS_RESOURCE_NAME)!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheToolsAreToldApartWhenSmallAndWithoutColour()
    {
        var tools = Family("evidence_tool_");
        // The order matters: index 1 must stay empty for the small tools, and the icons must begin
        // at index 4, where the mount starts. The icons take as many shelves of eight as they
        // need, and the sheet's height follows from the count.
        Component[][] shelves =
        [
            [.. tools.Select(tool => Fitted(tool, 116))],
            [],
            [.. Family("perk_", "medal_").Select(sprite => Fitted(sprite, 132))],
            [.. RANKS.Select(rank => FGRankWaxSeal.Build(116).Set(seal => seal.SetRank(rank))), .. Family("wax_seal_empty", "counter_").Select(sprite => Fitted(sprite, 104))],
            .. Family("hud_tab_", "icon_").Select(sprite => Fitted(sprite, 92)).Chunk(8),
        ];

        // The icons are cut from light paper or engraved in dark, so they lie on a tone between the two.
        var mount = Solid(Palette.Sage).Stretch(0, MARGIN + 4 * SHELF, 0, 0);
        using var stage = _host.Photograph(1, [Solid(Palette.NightTeal), mount, .. shelves.Select(Shelf)]);
        // The sheet is as tall as its shelves and not as the stage, so whatever the stage shows
        // below the last shelf is cut off.
        using var sheet = SKSurface.Create(new SKImageInfo(stage.Width, 2 * MARGIN + shelves.Length * SHELF));
        sheet.Canvas.DrawBitmap(stage, 0, 0, SKSamplingOptions.Default);

        // The shelf left empty above takes the small tools, over the lightest and the darkest thing they lie on.
        using var colourless = SKColorFilter.CreateHighContrast(grayscale: true, SKHighContrastConfigInvertStyle.NoInvert, contrast: 0);
        // The filter only affects what is drawn on the sheet. The comparison reads the coloured
        // pixels and weighs them into greys itself.
        using var paint = new SKPaint { ColorFilter = colourless };
        foreach (var (row, ground) in new[] { Palette.Parchment, Palette.Baize }.Index())
        {
            var drawn = new List<(string, float[])>();
            foreach (var (column, tool) in tools.Index())
            {
                using var photograph = _host.Photograph(1, Solid(ground), Fitted(tool, SMALLEST).Place(0, 0, SMALLEST, SMALLEST));
                using var small = new SKBitmap();
                // The tool was placed in the top left corner, so this crop holds it and the ground
                // around it.
                photograph.ExtractSubset(small, SKRectI.Create(SMALLEST, SMALLEST));
                // The same centre that Shelf gives the large tool in this column, so each small
                // one lies beneath its large one.
                var middle = MARGIN + (column + 0.5f) * (stage.Width - 2 * MARGIN) / tools.Length;
                // The rows begin at 224 and 281 and the last ends at 326, inside the empty shelf,
                // which runs from 194 to 364.
                sheet.Canvas.DrawBitmap(small, (int)middle - SMALLEST / 2, MARGIN + SHELF + 30 + row * (SMALLEST + 12), SKSamplingOptions.Default, paint);
                drawn.Add((tool.Name, small.Greys()));
            }

            // Each ground is judged by itself, since a tool that stands out on the light one may
            // vanish on the dark one.
            Pictures.AssertNoTwoAlike(drawn, argLeastDifference: 20);
        }

        sheet.SaveSheet("icons");
    }

    private static Image Fitted(Sprite argSprite, float argSide) => Picture(argSprite).Set(image => image.PreserveAspect = true).Sized(argSide);

    private static Component Shelf(Component[] argThings, int argIndex)
    {
        // An empty shelf counts as one thing, which keeps the division finite.
        var pitch = (Stage.WIDTH - 2f * MARGIN) / Math.Max(1, argThings.Length);
        // Offsets are counted from the middle of the shelf: five things lie at -2, -1, 0, 1 and 2
        // times the pitch.
        return Stack([.. argThings.Select((thing, index) => thing.Floating().At((index - (argThings.Length - 1) / 2f) * pitch, 0))])
            .Place(0, MARGIN + argIndex * SHELF, Stage.WIDTH, SHELF);
    }

    /// <summary>
    /// Families follow one another in the order of the prefixes, and only within a family are the
    /// sprites sorted by name.
    /// </summary>
    private Sprite[] Family(params string[] argPrefixes) =>
        [.. argPrefixes.SelectMany(prefix => _atlas.Sprites.Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(sprite => sprite.Name))];
}
