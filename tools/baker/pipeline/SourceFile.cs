using System.Text;

namespace Quibbleworth.Baker;

/// <summary>A file that the baker reads, at most once in a run.</summary>
public sealed class SourceFile
{
    private readonly Lazy<byte[]> _bytes;
    private readonly Lazy<string> _hash;

    public SourceFile(string argPath, string argFullPath)
    {
        Path = argPath;
        _bytes = new Lazy<byte[]>(() => File.ReadAllBytes(argFullPath));
        _hash = new Lazy<string>(() => Hashes.Of(Bytes));
    }

    /// <summary>The path from the content folder, with forward slashes.</summary>
    public string Path { get; }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public byte[] Bytes => _bytes.Value;

    public string Hash => _hash.Value;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The rest of the path below one of the file's folders.</summary>
    public string PathBelow(string argFolder) => Path[(argFolder.Length + 1)..];

    /// <summary>The trimmed lines that are neither blank nor a "#" comment, numbered from 1.</summary>
    public IEnumerable<(int Number, string Text)> Lines() => Text.Split('\n')
        .Select((text, index) => (index + 1, text.Trim(' ', '\t', '\r')))
        .Where(line => line.Item2 is not ("" or ['#', ..]));

    public ContentException Error(int argLine, string argMessage) => new([new Problem(Path, argLine, argMessage)]);
}
