using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Quibbleworth;

/// <summary>
/// One copy's hold on a data folder, kept outside the folder and named by its path, so that deleting, moving or replacing
/// the folder while the game runs lets no second copy in. The system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    private const string REFUSAL = $"{App.NAME} is already running. Close the other copy first.";

    // What a refused lock on a file reports on Linux, macOS and Windows.
    private static readonly int[] HELD_ELSEWHERE = [11, 35, unchecked((int)0x80070020)];

    private readonly IDisposable _hold;

    private FolderClaim(IDisposable argHold) => _hold = argHold;

    /// <summary>Claims the folder, or throws the refusal that the player is shown. Where no claim can be made at all, it says so and gives none.</summary>
    public static FolderClaim? Take(string argFolder)
    {
        var name = $"{App.NAME}-{NameOf(argFolder)}";
        try
        {
            return new FolderClaim((OperatingSystem.IsLinux() ? AbstractName.Bind(name) : null) ?? (IDisposable)LockFile(name));
        }
        catch (IOException exception) when (HELD_ELSEWHERE.Contains(exception.HResult))
        {
            throw new StartupException(REFUSAL, argShowsInBox: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The save itself still refuses to replace what another copy wrote.
            Console.Error.WriteLine($"{App.NAME} can't make sure that no other copy uses {argFolder}: {exception.Message}");
            return null;
        }
    }

    public void Dispose() => _hold.Dispose();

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

    /// <summary>A file in the system's temporary folder, locked for as long as it is open.</summary>
    private static FileStream LockFile(string argName) =>
        new(Path.Combine(Path.GetTempPath(), $"{argName}.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    /// <summary>
    /// A socket's name in Linux's abstract namespace: no file that anyone could delete, and gone with the process that
    /// bound it. It is bound through the C library, since the runtime's sockets take a couple of megabytes to load for
    /// what is one call.
    /// </summary>
    private sealed class AbstractName(int argSocket) : IDisposable
    {
        private const int AF_UNIX = 1;
        private const int SOCK_STREAM = 1;

        // A program that the game opens, such as the browser, must not inherit the name and hold it after the game ends.
        private const int SOCK_CLOEXEC = 0x80000;
        private const int EADDRINUSE = 98;

        // The family, then the path, whose first byte is zero for a name in the abstract namespace.
        private const int PATH_OFFSET = 2;
        private const int ADDRESS_SIZE = PATH_OFFSET + 108;

        /// <summary>Binds the name, or gives null where the system offers no such sockets.</summary>
        public static AbstractName? Bind(string argName)
        {
            var name = Encoding.UTF8.GetBytes(argName);
            var address = new byte[ADDRESS_SIZE];
            BitConverter.TryWriteBytes(address.AsSpan(0, PATH_OFFSET), (ushort)AF_UNIX);
            name.CopyTo(address, PATH_OFFSET + 1);

            var socket = Socket(AF_UNIX, SOCK_STREAM | SOCK_CLOEXEC, 0);
            if (socket < 0)
            {
                return null;
            }

            if (BindTo(socket, address, PATH_OFFSET + 1 + name.Length) == 0)
            {
                return new AbstractName(socket);
            }

            var error = Marshal.GetLastPInvokeError();
            Close(socket);
            return error == EADDRINUSE ? throw new StartupException(REFUSAL, argShowsInBox: true) : null;
        }

        public void Dispose() => Close(argSocket);

        [DllImport("libc", EntryPoint = "socket", SetLastError = true)]
        private static extern int Socket(int argDomain, int argType, int argProtocol);

        [DllImport("libc", EntryPoint = "bind", SetLastError = true)]
        private static extern int BindTo(int argSocket, byte[] argAddress, int argLength);

        [DllImport("libc", EntryPoint = "close")]
        private static extern int Close(int argSocket);
    }
}
