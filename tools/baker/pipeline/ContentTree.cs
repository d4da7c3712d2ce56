namespace Quibbleworth.Baker;

/// <summary>The files of the content folder, always listed in the same order so that equal content bakes to equal bytes.</summary>
public sealed class ContentTree
{
    private readonly SortedDictionary<string, SourceFile> _files = new(StringComparer.Ordinal);

    public ContentTree(string argFolder)
    {
        foreach (var file in Directory.Exists(argFolder) ? Directory.GetFiles(argFolder, "*", SearchOption.AllDirectories) : [])
        {
            var path = Path.GetRelativePath(argFolder, file).Replace('\\', '/');
            if (!Path.GetFileName(path).StartsWith('.'))
            {
                _files[path] = new SourceFile(path, file);
            }
        }
    }

    public SourceFile? Find(string argPath) => _files.GetValueOrDefault(argPath);

    /// <summary>The files at any depth below a folder whose names end as given.</summary>
    public IReadOnlyList<SourceFile> Files(string argFolder, string argEnding = "")
    {
        var prefix = argFolder + "/";
        return [.. _files.Values.Where(file => file.Path.StartsWith(prefix, StringComparison.Ordinal)
            && file.Path.EndsWith(argEnding, StringComparison.Ordinal))];
    }

    /// <summary>The names of the folders directly inside a folder.</summary>
    public IEnumerable<string> Folders(string argFolder) => Files(argFolder)
        .Select(file => file.PathBelow(argFolder).Split('/'))
        .Where(parts => parts.Length > 1)
        .Select(parts => parts[0])
        .Distinct();
}
