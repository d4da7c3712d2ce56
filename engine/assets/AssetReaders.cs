namespace Kiln;

/// <summary>Which reader turns a baked file into an asset, by the file's extension.</summary>
public static class AssetReaders
{
    private static readonly Dictionary<string, AssetReader> _readers = new()
    {
        [TextureFormat.EXTENSION] = TextureFormat.Read,
        [AtlasFormat.EXTENSION] = AtlasFormat.Read,
        [StringTable.EXTENSION] = StringTable.Read,
        [ClipSet.EXTENSION] = ClipSet.Read,
        [AudioClip.EXTENSION] = AudioClip.Read,
        [WaveFile.EXTENSION] = WaveFile.Read,
        [".json"] = TextAsset.Read,
        [".txt"] = TextAsset.Read,
    };

    public static bool CanRead(string argFileName) => _readers.ContainsKey(Path.GetExtension(argFileName));

    /// <summary>The names that the file of an asset could have.</summary>
    internal static IEnumerable<string> FileNamesFor(string argAsset) => _readers.Keys.Select(extension => argAsset + extension);

    /// <summary>Adds a kind of asset that only a layer above the engine can make. Call it before anything is loaded.</summary>
    public static void Register(string argExtension, AssetReader argReader) => _readers.TryAdd(argExtension, argReader);

    internal static Func<Asset> Decode(AssetFile argFile) => _readers[Path.GetExtension(argFile.FileName)](argFile);

    /// <summary>Runs a decoder on any thread. A damaged file gives a second half that logs why and makes nothing.</summary>
    internal static Func<Asset?>? DecodeSafely(string argWhat, Func<Func<Asset?>?> argDecode)
    {
        try
        {
            return argDecode();
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return () =>
            {
                Log.Error($"Cannot read {argWhat}: {exception.Message}");
                return null;
            };
        }
    }

    internal static bool IsDamage(Exception argException) => argException is IOException or InvalidDataException
        or UnauthorizedAccessException or KeyNotFoundException or FormatException or ArgumentException or OverflowException;
}
