using System.IO.Compression;
using SkiaSharp;

namespace Quibbleworth.Testing;

/// <summary>Small files of the kinds that the engine loads.</summary>
public static class SampleFiles
{
    /// <summary>Half a second at 440 Hz and half of full scale.</summary>
    public static byte[] ShortTone => Read("short_tone.ogg");

    /// <summary>Long enough to be streamed: 8.5 seconds at 220 Hz, then half a second at 660 Hz, all at half of full scale.</summary>
    public static byte[] LongTone => Read("long_tone.ogg");

    public static byte[] Png(int argWidth, int argHeight)
    {
        using var bitmap = new SKBitmap(argWidth, argHeight);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static byte[] Bundle(params (string Name, byte[] Bytes)[] argFiles)
    {
        using var bundle = new MemoryStream();
        using (var archive = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in argFiles)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return bundle.ToArray();
    }

    /// <summary>A bundle holding one atlas, whose sprites are 8 pixels square.</summary>
    public static byte[] AtlasBundle(string argAtlasName, params string[] argSprites)
    {
        using var index = new MemoryStream();
        using var writer = new BinaryWriter(index);
        AtlasFormat.Write(writer, 1, [.. argSprites.Select(name => new AtlasEntry(name, 0, new SKRectI(0, 0, 8, 8), default))]);
        return Bundle((argAtlasName + AtlasFormat.EXTENSION, index.ToArray()), (AtlasFormat.PageFile(argAtlasName, 0), Png(8, 8)));
    }

    /// <summary>Writes a file, and the folders that lead to it.</summary>
    public static string Write(string argPath, byte[] argBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(argPath)!);
        File.WriteAllBytes(argPath, argBytes);
        return argPath;
    }

    private static byte[] Read(string argName) => File.ReadAllBytes(Path.Combine(Repository.Root, "tests/support/assets", argName));
}
