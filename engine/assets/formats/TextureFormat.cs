using SkiaSharp;

namespace Kiln;

/// <summary>Textures are baked as plain PNG files.</summary>
public static class TextureFormat
{
    public const string EXTENSION = ".png";

    internal static Func<Asset> Read(AssetFile argFile) => Read(argFile, argIsReadable: true);

    internal static Func<Asset> Read(AssetFile argFile, bool argIsReadable)
    {
        var image = Decode(argFile);
        return () => new Texture(image) { Name = argFile.Name, IsReadable = argIsReadable };
    }

    internal static SKImage Decode(AssetFile argFile)
    {
        var bytes = argFile.ReadBytes();
        return PicturesAhead.Take(bytes) ?? TryDecode(bytes) ?? throw new InvalidDataException("not a picture");
    }

    /// <summary>Decodes straight into the image's own memory. Skia's shorter ways decode into a cache, and copy from there.</summary>
    internal static SKImage? TryDecode(ReadOnlySpan<byte> argFile)
    {
        using var encoded = SKData.CreateCopy(argFile);
        using var codec = argFile.IsEmpty ? null : SKCodec.Create(encoded);
        if (codec is null)
        {
            return null;
        }

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = new SKBitmap();
        if (!pixels.TryAllocPixels(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha))
            || codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }
}
