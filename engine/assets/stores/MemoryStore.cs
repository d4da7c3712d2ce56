namespace Kiln;

/// <summary>One file that is already in memory, such as a download.</summary>
internal sealed class MemoryStore(string argName, byte[] argBytes) : AssetStore
{
    public override bool Has(string argFileName) => argFileName == argName;

    public override int LengthOf(string argFileName) => argBytes.Length;

    public override void Read(string argFileName, Span<byte> argBuffer) => argBytes.AsSpan(0, argBuffer.Length).CopyTo(argBuffer);

    public override Stream Open(string argFileName) => new MemoryStream(argBytes, writable: false);
}
