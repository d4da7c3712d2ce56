using System.Runtime.InteropServices;

namespace Quibbleworth;

/// <summary>
/// The few calls to Linux's C library that the data folder's claim makes. They stand in for the runtime's sockets, which
/// take a couple of megabytes to load for a handful of calls.
/// </summary>
internal static class Libc
{
    public const int AF_UNIX = 1;
    public const int SOCK_STREAM = 1;

    // A program that the game opens, such as the browser, must not inherit a socket and hold the name after the game ends.
    public const int SOCK_CLOEXEC = 0x80000;
    public const int SOL_SOCKET = 1;
    public const int SO_PEERCRED = 17;
    public const int SO_RCVTIMEO = 20;
    public const int SHUT_RDWR = 2;
    public const int MSG_NOSIGNAL = 0x4000;
    public const int EINTR = 4;
    public const int EAGAIN = 11;
    public const int EADDRINUSE = 98;
    public const int ECONNABORTED = 103;
    public const int ECONNREFUSED = 111;

    public static int LastError => Marshal.GetLastPInvokeError();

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

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int argSocket);

    [DllImport("libc", EntryPoint = "getuid")]
    public static extern uint UserId();

    [DllImport("libc", EntryPoint = "realpath", SetLastError = true)]
    private static extern nint RealPath([MarshalAs(UnmanagedType.LPUTF8Str)] string argPath, nint argResolved);

    [DllImport("libc", EntryPoint = "free")]
    private static extern void Free(nint argBlock);
}
