/*
 * Checks palettes applied to the camera's whole picture and to single graphics that follow a
 * shared manager. The camera tests draw five grey swatches, set a palette on the swapper and read
 * the colours back from a picture. Other tests follow the life of the swapper's material, a shader
 * that fails, and the handover between two managers. The two palettes differ in length on purpose
 * of the checks on size and index.
 */
using SkiaSharp;
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>Palettes applied to a graphic and to the whole screen.</summary>
public sealed class PaletteSwapTests : IDisposable
{
    /// <summary>
    /// Both palettes run from dark to light, since a colour's place decides which brightness it
    /// replaces.
    /// </summary>
    private static readonly string[] BAIZE = ["#0f2018", "#2f5d46", "#9ab87a", "#f1efd0"];
    private static readonly string[] EMBERS = ["#1b1420", "#5a2140", "#b5432f", "#e8a33d", "#fff3d6"];

    private readonly HeadlessHost _host = new();
    private readonly CinderCameraPaletteSwapper _swapper = Make<Camera>().Ensure<CinderCameraPaletteSwapper>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheCameraShowsEachBrightnessInItsPaletteColour()
    {
        ShowGreys();
        string[] greys = ["#000000", "#404040", "#808080", "#bfbfbf", "#ffffff"];
        Assert.Equal(greys, Shown());

        var palette = Palette(BAIZE);
        _swapper.PaletteSwapColors = palette;
        // Brightness times the highest index is rounded: with four colours the greys give 0, 0.75,
        // 1.5, 2.25 and 3, hence 0, 1, 2, 2 and 3. The five colours of the other palette match the
        // five greys one to one.
        Assert.Equal([BAIZE[0], BAIZE[1], BAIZE[2], BAIZE[2], BAIZE[3]], Shown());

        // Replacing the whole array shows at once, while a single entry changed in place, as
        // below, is followed by a call to refresh.
        palette.Colors = Palette(EMBERS).Colors;
        Assert.Equal(EMBERS, Shown());

        palette[0] = Color.Blue;
        _swapper.RefreshPaletteSwapColors();
        Assert.True(Stage.NeedsRedraw);
        Assert.Equal("#0000ff", Shown()[0]);

        // No palette and an empty one both give the picture back unchanged.
        foreach (var nothing in (CinderPaletteSwapColors?[])[null, Palette()])
        {
            _swapper.PaletteSwapColors = nothing;
            Assert.Equal(greys, Shown());
        }
    }

    [Fact]
    public void TheMaterialIsRebuiltOnlyForAPaletteOfAnotherSize()
    {
        _swapper.PaletteSwapColors = Palette(BAIZE);
        var first = _swapper.Material!;
        _swapper.PaletteSwapColors = new CinderPaletteSwapColorArray();
        // A new colour array has four colours by default, so the material is kept. The shader's
        // length holds the highest index, 3 for four colours.
        Assert.Equal((first, 3), (_swapper.Material, first.GetInt("_ColorArrayLength")));

        _swapper.PaletteSwapColors = Palette(EMBERS);
        var second = _swapper.Material!;
        Assert.Equal((false, 4), (first.IsAlive, second.GetInt("_ColorArrayLength")));

        // Disabling destroys the material, and a palette set while disabled does not make a new
        // one.
        _swapper.Enabled = false;
        _swapper.PaletteSwapColors = Palette(BAIZE);
        Assert.Equal((false, null), (second.IsAlive, _swapper.Material));
    }

    [Fact]
    public void ABrokenShaderIsLoggedOnceAndLikeTheSpriteShaderChangesNothing()
    {
        ShowGreys();
        _host.Log.Expect("does not compile");
        foreach (var shader in (Shader[])[new("Broken", "half4 main("), CinderUtils.FindDefaultSpriteMaterial().Shader])
        {
            (_swapper.PaletteSwapColors, _swapper.PaletteSwapShader) = (null, shader);
            _swapper.PaletteSwapColors = Palette(BAIZE);
            Assert.Equal(("#404040", "#ffffff"), (Shown()[1], Shown()[4]));
        }

        // Several pictures were taken with the broken shader, yet it may be reported only once.
        Assert.Single(_host.Log.Errors);
    }

    /// <summary>
    /// An index outside the palette is clamped: -2 becomes 0, and 7 becomes 3 among four colours
    /// but 4 among five.
    /// </summary>
    [Theory]
    [InlineData(-2, 0, 0)]
    [InlineData(2, 2, 2)]
    [InlineData(7, 3, 4)]
    public void GraphicsFollowTheManagersPaletteWheneverTheyWereMade(int argIndex, int argInBaize, int argInEmbers)
    {
        // Made before any manager exists, so it has to pick up the palette when one arrives.
        var early = Solid(Color.Red).With(new CinderPaletteSwapUIGraphic { PaletteIndex = argIndex });
        _host.Step();
        var manager = new SceneObject().Add(new CinderPaletteSwapUIManager { PaletteSwapColors = Palette(BAIZE) });
        var late = Solid(Color.Red).With(new CinderPaletteSwapUIGraphic { PaletteIndex = argIndex });
        _host.Step();
        Assert.All([early, late], block => Assert.Equal(Color.FromHex(BAIZE[argInBaize]), block.Color));

        // Without its component the block keeps the colour it had. The empty palette set
        // afterwards changes nothing either, so the early block stays in the second palette.
        late.Get<CinderPaletteSwapUIGraphic>()!.DestroyNow();
        manager.PaletteSwapColors = Palette(EMBERS);
        manager.PaletteSwapColors = Palette();
        Assert.Equal((Color.FromHex(EMBERS[argInEmbers]), Color.FromHex(BAIZE[argInBaize])), (early.Color, late.Color));
    }

    [Fact]
    public void AManagerThatOutstaysItsSuccessorsArrivalDoesNotTakeItAlong()
    {
        var (old, successor) = (new SceneObject().Add<CinderPaletteSwapUIManager>(), new SceneObject().Add<CinderPaletteSwapUIManager>());
        // The later manager already holds Instance, so destroying the earlier one must not clear
        // it.
        old.DestroyNow();
        Assert.Same(successor, CinderPaletteSwapUIManager.Instance);

        successor.DestroyNow();
        Assert.Null(CinderPaletteSwapUIManager.Instance);
    }

    [Fact]
    public void AWholeScreenComesOutInNothingButThePalette()
    {
        WidgetGallery.Build();
        _host.Step(2);
        foreach (var (name, colors) in (IEnumerable<(string, string[])>)[("baize", BAIZE), ("embers", EMBERS)])
        {
            _swapper.PaletteSwapColors = Palette(colors);
            using var picture = StagePicture.Take();
            StagePicture.Save(picture, $"effects/palette-{name}");
            // The comparison works both ways: no blended edge may bring in another colour, and
            // each palette colour has to appear. Sorting removes the order in which pixels were
            // met.
            Assert.Equal(colors.Order(), picture.Pixels.Distinct().Select(Hex).Order());
        }
    }

    private static CinderPaletteSwapColorArray Palette(params string[] argColors) => new() { Colors = [.. argColors.Select(Color.FromHex)] };

    /// <summary>
    /// The number holds alpha, red, green and blue; the mask drops alpha, so 0xFF0000FF becomes
    /// "#0000ff".
    /// </summary>
    private static string Hex(SKColor argColor) => $"#{(uint)argColor & 0xFFFFFF:x6}";

    private static void ShowGreys() =>
        RootCanvas([.. Enumerable.Range(0, 5).Select(i => Solid(Color.Lerp(Color.Black, Color.White, i / 4f)).Place(i * 200, 0, 200, 200))]);

    /// <summary>The five swatches, in a window wider than the stage.</summary>
    private static string[] Shown()
    {
        using var picture = StagePicture.Take(200, 192);
        // Samples the middle of a swatch, so the step of 200 and the offset of 100 depend on the
        // widths in ShowGreys.
        return [.. Enumerable.Range(0, 5).Select(i => Hex(picture.At((i * 200) + 100, 1820)))];
    }
}
