using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Quibbleworth;

/// <summary>
/// One copy's hold on a data folder, in two locks that a later launch must both get. One is kept outside the folder and
/// named by the place that its path leads to, so that deleting, moving or replacing the folder while the game runs, or
/// reaching it by another path, lets no second copy in; on Linux it lies in a folder of the player's own, where no other
/// user can take it first or answer in its stead. The other is a file in the data folder itself, which every launch on
/// the folder meets, whatever its environment says the player's own folder is, and which notes where the holder's door
/// is. The system lets go of both when the process ends, however it ends.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    /// <summary>The lock in the data folder itself.</summary>
    public const string FILE_NAME = "claim.lock";

    // What a refused lock on a file reports on macOS and Windows.
    private static readonly int[] HELD_ELSEWHERE = [35, unchecked((int)0x80070020)];

    private const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The holder notes its door a moment after it has locked the file.
    private static readonly TimeSpan TIME_TO_NOTE = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan BETWEEN_READINGS = TimeSpan.FromMilliseconds(20);

    private readonly IDisposable[] _holds;

    private FolderClaim(params IDisposable?[] argHolds) => _holds = [.. argHolds.OfType<IDisposable>()];

    /// <summary>
    /// Claims the folder, and makes it where it isn't yet, or throws the refusal that the player is shown. Where no claim
    /// can be made at all, it says so and gives none.
    /// </summary>
    public static FolderClaim? Take(string argFolder)
    {
        if (OperatingSystem.IsLinux())
        {
            return Take(argFolder, PrivateFolder.PlacesOfThePlayer, argHasDoor: true);
        }

        var claim = TakeByTemporaryFile(argFolder);
        Make(argFolder);
        return claim;
    }

    /// <param name="argPlaces">Where to look for the player's own folder, in order.</param>
    /// <param name="argHasDoor">Whether later launches may reach this copy. Where the system can't open a door, the claim must hold all the same.</param>
    internal static FolderClaim? Take(string argFolder, IEnumerable<string> argPlaces, bool argHasDoor)
    {
        var name = NameFor(argFolder);
        var (own, outside, outsideTrouble) = TakeOutside(name, argPlaces);

        // Claimed outside before the folder is made, so that a copy that must give way there leaves no trace in it.
        var (folder, inside, insideTrouble) = TakeInside(argFolder, () =>
        {
            outside?.Dispose();
            own?.Dispose();
        });
        if (outside is null && inside is null)
        {
            own?.Dispose();
            Console.Error.WriteLine($"{App.NAME} can't make sure that no other copy uses {argFolder}: {outsideTrouble}; {insideTrouble}");
            return null;
        }

        // The door is opened only once the claim is held, so that it is the holder who answers there.
        var door = argHasDoor && own is not null ? LaunchDoor.Open(own, $"{name}.socket") : null;
        inside?.Note(DoorAddress.NoteOf(door is null ? null : new DoorAddress(own!.Path, $"{name}.socket")));
        return new FolderClaim(door, inside, folder, outside, own);
    }

    /// <summary>The same folder gives the same name in every copy, by whatever path it is reached.</summary>
    internal static string NameFor(string argFolder) => NameOf(Resolve(argFolder));

    public void Dispose() => Array.ForEach(_holds, hold => hold.Dispose());

    /// <summary>The lock in the player's own folder, if there is one to keep it in. Throws the refusal where another copy holds it.</summary>
    private static (PrivateFolder? Own, LockFile? Lock, string? Trouble) TakeOutside(string argName, IEnumerable<string> argPlaces)
    {
        if (PrivateFolder.Find(argPlaces) is not { } own)
        {
            return (null, null, "there is no folder that is yours alone to keep it in");
        }

        LockFile? file;
        try
        {
            file = LockFile.Take(own.Descriptor, $"{argName}.lock");
        }
        catch (IOException exception)
        {
            own.Dispose();
            return (null, null, exception.Message);
        }

        if (file is null)
        {
            own.Dispose();
            throw new FolderHeldException(new DoorAddress(own.Path, $"{argName}.socket"));
        }

        return (own, file, null);
    }

    /// <summary>
    /// The lock in the data folder, which is made for the player alone where it isn't yet. Where another copy holds it,
    /// what has been claimed is let go and the refusal names the door that the holder noted.
    /// </summary>
    private static (HeldFolder? Folder, LockFile? Lock, string? Trouble) TakeInside(string argFolder, Action argLetGo)
    {
        if (Make(argFolder) is { } trouble)
        {
            return (null, null, trouble);
        }

        if (HeldFolder.Open(argFolder) is not { } folder)
        {
            return (null, null, Libc.LastErrorMessage);
        }

        LockFile? file;
        try
        {
            file = LockFile.Take(folder.Descriptor, FILE_NAME);
        }
        catch (IOException exception)
        {
            folder.Dispose();
            return (null, null, exception.Message);
        }

        if (file is null)
        {
            argLetGo();
            var door = DoorNotedIn(folder);
            folder.Dispose();
            throw new FolderHeldException(door);
        }

        return (folder, file, null);
    }

    private static DoorAddress? DoorNotedIn(HeldFolder argFolder)
    {
        DoorAddress? door;
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !DoorAddress.TryRead(LockFile.ReadNote(argFolder.Descriptor, FILE_NAME), out door); Thread.Sleep(BETWEEN_READINGS))
        {
            if (waited.Elapsed > TIME_TO_NOTE)
            {
                return null;
            }
        }

        return door;
    }

    /// <summary>Makes the folder where it isn't yet, for no one but the player, or says why it can't.</summary>
    private static string? Make(string argFolder)
    {
        try
        {
            if (Path.GetDirectoryName(argFolder) is { } parent)
            {
                Directory.CreateDirectory(parent);
            }

            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(argFolder);
            }
            else
            {
                Directory.CreateDirectory(argFolder, OWNER_ONLY);
            }

            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game tries writing there as it starts, and tells the player in their language, in its own popup.
            Console.Error.WriteLine($"{App.NAME} can't make {argFolder}: {exception.Message}");
            return exception.Message;
        }
    }

    // The game has been tried on Linux alone. There, the temporary folder is the user's own.
    private static FolderClaim? TakeByTemporaryFile(string argFolder)
    {
        var name = $"{App.NAME}-{NameFor(argFolder)}";
        try
        {
            return new FolderClaim(new FileStream(Path.Combine(Path.GetTempPath(), $"{name}.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (HELD_ELSEWHERE.Contains(exception.HResult))
        {
            throw new FolderHeldException(argDoor: null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{App.NAME} can't make sure that no other copy uses {argFolder}: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The folder as the system finds it, through a symbolic link anywhere on its path. It is claimed before it is made,
    /// so the deepest part of its path that exists is resolved and the rest is added as written.
    /// </summary>
    private static string Resolve(string argFolder)
    {
        // Elsewhere the path is taken as written, as it always was there.
        if (!OperatingSystem.IsLinux())
        {
            return argFolder;
        }

        var unresolved = new Stack<string>();
        for (var path = Path.TrimEndingDirectorySeparator(argFolder); ;)
        {
            if (Libc.ResolvePath(path) is { } resolved)
            {
                return Path.Join([resolved, .. unresolved]);
            }

            if (Path.GetDirectoryName(path) is not { } parent)
            {
                return argFolder;
            }

            unresolved.Push(Path.GetFileName(path));
            path = parent;
        }
    }

    private static string NameOf(string argFolder) =>
        XxHash64.HashToUInt64(Encoding.UTF8.GetBytes(argFolder)).ToString("x16", CultureInfo.InvariantCulture);
}
