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
        using var encoded = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true) ?? throw new InvalidDataException("not a picture");
    }
}
