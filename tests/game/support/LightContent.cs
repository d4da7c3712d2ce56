using System.IO.Compression;

namespace Foxglove.Tests;

/// <summary>
/// A copy of the baked content in which every bundled picture is a small blank and all music is one tone. Loading those
/// is most of what a change of scene costs, so a test that changes scene hundreds of times runs far faster on it.
/// </summary>
public sealed class LightContent : IDisposable
{
    private const int SIDE = 64;

    private readonly TemporaryFolder _folder = new();
    private bool _isCopied;

    public void UseFor(HeadlessHost argHost)
    {
        if (!_isCopied)
        {
            Copy(argHost.ContentFolder);
            _isCopied = true;
        }

        argHost.ContentFolder = _folder.Path;
    }

    public void Dispose() => _folder.Dispose();

    private static void BlankOut(string argBundle, ReadOnlySpan<byte> argBlank)
    {
        using var bundle = ZipFile.Open(argBundle, ZipArchiveMode.Update);
        foreach (var picture in bundle.Entries.Where(entry => entry.Name.EndsWith(TextureFormat.EXTENSION, StringComparison.Ordinal)).ToList())
        {
            picture.Delete();
            using var stream = bundle.CreateEntry(picture.FullName).Open();
            stream.Write(argBlank);
        }
    }

    private void Copy(string argContent)
    {
        var blank = SampleFiles.Png(SIDE, SIDE);
        foreach (var file in Directory.GetFiles(argContent, "*", SearchOption.AllDirectories))
        {
            var copy = _folder[Path.GetRelativePath(argContent, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
            if (Path.GetExtension(copy) == AssetBundle.EXTENSION)
            {
                BlankOut(copy, blank);
            }
            else if (Path.GetFileName(Path.GetDirectoryName(copy)) == "music")
            {
                File.WriteAllBytes(copy, SampleFiles.LongTone);
            }
        }
    }
}
