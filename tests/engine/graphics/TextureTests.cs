/*
 * Checks that an asset file becomes pixels, or nothing when it holds no picture. Each test writes
 * bytes as the built-in asset named sample in a temporary folder and loads it through
 * BuiltInAssets. The constructor must point the host at that folder before the first load.
 */
using System.Text;
using SkiaSharp;

namespace Kiln.Tests;

/// <summary>Picture files on their way to pixels.</summary>
public sealed class TextureTests : IDisposable
{
    private readonly TemporaryFolder _content = new();
    private readonly HeadlessHost _host = new();

    public TextureTests() => _host.ContentFolder = _content.Path;

    public void Dispose()
    {
        _content.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void DecodedPixelsReadFromTheBottomRowWithStraightAlpha()
    {
        using var bitmap = new SKBitmap(2, 2) { Pixels = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White.WithAlpha(128)] };
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var texture = Load(png.ToArray())!;

        // SkiaSharp takes the top row first, red and lime. The texture starts with the bottom row,
        // blue and white, and the white keeps its 255s unmultiplied by the alpha of 128.
        Assert.Equal([new(0, 0, 255, 255), new(255, 255, 255, 128), new(255, 0, 0, 255), new Color32(0, 255, 0, 255)], texture.GetPixels());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a picture")]
    public void OtherBytesDecodeToNothing(string argText)
    {
        Assert.Null(Load(Encoding.UTF8.GetBytes(argText)));
        _host.Log.Expect("not a picture");
    }

    private Texture? Load(byte[] argFile)
    {
        SampleFiles.Write(_content[$"{BuiltInAssets.FOLDER}/sample.png"], argFile);
        return BuiltInAssets.Load<Texture>("sample");
    }
}
