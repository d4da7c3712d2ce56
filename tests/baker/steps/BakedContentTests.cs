/*
 * Writes a few sources, bakes them with all the steps, and then loads the outputs through the
 * engine's own bundles, built-in assets and clip sets, so that the baker's format and the engine's
 * reading of it are tested together. The paths and names asked for also pin down how a source path
 * maps to an output: art/atlases/main_scene becomes the atlas FG_UI_Main_Scene_Atlas in the bundle
 * atlases/mainscene/main_scene_atlas.
 */
using SkiaSharp;
using static Quibbleworth.Baker.Tests.TestBakery;

namespace Quibbleworth.Baker.Tests;

/// <summary>Bakes each kind of content and loads the result as the game does.</summary>
public sealed class BakedContentTests : IDisposable
{
    private readonly TestBakery _bakery = new();

    public void Dispose() => _bakery.Dispose();

    [Fact]
    public void EverySpriteOfACrowdedAtlasKeepsItsSizeAndIsRingedWithItsOwnEdge()
    {
        // Seven large squares and four small ones, which gives seven pages with one sprite and one
        // page with four.
        int[] sides = [2100, 1100, 900, 900, 333, 333, 333, 90, 61, 7, 1];
        for (var i = 0; i < sides.Length; i++)
        {
            // The red value is the square's own index, so a pixel shows which square it came from.
            _bakery.With($"art/atlases/main_scene/squares/square_{i}.svg", Square(sides[i], $"rgb({i},100,200)"));
        }

        _bakery.BakeWithoutProblems();

        var atlas = Bundle("atlases/mainscene/main_scene_atlas").Load<SpriteAtlas>("FG_UI_Main_Scene_Atlas")!;
        // Each large drawing has a page to itself, and the small ones share one.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 4], atlas.Sprites.GroupBy(sprite => sprite.Texture).Select(page => page.Count()).Order());
        Assert.All(sides, (side, i) =>
        {
            var sprite = atlas.GetSprite($"square_{i}")!;
            // The ring reaches 8 pixels beyond the sprite on every side. If a neighbour or clear
            // space came that close, a corner would have the wrong colour.
            var ring = SKRectI.Inflate(sprite.Region, 8, 8);
            // Right and Bottom lie just outside the ring, hence the - 1. Regions count y from the
            // top and GetPixel from the bottom, so y is turned over.
            var corners = from x in new[] { ring.Left, ring.Right - 1 }
                          from y in new[] { ring.Top, ring.Bottom - 1 }
                          select sprite.Texture!.GetPixel(x, sprite.Texture.Height - 1 - y);
            Assert.Equal(new Vector2(side), sprite.Size);
            Assert.All(corners, corner => Assert.Equal(new Color32((byte)i, 100, 200), corner));
        });
    }

    [Fact]
    public void ASpriteHasItsSliceAndANameInCode()
    {
        // Four different numbers, so that two swapped edges would show.
        _bakery.With("art/atlases/common/ui/brass_plate.svg", Square(40, "gold", """data-slice="1 2 3 4" """)).BakeWithoutProblems();

        var sprite = Bundle("atlases/common/common_atlas").Load<SpriteAtlas>("FG_UI_Common_Atlas")!.GetSprite("brass_plate")!;
        Assert.Equal(new Insets(1, 2, 3, 4), sprite.Border);
        Assert.Contains("""BrassPlate = Kiln.Sprite.Named("FG_UI_Common_Atlas", "brass_plate", 40, 40);""", File.ReadAllText(_bakery.Output("code/Art.g.cs")));
    }

    [Fact]
    public void ADrawingIsCutToItsViewBoxWhateverSizeItClaims()
    {
        _bakery.With("art/builtin/flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 20 20 10" width="400" height="200">
              <rect x="-10" y="20" width="10" height="5" fill="red"/>
            </svg>
            """).BakeWithoutProblems();

        var flag = BuiltInAssets.Load<Texture>("Art/flag")!;
        Assert.Equal(new Vector2(20, 10), flag.Size);
        // The rect fills the left 10 columns and the upper 5 rows of a 20 by 10 picture. With y
        // counted from the bottom, (9, 5) is its last corner inside; one step right or down is
        // clear.
        Assert.Equal([255, 0, 0], new[] { flag.GetPixel(9, 5).A, flag.GetPixel(10, 5).A, flag.GetPixel(9, 4).A });
    }

    [Fact]
    public void StringFilesBecomeOneTableALanguage()
    {
        // Only the first equals sign divides key from text, and a # within a text is no comment.
        // In the second file \n becomes a line break, while \\n becomes a backslash and an n. The
        // Japanese file starts with a byte order mark, which must not become part of its first
        // key, and its wide space must survive trimming. It may also reorder and format the
        // placeholders.
        _bakery.With("strings/en/a.strings", "# A comment\r\n\r\nSCORE = {0} of {1} = done\r\n")
            .With("strings/en/b.strings", @"LINES = One\nTwo \\n #3")
            .With("strings/ja/all.strings", "\uFEFFSCORE = {1}問中{0:N0}問\nLINES = 　一")
            .BakeWithoutProblems();

        var english = BuiltInAssets.Load<StringTable>("Strings/en")!;
        Assert.Equal(["SCORE", "LINES"], english.Keys);
        Assert.Equal(["{0} of {1} = done", "One\nTwo \\n #3"], english.Texts);
        Assert.Equal(["{1}問中{0:N0}問", "　一"], BuiltInAssets.Load<StringTable>("Strings/ja")!.Texts);
    }

    [Fact]
    public void AClipSetGivesItsClipsByPart()
    {
        _bakery.With("audio/effects/tick.ogg", SampleFiles.ShortTone)
            .With("audio/music/theme.ogg", SampleFiles.LongTone)
            .With("audio/sets/Parlour.clips", "Voice.Zad = effects/tick.ogg\nTheme = music/theme.ogg")
            .BakeWithoutProblems();

        var set = ClipSet.Load("Parlour");
        // The half-second tone is held in memory and the nine-second one is streamed.
        Assert.Equal(("tick", 0.5f, false), (set["Voice.Zad"]!.Name, set["Voice.Zad"]!.Length, set["Voice.Zad"]!.IsStreamed));
        Assert.Equal((9f, true), (set["Theme"]!.Length, set["Theme"]!.IsStreamed));

        // The short clip ships as the samples that its file decodes to, and the long one as it is.
        var tick = new AssetFile("tick.ogg", SampleFiles.ShortTone);
        Assert.Equal(new AudioClip(tick, SoundFormat.Of(tick)).Levels.ToArray(), set["Voice.Zad"]!.Levels.ToArray());
        Assert.Equal(
            (true, false, true),
            (File.Exists(_bakery.Output("content/BuiltIn/Sounds/effects/tick.wav")),
                File.Exists(_bakery.Output("content/BuiltIn/Sounds/effects/tick.ogg")),
                File.Exists(_bakery.Output("content/BuiltIn/Sounds/music/theme.ogg"))));
        // The name in code drops the dot, but its value keeps it, as the set is looked up by that
        // value.
        Assert.Contains("""VoiceZad = "Voice.Zad";""", File.ReadAllText(_bakery.Output("code/Sounds.g.cs")));
    }

    [Fact]
    public void DataAndPagesAreShippedAsTheyAre()
    {
        _bakery.With("data/lists/guests.csv", "Gil,May").With("pages/help/index.html", "<p>Help</p>").BakeWithoutProblems();

        // Data is loaded by its path without the extension, whereas a page keeps its file name and
        // is read from the content folder itself.
        Assert.Equal("Gil,May", BuiltInAssets.Load<TextAsset>("Data/lists/guests")!.Text);
        Assert.Equal("<p>Help</p>", File.ReadAllText(Path.Combine(App.ContentFolder, "Pages/help/index.html")));
    }
}
