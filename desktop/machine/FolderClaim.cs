using System.Globalization;
using System.Text;

namespace Quibbleworth;

/// <summary>
/// One copy's hold on a data folder, kept outside the folder and named by the place that its path leads to, so that
/// deleting, moving or replacing the folder while the game runs, or reaching it by another path, lets no second copy in.
/// The system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    // What a refused lock on a file reports on Linux, macOS and Windows.
    private static readonly int[] HELD_ELSEWHERE = [11, 35, unchecked((int)0x80070020)];

    private readonly IDisposable[] _holds;

    private FolderClaim(IDisposable[] argHolds) => _holds = argHolds;

    /// <summary>
    /// Claims the folder, or throws the refusal that the player is shown. Where no claim can be made at all, it says so
    /// and gives none.
    /// </summary>
    public static FolderClaim? Take(string argFolder) => Take(argFolder, argHasSockets: OperatingSystem.IsLinux());

    /// <param name="argHasSockets">Whether the claim may be a socket's name. Where the system can't make one, the lock file alone must hold.</param>
    internal static FolderClaim? Take(string argFolder, bool argHasSockets)
    {
        var name = $"{App.NAME}-{NameOf(Resolve(argFolder))}";

        // On Linux the name of a socket claims the folder, and a lock file claims it too. Either refuses a second copy,
        // so that one which can't make the one still can't run beside a copy that holds the other.
        var socket = argHasSockets ? AbstractName.Bind(name) : null;
        try
        {
            var file = LockFile(name);
            return new FolderClaim(socket is null ? [file] : [socket, file]);
        }
        catch (IOException exception) when (HELD_ELSEWHERE.Contains(exception.HResult))
        {
            socket?.Dispose();
            throw new FolderHeldException(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (socket is not null)
            {
                return new FolderClaim([socket]);
            }

            // The save itself still refuses to replace what another copy wrote.
            Console.Error.WriteLine($"{App.NAME} can't make sure that no other copy uses {argFolder}: {exception.Message}");
            return null;
        }
    }

    public void Dispose() => Array.ForEach(_holds, hold => hold.Dispose());

    /// <summary>
    /// The folder as the system finds it, through a symbolic link anywhere on its path. It is claimed before it is made,
    /// so the deepest part of its path that exists is resolved and the rest is added as written.
    /// </summary>
    private static string Resolve(string argFolder)
    {
        // Elsewhere the path is taken as written, as it always was there: the game has been tried on Linux alone.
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
    /// The same path gives the same name in every copy. The hash is written out here because the system's cryptographic
    /// ones bring in a library of their own that takes some 12 MB, for a name that only has to tell folders apart.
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

    /// <summary>A file outside the data folder, locked for as long as it is open.</summary>
    private static FileStream LockFile(string argName) =>
        new(Path.Combine(LockFolder, $"{argName}.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    // The player's own runtime folder, where the desktop gives one, so that no other user can take the name first.
    private static string LockFolder =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } own && Path.IsPathFullyQualified(own) && Directory.Exists(own)
            ? own
            : Path.GetTempPath();
}
