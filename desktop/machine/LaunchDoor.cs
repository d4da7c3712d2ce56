using System.Diagnostics;
using System.Text;

namespace Quibbleworth;

/// <summary>
/// A socket in the player's own folder, where the copy that holds a data folder listens for later launches, which hand
/// it their link and leave. Only the player's programs can reach it there, and each end still asks who is at the other:
/// a program of another user is answered by neither.
/// </summary>
internal sealed class LaunchDoor : IDisposable
{
    // The family, then the path, which the system reads up to its closing zero.
    private const int PATH_OFFSET = 2;
    private const int ADDRESS_SIZE = PATH_OFFSET + 108;

    private const int BACKLOG = 8;

    // A launch that connects and then says nothing, or says it slowly, must neither keep the next one waiting for long nor
    // hold up the game's exit. A launch sends its whole link at once.
    private static readonly TimeSpan TIME_TO_SPEAK = TimeSpan.FromSeconds(1);

    // From the first knock to the answer. The holder may have locked the claim a moment before it opens the door, and
    // may be hearing a slow launch before this one.
    private static readonly TimeSpan TIME_TO_KNOCK = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan BETWEEN_KNOCKS = TimeSpan.FromMilliseconds(50);

    // The system may refuse a connection for a while, say when the game has all the files open that it may.
    private static readonly TimeSpan PAUSE_AFTER_TROUBLE = TimeSpan.FromMilliseconds(100);

    private readonly PrivateFolder _folder;
    private readonly string _name;
    private readonly int _socket;
    private readonly Thread _door;
    private volatile bool _isClosing;

    private LaunchDoor(PrivateFolder argFolder, string argName, int argSocket)
    {
        (_folder, _name, _socket) = (argFolder, argName, argSocket);
        _door = new Thread(Answer) { IsBackground = true, Name = "Second launches" };
        _door.Start();
    }

    /// <summary>
    /// Opens the door in the folder and listens there, or gives null where the system won't. Only the copy that holds the
    /// claim may: a socket that is there already is one that a copy before it left.
    /// </summary>
    public static LaunchDoor? Open(PrivateFolder argFolder, string argName)
    {
        Libc.UnlinkAt(argFolder.Descriptor, argName, 0);
        var socket = Libc.Socket(Libc.AF_UNIX, Libc.SOCK_STREAM | Libc.SOCK_CLOEXEC, 0);
        if (socket < 0)
        {
            return null;
        }

        var (address, length) = AddressOf(argFolder.PathTo(argName));
        if (Libc.Bind(socket, address, length) == 0 && Libc.Listen(socket, BACKLOG) == 0)
        {
            return new LaunchDoor(argFolder, argName, socket);
        }

        Libc.Close(socket);
        return null;
    }

    /// <summary>
    /// Hands the link, or nothing, to the copy that listens at the door, and waits until it has heard. False where no copy
    /// of the player's answers there within the time to knock, as when that copy has been stopped.
    /// </summary>
    public static bool Knock(DoorAddress argDoor, string? argLink)
    {
        using var folder = PrivateFolder.Open(argDoor.Folder);
        if (folder is null)
        {
            return false;
        }

        var (address, length) = AddressOf(folder.PathTo(argDoor.Name));
        var message = SecondLaunches.MessageFor(argLink);
        for (var knocking = Stopwatch.StartNew(); knocking.Elapsed < TIME_TO_KNOCK; Thread.Sleep(BETWEEN_KNOCKS))
        {
            // A copy that has stopped answering lets its queue fill, and a blocking connect would then wait for ever.
            var socket = Libc.Socket(Libc.AF_UNIX, Libc.SOCK_STREAM | Libc.SOCK_NONBLOCK | Libc.SOCK_CLOEXEC, 0);
            if (socket < 0)
            {
                return false;
            }

            try
            {
                if (Libc.Connect(socket, address, length) == 0)
                {
                    return IsPlayersOwn(socket) && Say(socket, message, knocking);
                }

                if (Libc.LastError is not (Libc.ENOENT or Libc.ECONNREFUSED or Libc.EAGAIN or Libc.EINTR))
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
        _isClosing = true;

        // Wakes the door from its wait, where closing alone would not.
        Libc.Shutdown(_socket, Libc.SHUT_RDWR);
        _door.Join();
        Libc.UnlinkAt(_folder.Descriptor, _name, 0);
        Libc.Close(_socket);
    }

    private static (byte[] Address, int Length) AddressOf(string argPath)
    {
        var path = Encoding.UTF8.GetBytes(argPath);
        var address = new byte[ADDRESS_SIZE];
        BitConverter.TryWriteBytes(address.AsSpan(0, PATH_OFFSET), (ushort)Libc.AF_UNIX);
        path.CopyTo(address, PATH_OFFSET);
        return (address, PATH_OFFSET + path.Length + 1);
    }

    /// <summary>Says the message and waits, until the time to knock is up, for the copy to hang up, which it does once it has heard all.</summary>
    private static bool Say(int argSocket, byte[] argMessage, Stopwatch argKnocking)
    {
        if (argMessage.Length > 0 && Libc.Send(argSocket, argMessage, argMessage.Length, Libc.MSG_NOSIGNAL) != argMessage.Length)
        {
            return false;
        }

        Libc.Shutdown(argSocket, Libc.SHUT_WR);
        while ((TIME_TO_KNOCK - argKnocking.Elapsed).TotalMilliseconds is var left and > 0)
        {
            var entry = new Libc.PollEntry(argSocket, Libc.POLLIN);
            var ready = Libc.Poll(ref entry, 1, (int)Math.Ceiling(left));
            if (ready != 0 && !(ready < 0 && Libc.LastError == Libc.EINTR))
            {
                return ready > 0;
            }
        }

        return false;
    }

    /// <summary>Whether the program at the other end of the connection runs as the player.</summary>
    private static bool IsPlayersOwn(int argConnection)
    {
        var credentials = new int[3];
        var length = sizeof(int) * credentials.Length;
        return Libc.GetOption(argConnection, Libc.SOL_SOCKET, Libc.SO_PEERCRED, credentials, ref length) == 0
            && (uint)credentials[1] == Libc.UserId();
    }

    /// <summary>Reads what the launch sends until it has said all, or its time to speak is up, however it spaces its bytes.</summary>
    private static void Hear(int argConnection)
    {
        var message = new byte[SecondLaunches.MESSAGE_LIMIT + 1];
        var length = 0;
        var isWhole = true;
        for (var listened = Stopwatch.StartNew(); length < message.Length;)
        {
            var left = TIME_TO_SPEAK - listened.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                isWhole = false;
                break;
            }

            var microseconds = Math.Max(1, (long)left.TotalMicroseconds);
            Libc.SetOption(argConnection, Libc.SOL_SOCKET, Libc.SO_RCVTIMEO, [microseconds / 1_000_000, microseconds % 1_000_000], 2 * sizeof(long));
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
                // Only the shutdown at the end stops the door; an interrupted wait, a launch that gave up, or any trouble
                // of the system's does not.
                if (_isClosing)
                {
                    return;
                }

                if (Libc.LastError is not (Libc.EINTR or Libc.ECONNABORTED))
                {
                    Thread.Sleep(PAUSE_AFTER_TROUBLE);
                }

                continue;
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
