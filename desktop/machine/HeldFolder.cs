namespace Quibbleworth;

/// <summary>
/// The data folder held open for as long as its claim lasts, so that the lock in it is reached, and removed at the end,
/// in the folder that was claimed, whatever has since become of its path.
/// </summary>
internal sealed class HeldFolder : IDisposable
{
    private HeldFolder(int argDescriptor) => Descriptor = argDescriptor;

    public int Descriptor { get; }

    /// <summary>The folder at the path, which may be reached through a symbolic link, as the player may have placed it; null where it is no folder.</summary>
    public static HeldFolder? Open(string argPath)
    {
        var descriptor = Libc.Open(argPath, Libc.O_RDONLY | Libc.O_DIRECTORY | Libc.O_NONBLOCK | Libc.O_CLOEXEC);
        return descriptor < 0 ? null : new HeldFolder(descriptor);
    }

    public void Dispose() => Libc.Close(Descriptor);
}
