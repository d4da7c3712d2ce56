namespace Quibbleworth;

/// <summary>The player's folder, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    // What a refused lock reports on Linux, macOS and Windows.
    private static readonly int[] HELD_ELSEWHERE = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? _lock;

    private DataFolder(string argPath, FileStream? argLock) => (Path, _lock) = (argPath, argLock);

    public string Path { get; }

    public static DataFolder Claim()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.Combine(home, App.NAME);
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, File.Open(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (HELD_ELSEWHERE.Contains(exception.HResult))
        {
            throw new StartupException($"{App.NAME} is already running. Close the other copy first.", argShowsInBox: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var warning = $"{App.NAME} can't write to {path}.\nYou can play, but your progress will not be saved.";
            Console.Error.WriteLine(warning);
            MessageBox.Show(warning);
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
