using System.Text;

namespace Quibbleworth;

/// <summary>
/// A file in a folder that is held open, locked for as long as one copy claims a data folder, and removed when it lets
/// go, so that the folder holds one for each copy that runs and no more. The system unlocks it when the process ends,
/// however it ends. The holder may leave a note in it for the copies that find it held.
/// </summary>
internal sealed class LockFile : IDisposable
{
    private const int OWNER_READS_AND_WRITES = 0b110_000_000;

    // A note is a line or two; anything longer was not written by the game.
    private const int NOTE_LIMIT = 4096;

    // A copy may open the file just before its holder removes it, and then lock a file that no longer has a name; it
    // looks again each time it finds so, and a holder that comes and goes this often is not waited for.
    private const int TRIES = 10;

    private readonly int _folder;
    private readonly string _name;
    private readonly int _descriptor;

    private LockFile(int argFolder, string argName, int argDescriptor) => (_folder, _name, _descriptor) = (argFolder, argName, argDescriptor);

    /// <summary>Locks the file in the folder held open, or gives null where another copy holds it. Throws where the system won't let it be locked.</summary>
    public static LockFile? Take(int argFolder, string argName)
    {
        for (var attempt = 0; attempt < TRIES; attempt++)
        {
            var descriptor = Libc.OpenAt(argFolder, argName, Libc.O_RDWR | Libc.O_CREAT | Libc.O_NOFOLLOW | Libc.O_NONBLOCK | Libc.O_CLOEXEC, OWNER_READS_AND_WRITES);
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

            if (Libc.FactsOf(descriptor)?.Inode is { } locked && Libc.FactsOf(argFolder, argName)?.Inode == locked)
            {
                return new LockFile(argFolder, argName, descriptor);
            }

            Libc.Close(descriptor);
        }

        return null;
    }

    /// <summary>What the holder of the file in the folder has noted in it, empty where it has noted nothing yet or there is no such file.</summary>
    public static string ReadNote(int argFolder, string argName)
    {
        var descriptor = Libc.OpenAt(argFolder, argName, Libc.O_RDONLY | Libc.O_NOFOLLOW | Libc.O_NONBLOCK | Libc.O_CLOEXEC, 0);
        if (descriptor < 0)
        {
            return "";
        }

        try
        {
            var note = new byte[NOTE_LIMIT];
            var length = Libc.ReadAt(descriptor, note, note.Length, 0);
            return length > 0 ? Encoding.UTF8.GetString(note, 0, (int)length) : "";
        }
        finally
        {
            Libc.Close(descriptor);
        }
    }

    /// <summary>Leaves a note for the copies that find the file held, in place of any before it. False where the system wouldn't.</summary>
    public bool Note(string argNote)
    {
        var note = Encoding.UTF8.GetBytes(argNote);
        return note.Length <= NOTE_LIMIT && Libc.Truncate(_descriptor, 0) == 0 && Libc.WriteAt(_descriptor, note, note.Length, 0) == note.Length;
    }

    /// <summary>Removes the file while it is still locked, so that no copy can find it under its name unlocked.</summary>
    public void Dispose()
    {
        Libc.UnlinkAt(_folder, _name, 0);
        Libc.Close(_descriptor);
    }
}
