namespace Kiln;

/// <summary>All texts of one language, baked from its string files. The table of English is the built-in "Strings/en".</summary>
public sealed class StringTable : Asset
{
    public const string FOLDER = "Strings";
    public const string EXTENSION = ".table";

    private StringTable(string argName, string[] argKeys, string[] argTexts)
    {
        Name = argName;
        Keys = argKeys;
        Texts = argTexts;
    }

    public IReadOnlyList<string> Keys { get; }

    /// <summary>The text of each of the <see cref="Keys"/>, in the same order.</summary>
    public IReadOnlyList<string> Texts { get; }

    public static void Write(BinaryWriter argWriter, IReadOnlyCollection<(string Key, string Text)> argEntries)
    {
        argWriter.Write(argEntries.Count);
        foreach (var (key, text) in argEntries)
        {
            argWriter.Write(key);
            argWriter.Write(text);
        }
    }

    internal static Func<Asset> Read(AssetFile argFile)
    {
        using var reader = argFile.OpenBinary();
        var keys = new string[reader.ReadInt32()];
        var texts = new string[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = reader.ReadString();
            texts[i] = reader.ReadString();
        }

        return () => new StringTable(argFile.Name, keys, texts);
    }
}
