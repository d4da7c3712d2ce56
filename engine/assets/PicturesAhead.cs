using System.IO.Compression;
using SkiaSharp;

namespace Kiln;

/// <summary>
/// Pictures that are decoded on other cores before anyone asks for them, even before the engine has started.
/// The first load that comes with the same bytes takes the result.
/// </summary>
public static class PicturesAhead
{
    private static readonly List<(byte[] File, Task<SKImage?> Image)> _waiting = [];

    /// <summary>Starts on a picture file, or on every picture in a bundle. Any thread may call this.</summary>
    public static void Decode(string argPath)
    {
        try
        {
            foreach (var file in argPath.EndsWith(AssetBundle.EXTENSION, StringComparison.Ordinal) ? PicturesIn(argPath) : [File.ReadAllBytes(argPath)])
            {
                lock (_waiting)
                {
                    _waiting.Add((file, Task.Run(() => TextureFormat.TryDecode(file))));
                }
            }
        }
        catch (Exception exception) when (AssetReaders.IsDamage(exception))
        {
            // The load that follows meets the same damage, and reports it.
        }
    }

    internal static SKImage? Take(byte[] argFile)
    {
        Task<SKImage?>? image = null;
        lock (_waiting)
        {
            if (_waiting.FindIndex(picture => picture.File.AsSpan().SequenceEqual(argFile)) is >= 0 and var index)
            {
                image = _waiting[index].Image;
                _waiting.RemoveAt(index);
            }
        }

        return image?.GetAwaiter().GetResult();
    }

    private static IEnumerable<byte[]> PicturesIn(string argBundle)
    {
        using var archive = ZipFile.OpenRead(argBundle);
        foreach (var entry in archive.Entries.Where(entry => entry.Name.EndsWith(TextureFormat.EXTENSION, StringComparison.Ordinal)))
        {
            using var stream = entry.Open();
            var file = new byte[entry.Length];
            stream.ReadExactly(file);
            yield return file;
        }
    }
}
