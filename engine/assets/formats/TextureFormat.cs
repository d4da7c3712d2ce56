using SkiaSharp;

namespace Kiln;

/// <summary>A texture is baked as a plain PNG file, and a second of half the size for small windows.</summary>
public static class TextureFormat
{
    public const string EXTENSION = ".png";

    private static ReadOnlySpan<byte> PngEnding => [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    public static string HalfSizeFile(string argFileName) => Path.ChangeExtension(argFileName, ".half" + EXTENSION);

    /// <summary>The size of the half-size copy: an odd last row or column is kept.</summary>
    public static SKSizeI HalfSize(SKSizeI argSize) => new((argSize.Width + 1) / 2, (argSize.Height + 1) / 2);

    /// <summary>Reads a baked texture, whose pixels stay in its file until they are drawn.</summary>
    internal static Func<Texture> Read(AssetFile argFile)
    {
        var picture = new PictureOnDisk(argFile);
        return () => new Texture(picture) { Name = argFile.Name };
    }

    /// <summary>Decodes a picture of any common format at once.</summary>
    internal static Func<Asset> ReadDownload(AssetFile argFile, bool argIsReadable)
    {
        var image = Decode(argFile);
        return () => new Texture(image) { Name = argFile.Name, IsReadable = argIsReadable };
    }

    /// <summary>Finds the size of a picture, and that a PNG is all there, without decoding it.</summary>
    internal static SKSizeI Measure(AssetFile argFile)
    {
        using var encoded = argFile.ReadData();
        using var codec = Open(encoded);
        return codec.EncodedFormat != SKEncodedImageFormat.Png || encoded.Span.EndsWith(PngEnding) ? codec.Info.Size : throw NotAPicture();
    }

    /// <summary>Decodes straight into the image's own memory. Skia's shorter ways decode into a cache, and copy from there.</summary>
    internal static SKImage Decode(AssetFile argFile)
    {
        using var encoded = argFile.ReadData();
        using var codec = Open(encoded);
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = new SKBitmap();
        if (!pixels.TryAllocPixels(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha))
            || codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
        {
            throw NotAPicture();
        }

        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private static SKCodec Open(SKData argEncoded) => (argEncoded.IsEmpty ? null : SKCodec.Create(argEncoded)) ?? throw NotAPicture();

    private static InvalidDataException NotAPicture() => new("not a picture");
}
