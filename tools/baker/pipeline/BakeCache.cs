namespace Quibbleworth.Baker;

/// <summary>
/// Results that are slow to make, kept under a hash of all that went into them. Every checkout on the machine shares
/// the user's cache. It can be deleted at any time, and a cache that can't be written only costs time.
/// </summary>
public sealed class BakeCache(string argFolder)
{
    public static BakeCache ForUser() => new(Path.Combine(UserCacheFolder(), "quibbleworth-baker"));

    public byte[] GetOrMake(IEnumerable<string> argKey, Func<byte[]> argMake)
    {
        var path = Path.Combine(argFolder, Hashes.Of(argKey));
        if (Read(path) is { Length: > 0 } kept)
        {
            return kept;
        }

        var made = argMake();
        Keep(path, made);
        return made;
    }

    private static string UserCacheFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen)
        {
            return chosen;
        }

        if (OperatingSystem.IsWindows())
        {
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home == "" ? Path.GetTempPath() : Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }

    private static byte[]? Read(string argPath)
    {
        try
        {
            return File.Exists(argPath) ? File.ReadAllBytes(argPath) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void Keep(string argPath, byte[] argBytes)
    {
        try
        {
            // Renamed into place, since another build may be reading or making the same entry.
            Directory.CreateDirectory(argFolder);
            var draft = $"{argPath}.{Guid.NewGuid():N}";
            File.WriteAllBytes(draft, argBytes);
            File.Move(draft, argPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.WriteLine($"Not cached: {exception.Message}");
        }
    }
}
