/*
 * Answers the engine's requests for time, files, sound, window and services with those of the
 * desktop. It owns the sound device and the local services and disposes of both, while the window
 * belongs to the caller and must outlive the construction, which surveys its graphics.
 */
namespace Quibbleworth;

/// <summary>The player's computer, as the engine sees it.</summary>
internal sealed class DesktopHost(GameWindow argWindow, string argDataFolder) : IHost, IDisposable
{
    private readonly SoundDevice _sound = new();
    private readonly LocalServices _services = new(argDataFolder, TimeProvider.System);

    public static string ContentBesideProgram { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder { get; } = argDataFolder;

    public string ContentFolder => ContentBesideProgram;

    public TimeProvider Time => TimeProvider.System;

    /// <summary>
    /// Drawn once for each host, so every read during a run gives the same seed.
    /// </summary>
    public int RandomSeed { get; } = Random.Shared.Next();

    public int? BackgroundWorkFrames => null;

    public ISoundOutput Sound => _sound;

    public DeviceFacts Device { get; } = MachineSurvey.Take(argWindow.Graphics);

    public ILogHandler Console { get; } = new ConsoleLog();

    public IWindow Window => argWindow;

    public ILinkOpener Links { get; } = new LinkOpener();

    public IFileSystem Files { get; } = new DiskFileSystem();

    public IRemoteSettings RemoteSettings { get; } = new FileRemoteSettings(argDataFolder);

    public IOutsideServices Services => _services;

    public void ReturnFreeMemory()
    {
        // The managed heap is collected and compacted first, blocking the caller until done, and
        // only then are the native heap's free pages returned.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }

    public void Dispose()
    {
        _services.Dispose();
        _sound.Dispose();
    }
}
