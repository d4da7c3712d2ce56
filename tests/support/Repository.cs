namespace Quibbleworth.Testing;

/// <summary>The checkout that the running tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>A path under artifacts/ whose folder exists.</summary>
    public static string Artifact(string argRelativePath)
    {
        var path = Path.Combine(Root, "artifacts", argRelativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string FindRoot(DirectoryInfo argFolder) =>
        File.Exists(Path.Combine(argFolder.FullName, "Quibbleworth.slnx"))
            ? argFolder.FullName
            : FindRoot(argFolder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside a checkout."));
}
