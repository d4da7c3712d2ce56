namespace Kiln;

/// <summary>Everything outside the process, as the engine sees it. The desktop is one host; the tests have another.</summary>
public interface IHost
{
    string DataFolder { get; }

    string ContentFolder { get; }

    TimeProvider Time { get; }

    int RandomSeed { get; }

    /// <summary>How many frames a load begun now lasts, which makes a run repeatable but not smooth; null for as many as it needs.</summary>
    int? BackgroundWorkFrames { get; }

    DeviceFacts Device { get; }

    ISoundOutput Sound { get; }

    ILogHandler Console { get; }

    IWindow Window { get; }

    ILinkOpener Links { get; }

    IFileSystem Files { get; }

    IRemoteSettings RemoteSettings { get; }

    IOutsideServices Services { get; }

    /// <summary>Compacts the managed heap, and gives the system back whatever the collector and the native allocator hold free.</summary>
    void ReturnFreeMemory();
}
