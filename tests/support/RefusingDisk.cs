namespace Quibbleworth.Testing;

/// <summary>The real disk, which refuses every change for as long as it has a refusal to give.</summary>
public sealed class RefusingDisk : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    /// <summary>What each write, rename or removal throws; none lets them through.</summary>
    public Exception? Refusal { get; set; }

    /// <summary>Whether the disk has no room left: as a real one, it makes a file and renames or removes one, but takes no byte.</summary>
    public bool IsFull { get; set; }

    /// <summary>A file that can't be read, as on a bad sector, though it is there.</summary>
    public string? Unreadable { get; set; }

    public bool Exists(string argPath) => _disk.Exists(argPath);

    public byte[] Read(string argPath) => argPath == Unreadable ? throw new IOException("Input/output error", 5) : _disk.Read(argPath);

    public long FreeBytes(string argFolder) => IsFull ? 0 : _disk.FreeBytes(argFolder);

    public IEnumerable<string> Find(string argFolder, string argPattern) => _disk.Find(argFolder, argPattern);

    public DateTime LastWritten(string argPath) => _disk.LastWritten(argPath);

    public void WriteThrough(string argPath, byte[] argContents)
    {
        Refuse();
        if (IsFull && argContents.Length > 0)
        {
            _disk.WriteThrough(argPath, []);
            throw new IOException("No space left on device", 28);
        }

        _disk.WriteThrough(argPath, argContents);
    }

    public void Delete(string argPath)
    {
        Refuse();
        _disk.Delete(argPath);
    }

    public void Rename(string argFrom, string argTo)
    {
        Refuse();
        _disk.Rename(argFrom, argTo);
    }

    private void Refuse()
    {
        if (Refusal is { } refusal)
        {
            throw refusal;
        }
    }
}
