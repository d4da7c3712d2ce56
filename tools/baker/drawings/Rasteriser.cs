using SkiaSharp;
using Svg.Skia;

namespace Quibbleworth.Baker;

/// <summary>Turns drawings into PNG files, through the cache.</summary>
public static class Rasteriser
{
    /// <summary>Part of every cache key. Change it whenever the same drawings would come out differently, as after a library update.</summary>
    public const string REVISION = "1";

    private static readonly SKPngEncoderOptions ENCODING = new(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 4);

    public static byte[] ToPng(Drawing argDrawing, BakeCache argCache) =>
        argCache.GetOrMake(["drawing", REVISION, argDrawing.Hash], () => Render(argDrawing));

    /// <summary>The files of a texture: its picture, and the half-size copy.</summary>
    public static (string Name, byte[] Bytes)[] TextureFiles(string argFileName, byte[] argPng, BakeCache argCache) =>
        [(argFileName, argPng), (TextureFormat.HalfSizeFile(argFileName), Halve(argPng, argCache))];

    public static byte[] Halve(byte[] argPng, BakeCache argCache) => argCache.GetOrMake(["halved", REVISION, Hashes.Of(argPng)], () =>
    {
        using var image = SKImage.FromEncodedData(argPng);
        var half = TextureFormat.HalfSize(image.Info.Size);
        return Paint(half.Width, half.Height, canvas => canvas.DrawImage(image, SKRect.Create(half), new SKSamplingOptions(SKFilterMode.Linear)));
    });

    /// <summary>Paints on a transparent picture and encodes it.</summary>
    public static byte[] Paint(int argWidth, int argHeight, Action<SKCanvas> argPaint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(argWidth, argHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        argPaint(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(ENCODING)!;
        return png.ToArray();
    }

    private static byte[] Render(Drawing argDrawing)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(argDrawing.Markup) ?? throw argDrawing.File.Error(1, "this is not an SVG drawing");
        return Paint(argDrawing.Width, argDrawing.Height, canvas => canvas.DrawPicture(picture));
    }
}
