namespace Kiln;

/// <summary>
/// The assets that ship with the game outside bundles, found by a path without extension. A path is either
/// registered by code, as templates and data assets are, or names a file baked into the built-in folder.
/// </summary>
public static class BuiltInAssets
{
    /// <summary>The sub-folder of the content folder that holds the baked files.</summary>
    public const string FOLDER = "BuiltIn";

    private static readonly Dictionary<string, Func<Asset?>> _makers = [];
    private static readonly Dictionary<string, WeakReference<Asset>> _loaded = [];
    private static readonly HashSet<Asset> _held = [];

    static BuiltInAssets()
    {
        Engine.OnShutdown(() =>
        {
            _makers.Clear();
            _loaded.Clear();
            _held.Clear();
        });
    }

    /// <summary>Says how to make the asset at a path. It is made when first loaded, and again after it was unloaded.</summary>
    public static void Register(string argPath, Func<Asset?> argMake)
    {
        var path = Normalised(argPath);
        _makers[path] = argMake;
        _loaded.Remove(path);
    }

    /// <summary>Gives the one live asset at a path, or null if there is none of that type.</summary>
    public static T? Load<T>(string argPath) where T : class
    {
        var path = Normalised(argPath);
        return Keep(path, AssetReaders.DecodeSafely(path, DecoderFor(path))) as T;
    }

    public static AssetRequest<T> LoadAsync<T>(string argPath) where T : class
    {
        var path = Normalised(argPath);
        var decode = DecoderFor(path);
        return new AssetRequest<T>(() => AssetReaders.DecodeSafely(path, decode), make => Keep(path, make));
    }

    /// <summary>Frees an asset that was loaded from here. The next load of its path makes it anew.</summary>
    public static void Unload(Asset argAsset)
    {
        _held.Remove(argAsset);
        argAsset.DestroyNow();
    }

    /// <summary>Leaves to the garbage collector every loaded asset that nothing else refers to.</summary>
    public static void UnloadUnused() => _held.Clear();

    private static Asset? Loaded(string argPath) =>
        _loaded.TryGetValue(argPath, out var weak) && weak.TryGetTarget(out var asset) && asset.IsAlive ? asset : null;

    private static string Normalised(string argPath) => argPath.Replace('\\', '/');

    private static Func<Func<Asset?>?> DecoderFor(string argPath)
    {
        if (Loaded(argPath) is { } loaded)
        {
            return () => () => loaded.IsAlive ? loaded : Load<Asset>(argPath);
        }

        if (_makers.TryGetValue(argPath, out var make))
        {
            return () => make;
        }

        var folder = new FolderStore(Path.Combine(App.ContentFolder, FOLDER));
        return () => AssetReaders.FileNamesFor(argPath).FirstOrDefault(folder.Has) is { } file ? AssetReaders.Decode(new AssetFile(file, folder)) : null;
    }

    private static Asset? Keep(string argPath, Func<Asset?>? argMake)
    {
        var asset = Loaded(argPath) ?? argMake?.Invoke();
        if (asset is not null)
        {
            _held.Add(asset);
            _loaded[argPath] = new WeakReference<Asset>(asset);
        }

        return asset;
    }
}
