namespace Quibbleworth;

/// <summary>
/// A file in the player's own folder, locked for as long as one copy claims a data folder, and removed when it lets go,
/// so that the folder holds one for each copy that runs and no more. The system unlocks it when the process ends,
/// however it ends.
/// </summary>
internal sealed class LockFile : IDisposable
{
    private const int OWNER_READS_AND_WRITES = 0b110_000_000;

    // A copy may open the file just before its holder removes it, and then lock a file that no longer has a name; it
    // looks again each time it finds so, and a holder that comes and goes this often is not waited for.
    private const int TRIES = 10;

    private readonly PrivateFolder _folder;
    private readonly string _name;
    private readonly int _descriptor;

    private LockFile(PrivateFolder argFolder, string argName, int argDescriptor) => (_folder, _name, _descriptor) = (argFolder, argName, argDescriptor);

    /// <summary>Locks the file, or gives null where another copy holds it. Throws where the system won't let it be locked.</summary>
    public static LockFile? Take(PrivateFolder argFolder, string argName)
    {
        for (var attempt = 0; attempt < TRIES; attempt++)
        {
            var descriptor = Libc.OpenAt(argFolder.Descriptor, argName, Libc.O_RDWR | Libc.O_CREAT | Libc.O_CLOEXEC, OWNER_READS_AND_WRITES);
            if (descriptor < 0)
            {
                throw new IOException(Libc.LastErrorMessage);
            }

            if (Libc.Flock(descriptor, Libc.LOCK_EX | Libc.LOCK_NB) != 0)
            {
                var error = Libc.LastError;
                var message = Libc.LastErrorMessage;
                Libc.Close(descriptor);
                return error == Libc.EWOULDBLOCK ? null : throw new IOException(message);
            }

            if (Libc.FactsOf(descriptor)?.Inode is { } locked && Libc.FactsOf(argFolder.Descriptor, argName)?.Inode == locked)
            {
                return new LockFile(argFolder, argName, descriptor);
            }

            Libc.Close(descriptor);
        }

        return null;
    }

    /// <summary>Removes the file while it is still locked, so that no copy can find it under its name unlocked.</summary>
    public void Dispose()
    {
        Libc.UnlinkAt(_folder.Descriptor, _name, 0);
        Libc.Close(_descriptor);
    }
}
