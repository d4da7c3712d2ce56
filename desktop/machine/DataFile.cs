using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quibbleworth;

/// <summary>
/// The game's own files in the data folder, written as the save is: never through a symbolic link that someone put in
/// a file's place, and a whole file only as a draft of its own that reaches the disk and is then renamed into place.
/// </summary>
internal static class DataFile
{
    private const int O_WRONLY = 1;
    private const int O_CREAT = 0x40;
    private const int O_APPEND = 0x400;
    private const int O_NOFOLLOW = 0x20000;
    private const int O_CLOEXEC = 0x80000;
    private const int OWNER_READS_AND_WRITES = 0x180;
    private const string DRAFT_ENDING = ".new";

    // A write takes milliseconds from its draft to the rename, so one left so long was given up by a copy that crashed.
    private static readonly TimeSpan DRAFT_LIFETIME = TimeSpan.FromDays(1);

    /// <summary>
    /// Puts the contents in place of the file, whole: either the old file or the new one is there, whenever the power
    /// fails. A link in the file's place is replaced, not followed. A draft that fails is removed.
    /// </summary>
    /// <exception cref="IOException">The disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Replace(string argPath, byte[] argContents)
    {
        var draft = $"{argPath}.{Guid.NewGuid():N}{DRAFT_ENDING}";
        try
        {
            // A new file of a name of its own, which no link can already stand at.
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(argContents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, argPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // What failed first is what the caller hears of.
            }

            throw;
        }

        ClearOldDrafts(argPath);
    }

    /// <summary>Adds the bytes to the end of the file, which is made if it is not there. A link in its place is refused.</summary>
    /// <exception cref="IOException">The file is a link, or the disk refused.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Append(string argPath, byte[] argBytes)
    {
        using var stream = OpenToAppend(argPath);
        stream.Write(argBytes);
    }

    // Timed by the disk's own clock: that of the file just written.
    private static void ClearOldDrafts(string argPath)
    {
        try
        {
            var (folder, now) = (Path.GetDirectoryName(argPath)!, File.GetLastWriteTimeUtc(argPath));
            foreach (var draft in Directory.EnumerateFiles(folder, $"{Path.GetFileName(argPath)}.*{DRAFT_ENDING}", new EnumerationOptions()))
            {
                if (now - File.GetLastWriteTimeUtc(draft) > DRAFT_LIFETIME)
                {
                    File.Delete(draft);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Tidying up is no part of the write, which has succeeded.
        }
    }

    private static FileStream OpenToAppend(string argPath)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere the runtime has no way to refuse a link as it opens, and the folder is the player's alone.
            return new FileInfo(argPath).LinkTarget is null
                ? new FileStream(argPath, FileMode.Append, FileAccess.Write)
                : throw new IOException($"{argPath} is a symbolic link.");
        }

        var descriptor = Open(argPath, O_WRONLY | O_CREAT | O_APPEND | O_NOFOLLOW | O_CLOEXEC, OWNER_READS_AND_WRITES);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{argPath}: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string argPath, int argFlags, int argMode);
}
