namespace Quibbleworth;

/// <summary>
/// A folder of the player's own that no other user may enter, where the claim on the data folder and the door for later
/// launches are kept. It is held open and reached only through that hold, so that once it has been looked at, no other
/// folder can be put in its place.
/// </summary>
internal sealed class PrivateFolder : IDisposable
{
    private const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private const UnixFileMode ANYONE_ELSE =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private PrivateFolder(string argPath, int argDescriptor) => (Path, Descriptor) = (argPath, argDescriptor);

    public string Path { get; }

    /// <summary>The folder as the system holds it, for the calls that reach a file through a folder.</summary>
    public int Descriptor { get; }

    /// <summary>
    /// Where the player's own folder is looked for, in order: the runtime folder that the desktop gives each user, then
    /// the player's cache. A path that isn't a full one is no place at all.
    /// </summary>
    public static IEnumerable<string> PlacesOfThePlayer
    {
        get
        {
            string?[] places =
            [
                Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"),
                Environment.GetEnvironmentVariable("XDG_CACHE_HOME"),
                System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify), ".cache"),
            ];
            return places.OfType<string>().Where(System.IO.Path.IsPathFullyQualified);
        }
    }

    /// <summary>The game's own folder in the first of the places where one can be made that is the player's alone, if any.</summary>
    public static PrivateFolder? Find(IEnumerable<string> argPlaces)
    {
        foreach (var place in argPlaces)
        {
            var path = System.IO.Path.Combine(place, App.NAME);
            if (!TryMake(place, path))
            {
                continue;
            }

            if (Open(path) is { } folder)
            {
                return folder;
            }

            Console.Error.WriteLine($"{App.NAME} keeps nothing in {path}, which is not yours alone.");
        }

        return null;
    }

    /// <summary>The folder at the path, where it is the player's and nobody else may enter it, read it or write in it.</summary>
    public static PrivateFolder? Open(string argPath)
    {
        // A symbolic link in its place could lead to any folder of the player's, which would then take the game's
        // sockets, and a pipe or a device must be refused before it is opened, so that it can't keep the game waiting.
        var descriptor = Libc.Open(argPath, Libc.O_RDONLY | Libc.O_DIRECTORY | Libc.O_NOFOLLOW | Libc.O_NONBLOCK | Libc.O_CLOEXEC);
        if (descriptor < 0)
        {
            return null;
        }

        if (Libc.FactsOf(descriptor) is { IsFolder: true } facts && facts.Owner == Libc.UserId() && (facts.Permissions & ANYONE_ELSE) == 0)
        {
            return new PrivateFolder(argPath, descriptor);
        }

        Libc.Close(descriptor);
        return null;
    }

    /// <summary>A path that leads to the entry through the folder that is held, whatever has since become of its own path.</summary>
    public string PathTo(string argName) => $"/proc/self/fd/{Descriptor}/{argName}";

    public void Dispose() => Libc.Close(Descriptor);

    // A cache folder is made where there is none yet; the game's own is made for no one but the player.
    private static bool TryMake(string argPlace, string argPath)
    {
        try
        {
            Directory.CreateDirectory(argPlace);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        return Libc.MakeFolder(argPath, (int)OWNER_ONLY) == 0 || Libc.LastError == Libc.EEXIST;
    }
}
