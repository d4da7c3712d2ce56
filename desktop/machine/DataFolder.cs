namespace Quibbleworth;

/// <summary>The player's folder, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FolderClaim? _claim;

    private DataFolder(string argPath, FolderClaim? argClaim) => (Path, _claim) = (argPath, argClaim);

    public string Path { get; }

    /// <summary>Whether this copy holds the folder. Where the system let it make no claim at all, another copy may use it too.</summary>
    public bool IsClaimed => _claim is not null;

    public static DataFolder Claim()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(home, App.NAME));

        var claim = FolderClaim.Take(path);
        return new DataFolder(path, claim);
    }

    public void Dispose() => _claim?.Dispose();
}
