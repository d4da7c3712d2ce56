using System.Runtime.InteropServices;

namespace Quibbleworth;

/// <summary>
/// The few calls to Linux's C library that the data folder's claim makes. They stand in for the runtime's sockets, which
/// take a couple of megabytes to load for a handful of calls, and reach files through a folder that is held open, which
/// the runtime's files can't.
/// </summary>
internal static class Libc
{
    public const int AF_UNIX = 1;
    public const int SOCK_STREAM = 1;

    // A program that the game opens, such as the browser, must not inherit a socket or a lock and hold the claim after
    // the game ends.
    public const int SOCK_CLOEXEC = 0x80000;
    public const int SOCK_NONBLOCK = 0x800;
    public const int O_CLOEXEC = 0x80000;
    public const int O_RDONLY = 0;
    public const int O_RDWR = 2;
    public const int O_CREAT = 0x40;
    public const int O_DIRECTORY = 0x10000;
    public const int O_NOFOLLOW = 0x20000;
    public const int O_NONBLOCK = 0x800;
    public const int LOCK_EX = 2;
    public const int LOCK_NB = 4;
    public const int SOL_SOCKET = 1;
    public const int SO_PEERCRED = 17;
    public const int SO_RCVTIMEO = 20;
    public const int SHUT_WR = 1;
    public const int SHUT_RDWR = 2;
    public const int MSG_NOSIGNAL = 0x4000;
    public const int ENOENT = 2;
    public const int EINTR = 4;
    public const int EAGAIN = 11;
    public const int EWOULDBLOCK = EAGAIN;
    public const int EEXIST = 17;
    public const int EADDRINUSE = 98;
    public const int ECONNABORTED = 103;
    public const int ECONNREFUSED = 111;
    public const short POLLIN = 1;

    private const int AT_EMPTY_PATH = 0x1000;
    private const int AT_SYMLINK_NOFOLLOW = 0x100;
    private const uint STATX_TYPE_MODE_UID_INO = 0x1 | 0x2 | 0x8 | 0x100;
    private const int FILE_TYPE = 0xF000;
    private const int FOLDER_TYPE = 0x4000;

    public static int LastError => Marshal.GetLastPInvokeError();

    public static string LastErrorMessage => Marshal.GetPInvokeErrorMessage(LastError);

    /// <summary>The path with every symbolic link in it followed, or null where some part of it can't be found or read.</summary>
    public static string? ResolvePath(string argPath)
    {
        var resolved = RealPath(argPath, 0);
        if (resolved == 0)
        {
            return null;
        }

        var path = Marshal.PtrToStringUTF8(resolved);
        Free(resolved);
        return path;
    }

    /// <summary>What the system knows of an open file, or null where it won't say.</summary>
    public static FileFacts? FactsOf(int argDescriptor) => StatX(argDescriptor, "", AT_EMPTY_PATH, STATX_TYPE_MODE_UID_INO, out var facts) == 0 ? facts : null;

    /// <summary>What the system knows of an entry in an open folder, not following it where it is a symbolic link.</summary>
    public static FileFacts? FactsOf(int argFolder, string argName) =>
        StatX(argFolder, argName, AT_SYMLINK_NOFOLLOW, STATX_TYPE_MODE_UID_INO, out var facts) == 0 ? facts : null;

    [DllImport("libc", EntryPoint = "socket", SetLastError = true)]
    public static extern int Socket(int argDomain, int argType, int argProtocol);

    [DllImport("libc", EntryPoint = "bind", SetLastError = true)]
    public static extern int Bind(int argSocket, byte[] argAddress, int argLength);

    [DllImport("libc", EntryPoint = "listen", SetLastError = true)]
    public static extern int Listen(int argSocket, int argBacklog);

    [DllImport("libc", EntryPoint = "accept4", SetLastError = true)]
    public static extern int Accept(int argSocket, nint argAddress, nint argLength, int argFlags);

    [DllImport("libc", EntryPoint = "connect", SetLastError = true)]
    public static extern int Connect(int argSocket, byte[] argAddress, int argLength);

    [DllImport("libc", EntryPoint = "send", SetLastError = true)]
    public static extern nint Send(int argSocket, byte[] argBytes, nint argCount, int argFlags);

    [DllImport("libc", EntryPoint = "recv", SetLastError = true)]
    public static extern nint Receive(int argSocket, ref byte argFirst, nint argCount, int argFlags);

    [DllImport("libc", EntryPoint = "setsockopt", SetLastError = true)]
    public static extern int SetOption(int argSocket, int argLevel, int argName, long[] argValue, int argLength);

    [DllImport("libc", EntryPoint = "getsockopt", SetLastError = true)]
    public static extern int GetOption(int argSocket, int argLevel, int argName, int[] argValue, ref int argLength);

    [DllImport("libc", EntryPoint = "shutdown", SetLastError = true)]
    public static extern int Shutdown(int argSocket, int argHow);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string argPath, int argFlags);

    [DllImport("libc", EntryPoint = "mkdir", SetLastError = true)]
    public static extern int MakeFolder([MarshalAs(UnmanagedType.LPUTF8Str)] string argPath, int argMode);

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    public static extern int OpenAt(int argFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string argName, int argFlags, int argMode);

    [DllImport("libc", EntryPoint = "unlinkat", SetLastError = true)]
    public static extern int UnlinkAt(int argFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string argName, int argFlags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static extern int Flock(int argDescriptor, int argOperation);

    [DllImport("libc", EntryPoint = "pread", SetLastError = true)]
    public static extern nint ReadAt(int argDescriptor, byte[] argBytes, nint argCount, long argOffset);

    [DllImport("libc", EntryPoint = "pwrite", SetLastError = true)]
    public static extern nint WriteAt(int argDescriptor, byte[] argBytes, nint argCount, long argOffset);

    [DllImport("libc", EntryPoint = "ftruncate", SetLastError = true)]
    public static extern int Truncate(int argDescriptor, long argLength);

    /// <summary>Waits for one descriptor, for at most the milliseconds given; the events that came are in its last two bytes.</summary>
    [DllImport("libc", EntryPoint = "poll", SetLastError = true)]
    public static extern int Poll(ref PollEntry argEntry, nuint argCount, int argMilliseconds);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int argDescriptor);

    [DllImport("libc", EntryPoint = "getuid")]
    public static extern uint UserId();

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(int argFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string argName, int argFlags, uint argMask, out FileFacts argFacts);

    [DllImport("libc", EntryPoint = "realpath", SetLastError = true)]
    private static extern nint RealPath([MarshalAs(UnmanagedType.LPUTF8Str)] string argPath, nint argResolved);

    [DllImport("libc", EntryPoint = "free")]
    private static extern void Free(nint argBlock);

    /// <summary>One descriptor to wait for, and what it waits for.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct PollEntry(int argDescriptor, short argEvents)
    {
        public int Descriptor = argDescriptor;
        public short Events = argEvents;
        public short Happened;
    }

    /// <summary>The parts of the system's record of a file that the claim looks at, where they lie in it on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public readonly struct FileFacts
    {
        [FieldOffset(20)]
        public readonly uint Owner;

        [FieldOffset(28)]
        private readonly ushort _mode;

        [FieldOffset(32)]
        public readonly ulong Inode;

        public bool IsFolder => (_mode & FILE_TYPE) == FOLDER_TYPE;

        public UnixFileMode Permissions => (UnixFileMode)(_mode & ~FILE_TYPE);
    }
}
