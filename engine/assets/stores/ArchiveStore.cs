using System.IO.Compression;

namespace Kiln;

/// <summary>The entries of a zip archive, which stays open until this is disposed.</summary>
internal sealed class ArchiveStore : AssetStore, IDisposable
{
    private readonly ZipArchive _archive;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = [];
    private bool _isClosed;

    /// <summary>Takes ownership of the stream, even if it turns out to be no archive.</summary>
    public ArchiveStore(Stream argArchive)
    {
        try
        {
            _archive = new ZipArchive(argArchive);
            foreach (var entry in _archive.Entries)
            {
                _entries[entry.FullName] = entry;
            }
        }
        catch (Exception)
        {
            argArchive.Dispose();
            throw;
        }
    }

    public override bool Has(string argFileName) => _entries.ContainsKey(argFileName);

    public override int LengthOf(string argFileName) => checked((int)_entries[argFileName].Length);

    public override void Read(string argFileName, Span<byte> argBuffer)
    {
        // All entries share the archive's one stream.
        lock (_entries)
        {
            using var entry = _isClosed ? throw new IOException("The bundle has been closed.") : _entries[argFileName].Open();
            entry.ReadExactly(argBuffer);
        }
    }

    public void Dispose()
    {
        lock (_entries)
        {
            _isClosed = true;
            _archive.Dispose();
        }
    }
}
