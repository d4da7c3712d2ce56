namespace Quibbleworth.Testing;

/// <summary>The real disk, which refuses every change for as long as it has a refusal to give.</summary>
public sealed class RefusingDisk : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    /// <summary>What each write, rename or removal throws; none lets them through.</summary>
    public Exception? Refusal { get; set; }

    public bool Exists(string argPath) => _disk.Exists(argPath);

    public byte[] Read(string argPath) => _disk.Read(argPath);

    public long FreeBytes(string argFolder) => _disk.FreeBytes(argFolder);

    public void WriteThrough(string argPath, byte[] argContents)
    {
        Refuse();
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
