using System.Text;

namespace Quibbleworth;

/// <summary>
/// A socket's name in Linux's abstract namespace: no file that anyone could delete, and gone with the process that bound
/// it. The copy that holds it listens there for later launches, which hand it their link and leave.
/// </summary>
internal sealed class AbstractName : IDisposable
{
    // The family, then the path, whose first byte is zero for a name in the abstract namespace.
    private const int PATH_OFFSET = 2;
    private const int ADDRESS_SIZE = PATH_OFFSET + 108;

    private const int BACKLOG = 8;

    // A launch that connects and then says nothing must not keep the next one waiting for long.
    private const long SECONDS_TO_SPEAK = 1;

    // The holder may have bound the name a moment before it begins to listen.
    private const int KNOCKS = 20;
    private static readonly TimeSpan BETWEEN_KNOCKS = TimeSpan.FromMilliseconds(50);

    private readonly int _socket;
    private readonly Thread _door;

    private AbstractName(int argSocket)
    {
        _socket = argSocket;
        _door = new Thread(Answer) { IsBackground = true, Name = "Second launches" };
        _door.Start();
    }

    /// <summary>Binds the name and listens on it, or gives null where the system won't. A name that is held throws.</summary>
    public static AbstractName? Bind(string argName)
    {
        var (address, length) = AddressOf(argName);
        var socket = Libc.Socket(Libc.AF_UNIX, Libc.SOCK_STREAM | Libc.SOCK_CLOEXEC, 0);
        if (socket < 0)
        {
            return null;
        }

        if (Libc.Bind(socket, address, length) == 0 && Libc.Listen(socket, BACKLOG) == 0)
        {
            return new AbstractName(socket);
        }

        var error = Libc.LastError;
        Libc.Close(socket);
        return error == Libc.EADDRINUSE ? throw new FolderHeldException(argName) : null;
    }

    /// <summary>Hands the link, or nothing, to the copy that holds the name. False where no copy answers there.</summary>
    public static bool Knock(string argName, string? argLink)
    {
        var (address, length) = AddressOf(argName);
        var message = SecondLaunches.MessageFor(argLink);
        for (var knock = 0; knock < KNOCKS; knock++, Thread.Sleep(BETWEEN_KNOCKS))
        {
            var socket = Libc.Socket(Libc.AF_UNIX, Libc.SOCK_STREAM | Libc.SOCK_CLOEXEC, 0);
            if (socket < 0)
            {
                return false;
            }

            try
            {
                if (Libc.Connect(socket, address, length) == 0)
                {
                    return message.Length == 0 || Libc.Send(socket, message, message.Length, Libc.MSG_NOSIGNAL) == message.Length;
                }

                if (Libc.LastError is not (Libc.ECONNREFUSED or Libc.EAGAIN or Libc.EINTR))
                {
                    return false;
                }
            }
            finally
            {
                Libc.Close(socket);
            }
        }

        return false;
    }

    public void Dispose()
    {
        // Wakes the door from its wait, where closing alone would not.
        Libc.Shutdown(_socket, Libc.SHUT_RDWR);
        _door.Join();
        Libc.Close(_socket);
    }

    private static (byte[] Address, int Length) AddressOf(string argName)
    {
        var name = Encoding.UTF8.GetBytes(argName);
        var address = new byte[ADDRESS_SIZE];
        BitConverter.TryWriteBytes(address.AsSpan(0, PATH_OFFSET), (ushort)Libc.AF_UNIX);
        name.CopyTo(address, PATH_OFFSET + 1);
        return (address, PATH_OFFSET + 1 + name.Length);
    }

    // Any user's program may connect to a name in this namespace, but only the player's own launches are answered.
    private static bool IsPlayersOwn(int argConnection)
    {
        var credentials = new int[3];
        var length = sizeof(int) * credentials.Length;
        return Libc.GetOption(argConnection, Libc.SOL_SOCKET, Libc.SO_PEERCRED, credentials, ref length) == 0
            && (uint)credentials[1] == Libc.UserId();
    }

    private static void Hear(int argConnection)
    {
        Libc.SetOption(argConnection, Libc.SOL_SOCKET, Libc.SO_RCVTIMEO, [SECONDS_TO_SPEAK, 0], 2 * sizeof(long));
        var message = new byte[SecondLaunches.MESSAGE_LIMIT + 1];
        var length = 0;
        var isWhole = true;
        while (length < message.Length)
        {
            var read = Libc.Receive(argConnection, ref message[length], message.Length - length, 0);
            if (read == 0)
            {
                break;
            }

            if (read > 0)
            {
                length += (int)read;
            }
            else if (Libc.LastError != Libc.EINTR)
            {
                isWhole = false;
                break;
            }
        }

        SecondLaunches.Arrive(message.AsSpan(0, length), isWhole && length <= SecondLaunches.MESSAGE_LIMIT);
    }

    private void Answer()
    {
        while (true)
        {
            var connection = Libc.Accept(_socket, 0, 0, Libc.SOCK_CLOEXEC);
            if (connection < 0)
            {
                // Only the shutdown at the end stops the door; an interrupted wait, or a launch that gave up, does not.
                if (Libc.LastError is Libc.EINTR or Libc.ECONNABORTED)
                {
                    continue;
                }

                return;
            }

            try
            {
                if (IsPlayersOwn(connection))
                {
                    Hear(connection);
                }
            }
            finally
            {
                Libc.Close(connection);
            }
        }
    }
}
