namespace Quibbleworth.Testing;

/// <summary>An empty folder that is deleted, with all in it, on dispose.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quibbleworth-").FullName;

    /// <summary>The full path of something inside the folder.</summary>
    public string this[string argName] => System.IO.Path.Combine(Path, argName);

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
