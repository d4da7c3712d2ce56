namespace Quibbleworth;

/// <summary>The player's folder, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FolderClaim? _claim;

    private DataFolder(string argPath, FolderClaim? argClaim) => (Path, _claim) = (argPath, argClaim);

    public string Path { get; }

    public static DataFolder Claim()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(home, App.NAME));

        // Claimed before the folder is made, so that a copy that must give way leaves no trace in it.
        var claim = FolderClaim.Take(path);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game tries writing there as it starts, and tells the player in their language, in its own popup.
            Console.Error.WriteLine($"{App.NAME} can't make {path}: {exception.Message}");
        }

        return new DataFolder(path, claim);
    }

    public void Dispose() => _claim?.Dispose();
}
