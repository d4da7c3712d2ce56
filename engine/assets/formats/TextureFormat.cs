using SkiaSharp;

namespace Kiln;

/// <summary>Textures are baked as plain PNG files.</summary>
public static class TextureFormat
{
    public const string EXTENSION = ".png";

    internal static Func<Asset> Read(AssetFile argFile)
    {
        var image = Decode(argFile);
        return () => new Texture(image) { Name = argFile.Name };
    }

    internal static SKImage Decode(AssetFile argFile)
    {
        var bytes = argFile.ReadBytes();
        using var encoded = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true) ?? throw new InvalidDataException("not a picture");
    }
}
