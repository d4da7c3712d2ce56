/*
 * Checks two helpers that change a raw image's UV rectangle, one setting its size and the other
 * moving its origin. The image starts at an offset of 0.5, so a helper that reset the origin would
 * show.
 */
using static Kiln.Ui;

namespace CinderCore.Tests;

/// <summary>Tiling and scrolling a raw image.</summary>
public sealed class RawImageHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RawImage _image = RawPicture().Set(image => image.UvRect = new Rect(0.5f, 0, 1, 1));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATilerKeepsOnePixelToAUnitAsItsSizeChanges()
    {
        var tiler = Make<CinderRawImageTiler>(_image).Sized(1080, 540);
        _host.Step();
        Assert.Equal(new Rect(0.5f, 0, 1, 1), _image.UvRect);

        tiler.TiledTexture = new Texture(256, 256);
        // The size is divided by the texture's: 1080 / 256 = 4.21875 and 540 / 256 = 2.109375.
        Assert.Equal(new Rect(0.5f, 0, 4.21875f, 2.109375f), _image.UvRect);

        tiler.Sized(512);
        Assert.Equal(new Rect(0.5f, 0, 2, 2), _image.UvRect);
    }

    [Fact]
    public void AScrollerMovesWithGameTimeOrByItselfAndNeverWraps()
    {
        var scroller = _image.SceneObject.Add(new CinderRawImageUVScroller { TargetSpeed = new Vector2(2, -1) });
        // AutoUpdate is still off, so this tick moves nothing. The half second passed in below
        // gives 0.5 + 2 × 0.5 = 1.5 and 0 - 0.5 = -0.5.
        _host.Tick(0.25f);
        scroller.DoUpdate(new CinderTime(9, 0.5f));
        Assert.Equal(new Rect(1.5f, -0.5f, 1, 1), _image.UvRect);

        scroller.AutoUpdate = true;
        _host.Tick(0.25f);
        Assert.Equal(new Rect(2, -0.75f, 1, 1), _image.UvRect);
    }
}
