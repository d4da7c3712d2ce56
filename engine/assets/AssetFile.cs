using System.Text;

namespace Kiln;

/// <summary>A baked file on its way to becoming an asset, with access to the other files of its bundle or folder.</summary>
public sealed class AssetFile(string argFileName, Func<string, byte[]> argRead)
{
    public string FileName => argFileName;

    /// <summary>The name of the asset: the file's, without folder and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(argFileName);

    public byte[] ReadBytes() => argRead(argFileName);

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes());

    public BinaryReader OpenBinary() => new(new MemoryStream(ReadBytes()));

    /// <summary>Another file, by its path from the root of the same bundle or of the built-in folder.</summary>
    public AssetFile Other(string argOtherFileName) => new(argOtherFileName, argRead);
}
