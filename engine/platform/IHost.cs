namespace Kiln;

/// <summary>Everything outside the process, as the engine sees it. The desktop is one host; the tests have another.</summary>
public interface IHost
{
    string DataFolder { get; }

    string ContentFolder { get; }

    TimeProvider Time { get; }

    int RandomSeed { get; }

    /// <summary>Whether a frame waits for the loads begun before it, which makes a run repeatable but not smooth.</summary>
    bool WaitsForBackgroundWork { get; }

    DeviceFacts Device { get; }

    ISoundOutput Sound { get; }

    ILogHandler Console { get; }

    IWindow Window { get; }

    ILinkOpener Links { get; }

    IFileSystem Files { get; }

    IRemoteSettings RemoteSettings { get; }

    IOutsideServices Services { get; }
}
