using System.IO.Compression;

namespace Kiln;

/// <summary>
/// An open ".assetpak": a zip archive whose entries are assets, named by their file names without extension.
/// The bundle owns what is loaded from it, and closing it destroys all of that.
/// </summary>
public sealed class AssetBundle : Asset
{
    public const string EXTENSION = ".assetpak";

    private readonly Dictionary<string, byte[]> _files;
    private readonly Dictionary<string, Asset> _loaded = [];

    private AssetBundle(string argName, Dictionary<string, byte[]> argFiles)
    {
        Name = argName;
        _files = argFiles;
    }

    /// <summary>Opens a bundle file, or gives null if it is missing or is no bundle.</summary>
    public static AssetBundle? Open(string argFile) => DecodeFile(argFile)?.Invoke() as AssetBundle;

    public static AssetRequest<AssetBundle> OpenAsync(string argFile) => new(() => DecodeFile(argFile), make => make?.Invoke());

    /// <summary>Gives the bundle's asset of that name, or null if it has none of that type or has been closed.</summary>
    public T? Load<T>(string argName) where T : class => Keep(argName, DecoderFor(argName)()) as T;

    public AssetRequest<T> LoadAsync<T>(string argName) where T : class => new(DecoderFor(argName), make => Keep(argName, make));

    public void Close() => DestroyNow();

    internal static Func<Asset> Decode(string argName, Stream argArchive)
    {
        using var archive = new ZipArchive(argArchive);
        var files = new Dictionary<string, byte[]>();
        foreach (var entry in archive.Entries)
        {
            using var stream = entry.Open();
            stream.ReadExactly(files[entry.FullName] = new byte[entry.Length]);
        }

        return () => new AssetBundle(argName, files);
    }

    protected override void OnDestroyed()
    {
        foreach (var asset in _loaded.Values)
        {
            asset.DestroyNow();
        }

        _loaded.Clear();
    }

    private static Func<Asset?>? DecodeFile(string argFile) => !File.Exists(argFile) ? null : AssetReaders.DecodeSafely(argFile, () =>
    {
        // An archive closes its stream only if it could be opened, and a damaged file must not stay locked.
        using var stream = File.OpenRead(argFile);
        return Decode(Path.GetFileNameWithoutExtension(argFile), stream);
    });

    private Func<Func<Asset?>?> DecoderFor(string argName)
    {
        if (_loaded.GetValueOrDefault(argName) is { IsAlive: true } kept)
        {
            return () => () => kept;
        }

        var file = AssetReaders.FileNamesFor(argName).FirstOrDefault(_files.ContainsKey);
        if (file is null || !IsAlive)
        {
            return () => null;
        }

        return () => AssetReaders.DecodeSafely($"{Name}/{file}", () => AssetReaders.Decode(new AssetFile(file, name => _files[name])));
    }

    private Asset? Keep(string argName, Func<Asset?>? argMake)
    {
        if (!IsAlive)
        {
            return null;
        }

        if (_loaded.GetValueOrDefault(argName) is { IsAlive: true } kept)
        {
            return kept;
        }

        return argMake?.Invoke() is { } made ? _loaded[argName] = made : null;
    }
}
