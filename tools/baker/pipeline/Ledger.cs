using System.Collections.Concurrent;

namespace Quibbleworth.Baker;

/// <summary>Remembers between runs the fingerprint of the sources from which each output was baked.</summary>
internal sealed class Ledger
{
    private const string FILE_NAME = "ledger.txt";

    private readonly string _path;
    private readonly HashSet<string> _before;
    private readonly ConcurrentBag<string> _now = [];

    public Ledger(string argOutputFolder)
    {
        _path = Path.Combine(argOutputFolder, FILE_NAME);
        _before = File.Exists(_path) ? [.. File.ReadAllLines(_path)] : [];

        // A run that is cut short must not leave entries for outputs that it has since overwritten.
        File.Delete(_path);
    }

    /// <summary>The line for a recipe. It covers the baker and the engine too, which between them hold the formats.</summary>
    public static string EntryFor(Recipe argRecipe)
    {
        var tools = $"{typeof(Ledger).Module.ModuleVersionId} {typeof(AssetBundle).Module.ModuleVersionId}";
        return $"{Hashes.Of([tools, .. argRecipe.Inputs.Select(file => $"{file.Path} {file.Hash}")])} {argRecipe.Output}";
    }

    public bool Had(string argEntry) => _before.Contains(argEntry);

    public void Record(string argEntry) => _now.Add(argEntry);

    public void Save() => File.WriteAllLines(_path, _now);
}
