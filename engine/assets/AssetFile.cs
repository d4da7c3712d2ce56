using System.Text;
using SkiaSharp;

namespace Kiln;

/// <summary>
/// A baked file on its way to becoming an asset, with access to the other files of its bundle or folder. A large asset
/// keeps its file, and reads it again rather than hold its contents.
/// </summary>
public sealed class AssetFile
{
    private readonly AssetStore _store;

    /// <summary>A file that is already in memory, with no others beside it.</summary>
    public AssetFile(string argFileName, byte[] argBytes)
        : this(argFileName, new MemoryStore(argFileName, argBytes))
    {
    }

    internal AssetFile(string argFileName, AssetStore argStore) => (FileName, _store) = (argFileName, argStore);

    public string FileName { get; }

    /// <summary>The name of the asset: the file's, without folder and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(FileName);

    public bool Exists => _store.Has(FileName);

    public byte[] ReadBytes() => _store.ReadAll(FileName);

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes());

    public Stream Open() => _store.Open(FileName);

    public BinaryReader OpenBinary() => new(Open());

    /// <summary>Another file, by its path from the root of the same bundle or of the built-in folder.</summary>
    public AssetFile Other(string argOtherFileName) => new(argOtherFileName, _store);

    /// <summary>Reads into memory that is freed when it is disposed, where a large array would wait long for the collector.</summary>
    internal SKData ReadData()
    {
        var data = SKData.Create(_store.LengthOf(FileName)) ?? throw new InvalidDataException($"{FileName} is too large to read");
        try
        {
            _store.Read(FileName, data.Span);
            return data;
        }
        catch
        {
            data.Dispose();
            throw;
        }
    }
}
