namespace Foxglove.Tests;

/// <summary>A copy of the baked content that lacks every file whose path contains the given text.</summary>
public sealed class DamagedContent(string argMissing) : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>Points a host at the copy, and lets it complain of what is missing.</summary>
    public void UseFor(HeadlessHost argHost)
    {
        foreach (var file in Directory.GetFiles(argHost.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(argHost.ContentFolder, file).Replace('\\', '/');
            if (!path.Contains(argMissing))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(_folder[path])!);
                File.Copy(file, _folder[path], overwrite: true);
            }
        }

        argHost.ContentFolder = _folder.Path;
        argHost.Log.Tolerate(nameof(CinderResourceManager));
    }

    public void Dispose() => _folder.Dispose();
}
