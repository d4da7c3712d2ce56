/*
 * Packs named files into a zip archive in memory, in the order given, so equal bytes also need an
 * equal order from the caller.
 */
using System.IO.Compression;

namespace Quibbleworth.Baker;

/// <summary>Writes ".assetpak" archives.</summary>
public static class Bundles
{
    // A fixed date, so that equal content gives equal bytes.
    private static readonly DateTimeOffset ENTRY_DATE = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<(string Name, byte[] Bytes)> argFiles)
    {
        using var bundle = new MemoryStream();
        // The inner block closes the archive before the bytes are taken, because a zip's directory
        // is written only on closing. The stream is closed with it, but ToArray still works then.
        using (var archive = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in argFiles)
            {
                var isCompressed = name.EndsWith(TextureFormat.EXTENSION, StringComparison.Ordinal);
                var entry = archive.CreateEntry(name, isCompressed ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = ENTRY_DATE;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return bundle.ToArray();
    }
}
