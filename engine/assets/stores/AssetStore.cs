namespace Kiln;

/// <summary>Where baked files lie. They are read when they are needed, as often as they are needed, from any thread.</summary>
internal abstract class AssetStore
{
    public abstract bool Has(string argFileName);

    public abstract int LengthOf(string argFileName);

    /// <summary>Fills the buffer from the start of a file.</summary>
    public abstract void Read(string argFileName, Span<byte> argBuffer);

    /// <summary>A stream of the caller's own, which can seek.</summary>
    public virtual Stream Open(string argFileName) => new MemoryStream(ReadAll(argFileName));

    public byte[] ReadAll(string argFileName)
    {
        var bytes = new byte[LengthOf(argFileName)];
        Read(argFileName, bytes);
        return bytes;
    }
}
