namespace Kiln;

/// <summary>The running application: who it is, where its files are, and what it asks of its host.</summary>
public static class App
{
    public const string NAME = "Quibbleworth";
    public const string IDENTIFIER = "com.quillmoth.quibbleworth";

    private const int DEFAULT_FRAME_RATE = 60;

    public static event Action? LowMemory;

    /// <summary>Raised when a link reaches the running application, which is then its <see cref="LaunchLink"/>.</summary>
    public static event Action? LinkArrived;

    /// <summary>Raised after every component has been told of the quit.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where the player's files are kept.</summary>
    public static string DataFolder => Engine.Host.DataFolder;

    /// <summary>Where the baked content lies.</summary>
    public static string ContentFolder => Engine.Host.ContentFolder;

    public static DeviceFacts Device => Engine.Host.Device;

    /// <summary>The link that the application was started with, or the last to reach it since, until someone clears it.</summary>
    public static string? LaunchLink { get; set; }

    /// <summary>
    /// Whether another copy of the application may be using the data folder at the same time, as where the host could
    /// make no claim on it, until the player has been told.
    /// </summary>
    public static bool MayShareDataFolder { get; set; }

    public static int TargetFrameRate { get; set; } = DEFAULT_FRAME_RATE;

    /// <summary>Whether the display is kept from sleeping.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static bool IsPaused { get; internal set; }

    public static bool IsFocused { get; internal set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>What the process is to end with: 0, unless it quit because it could not go on.</summary>
    public static int ExitCode { get; private set; }

    /// <summary>Asks the host to end the application after this frame.</summary>
    /// <param name="argExitCode">Not 0 where the application quits because it can't go on. A later plain quit keeps it.</param>
    public static void Quit(int argExitCode = 0)
    {
        IsQuitRequested = true;
        ExitCode = ExitCode != 0 ? ExitCode : argExitCode;
    }

    internal static void RaiseLowMemory() => Engine.RunEach(LowMemory);

    internal static void RaiseLinkArrived() => Engine.RunEach(LinkArrived);

    internal static void RaiseQuitting() => Engine.RunEach(Quitting);

    internal static void Reset()
    {
        (LowMemory, LinkArrived, Quitting, LaunchLink) = (null, null, null, null);
        (KeepsScreenAwake, IsPaused, IsFocused, IsQuitRequested, ExitCode, MayShareDataFolder) = (false, false, true, false, 0, false);
        TargetFrameRate = DEFAULT_FRAME_RATE;
    }
}
