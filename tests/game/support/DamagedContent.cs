namespace Foxglove.Tests;

/// <summary>A copy of the baked content in which every file whose path contains the given text is missing, or is cut in half.</summary>
public sealed class DamagedContent(string argDamaged, bool argIsCutShort = false) : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>The path of every baked file from the content folder.</summary>
    public static IEnumerable<string> Files =>
        Directory.GetFiles(Intact, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Intact, file).Replace('\\', '/')).Order();

    private static string Intact => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Points a host at the copy, and lets it complain of what is missing.</summary>
    public void UseFor(HeadlessHost argHost)
    {
        argHost.ContentFolder = _folder["content"];
        argHost.Log.Tolerate(nameof(CinderResourceManager));
        if (Directory.Exists(argHost.ContentFolder))
        {
            return;
        }

        foreach (var path in Files.Where(path => argIsCutShort || !path.Contains(argDamaged)))
        {
            var (original, copy) = (Path.Combine(Intact, path), Path.Combine(argHost.ContentFolder, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (path.Contains(argDamaged))
            {
                var bytes = File.ReadAllBytes(original);
                File.WriteAllBytes(copy, bytes[..(bytes.Length / 2)]);
            }
            else
            {
                File.CreateSymbolicLink(copy, original);
            }
        }
    }

    public void Dispose() => _folder.Dispose();
}
