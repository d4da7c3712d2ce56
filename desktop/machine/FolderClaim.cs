using System.Net.Sockets;
using System.Security.Cryptography;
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
        var name = $"{App.NAME}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(argFolder)))[..32]}";
        try
        {
            return new FolderClaim((OperatingSystem.IsLinux() ? BindAbstractName(name) : null) ?? (IDisposable)LockFile(name));
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            throw new StartupException(REFUSAL, argShowsInBox: true);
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
    /// A socket's name in Linux's abstract namespace: no file that anyone could delete, and gone with the process that
    /// bound it. Null where the system offers no such sockets.
    /// </summary>
    private static Socket? BindAbstractName(string argName)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint($"\0{argName}"));
            return socket;
        }
        catch (SocketException exception)
        {
            socket?.Dispose();
            if (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
                throw;
            }

            return null;
        }
    }

    /// <summary>A file in the system's temporary folder, locked for as long as it is open.</summary>
    private static FileStream LockFile(string argName) =>
        new(Path.Combine(Path.GetTempPath(), $"{argName}.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
}
