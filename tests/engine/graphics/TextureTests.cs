using SkiaSharp;

namespace Kiln.Tests;

/// <summary>Picture files on their way to pixels.</summary>
public sealed class TextureTests
{
    [Fact]
    public void DecodedPixelsReadFromTheBottomRowWithStraightAlpha()
    {
        using var bitmap = new SKBitmap(2, 2) { Pixels = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White.WithAlpha(128)] };
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var texture = Texture.Decode(png.AsSpan())!;

        Assert.Equal([new(0, 0, 255, 255), new(255, 255, 255, 128), new(255, 0, 0, 255), new Color32(0, 255, 0, 255)], texture.GetPixels());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a picture")]
    public void OtherBytesDecodeToNothing(string argText) => Assert.Null(Texture.Decode(System.Text.Encoding.UTF8.GetBytes(argText)));
}
