namespace Kiln;

/// <summary>Loose files below a folder.</summary>
internal sealed class FolderStore(string argFolder) : AssetStore
{
    public override bool Has(string argFileName) => File.Exists(PathOf(argFileName));

    // The file's own length: a link's would be that of the path it holds.
    public override int LengthOf(string argFileName)
    {
        using var file = File.OpenHandle(PathOf(argFileName));
        return checked((int)RandomAccess.GetLength(file));
    }

    public override void Read(string argFileName, Span<byte> argBuffer)
    {
        using var file = Open(argFileName);
        file.ReadExactly(argBuffer);
    }

    public override Stream Open(string argFileName) => File.OpenRead(PathOf(argFileName));

    private string PathOf(string argFileName) => Path.Combine(argFolder, argFileName);
}
