/*
 * Passes each file operation straight to System.IO, keeping no state and catching nothing, so
 * callers such as PreferencesFile sort out the exceptions themselves.
 */
namespace Kiln;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string argPath) => File.Exists(argPath);

    public byte[] Read(string argPath) => File.ReadAllBytes(argPath);

    public void WriteThrough(string argPath, byte[] argContents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(argPath)!);
        using var stream = new FileStream(argPath, FileMode.Create, FileAccess.Write);
        stream.Write(argContents);
        // Disposing alone may leave the bytes in the system's cache, and a power cut after the
        // rename could then lose them.
        stream.Flush(flushToDisk: true);
    }

    public void Delete(string argPath) => File.Delete(argPath);

    public void Rename(string argFrom, string argTo) => File.Move(argFrom, argTo, overwrite: true);

    public IEnumerable<string> Find(string argFolder, string argPattern) =>
        Directory.Exists(argFolder) ? Directory.EnumerateFiles(argFolder, argPattern, new EnumerationOptions { MatchType = MatchType.Simple }) : [];

    public DateTime LastWritten(string argPath) => File.GetLastWriteTimeUtc(argPath);

    /// <summary>
    /// Climbs to the nearest existing ancestor: with only /a there, /a/b/c is measured at /a.
    /// </summary>
    public long FreeBytes(string argFolder) =>
        !Directory.Exists(argFolder) && Directory.GetParent(argFolder) is { } parent ? FreeBytes(parent.FullName) : new DriveInfo(argFolder).AvailableFreeSpace;
}
