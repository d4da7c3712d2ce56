using System.Globalization;
using System.Text;

namespace Quibbleworth;

/// <summary>
/// One copy's hold on a data folder, kept outside the folder and named by the place that its path leads to, so that
/// deleting, moving or replacing the folder while the game runs, or reaching it by another path, lets no second copy in.
/// On Linux it lies in a folder of the player's own, where no other user can take it first or answer in its stead.
/// The system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    // What a refused lock on a file reports on macOS and Windows.
    private static readonly int[] HELD_ELSEWHERE = [35, unchecked((int)0x80070020)];

    private readonly IDisposable[] _holds;

    private FolderClaim(params IDisposable?[] argHolds) => _holds = [.. argHolds.OfType<IDisposable>()];

    /// <summary>
    /// Claims the folder, or throws the refusal that the player is shown. Where no claim can be made at all, it says so
    /// and gives none.
    /// </summary>
    public static FolderClaim? Take(string argFolder) =>
        OperatingSystem.IsLinux() ? Take(argFolder, PrivateFolder.PlacesOfThePlayer, argHasDoor: true) : TakeByTemporaryFile(argFolder);

    /// <param name="argPlaces">Where to look for the player's own folder, in order.</param>
    /// <param name="argHasDoor">Whether later launches may reach this copy. Where the system can't open a door, the claim must hold all the same.</param>
    internal static FolderClaim? Take(string argFolder, IEnumerable<string> argPlaces, bool argHasDoor)
    {
        if (PrivateFolder.Find(argPlaces) is not { } own)
        {
            return NoClaim(argFolder, "there is no folder that is yours alone to keep it in");
        }

        var name = NameFor(argFolder);
        LockFile? file;
        try
        {
            file = LockFile.Take(own, $"{name}.lock");
        }
        catch (IOException exception)
        {
            own.Dispose();
            return NoClaim(argFolder, exception.Message);
        }

        if (file is null)
        {
            own.Dispose();
            throw new FolderHeldException(name, own.Path);
        }

        // The door is opened only once the claim is held, so that it is the holder who answers there.
        return new FolderClaim(argHasDoor ? LaunchDoor.Open(own, $"{name}.socket") : null, file, own);
    }

    /// <summary>The same folder gives the same name in every copy, by whatever path it is reached.</summary>
    internal static string NameFor(string argFolder) => NameOf(Resolve(argFolder));

    public void Dispose() => Array.ForEach(_holds, hold => hold.Dispose());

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
            throw new FolderHeldException(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return NoClaim(argFolder, exception.Message);
        }
    }

    // The save itself still refuses to replace what another copy wrote.
    private static FolderClaim? NoClaim(string argFolder, string argReason)
    {
        Console.Error.WriteLine($"{App.NAME} can't make sure that no other copy uses {argFolder}: {argReason}");
        return null;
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

    /// <summary>
    /// The hash is written out here because the system's cryptographic ones bring in a library of their own that takes
    /// some 12 MB, for a name that only has to tell folders apart.
    /// </summary>
    private static string NameOf(string argFolder)
    {
        const ulong FNV_OFFSET = 14695981039346656037;
        const ulong FNV_PRIME = 1099511628211;
        var hash = FNV_OFFSET;
        foreach (var octet in Encoding.UTF8.GetBytes(argFolder))
        {
            hash = (hash ^ octet) * FNV_PRIME;
        }

        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
