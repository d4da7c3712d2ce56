/*
 * Reads and decodes the whole file at once, so the function that Read returns only wraps the
 * finished string.
 */
namespace Kiln;

/// <summary>A UTF-8 text file as an asset.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string argName, string argText)
    {
        Name = argName;
        Text = argText;
    }

    public string Text { get; }

    internal static Func<Asset> Read(AssetFile argFile)
    {
        var text = argFile.ReadText();
        return () => new TextAsset(argFile.Name, text);
    }
}
