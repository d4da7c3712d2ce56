namespace Kiln;

/// <summary>
/// An open ".assetpak": a zip archive whose entries are assets, named by their file names without extension.
/// The bundle owns what is loaded from it, and closing it destroys all of that.
/// </summary>
public sealed class AssetBundle : Asset
{
    public const string EXTENSION = ".assetpak";

    private readonly ArchiveStore _files;
    private readonly Dictionary<string, Asset> _loaded = [];

    private AssetBundle(string argName, ArchiveStore argFiles)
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
        var files = new ArchiveStore(argArchive);
        return () => new AssetBundle(argName, files);
    }

    protected override void OnDestroyed()
    {
        foreach (var asset in _loaded.Values)
        {
            asset.DestroyNow();
        }

        _loaded.Clear();
        _files.Dispose();
    }

    private static Func<Asset?>? DecodeFile(string argFile) => !File.Exists(argFile) ? null : AssetReaders.DecodeSafely(
        argFile, () => Decode(Path.GetFileNameWithoutExtension(argFile), File.OpenRead(argFile)));

    private Func<Func<Asset?>?> DecoderFor(string argName)
    {
        if (_loaded.GetValueOrDefault(argName) is { IsAlive: true } kept)
        {
            return () => () => kept;
        }

        var file = AssetReaders.FileNamesFor(argName).FirstOrDefault(_files.Has);
        if (file is null || !IsAlive)
        {
            return () => null;
        }

        return () => AssetReaders.DecodeSafely($"{Name}/{file}", () => AssetReaders.Decode(new AssetFile(file, _files)));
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
