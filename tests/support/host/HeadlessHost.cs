using System.Runtime.CompilerServices;
using Xunit;

namespace Quibbleworth.Testing;

/// <summary>
/// Runs the engine from nothing, with no window and on a virtual clock. Disposing it shuts the engine down,
/// and fails the test if an error was logged that the test did not expect.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly TemporaryFolder? _ownFolder;

    /// <param name="argDataFolder">A folder that outlives this host; by default a temporary one that doesn't.</param>
    public HeadlessHost(string? argDataFolder = null, int argSeed = 1, IFileSystem? argFiles = null)
    {
        DataFolder = argDataFolder ?? (_ownFolder = new TemporaryFolder()).Path;
        RandomSeed = argSeed;
        Files = argFiles ?? new DiskFileSystem();

        // A test that failed half way may have left its game running.
        Engine.Shutdown();
        Engine.Start(this);
    }

    public string DataFolder { get; }

    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int RandomSeed { get; }

    public int? BackgroundWorkFrames { get; set; } = 1;

    public DeviceFacts Device { get; set; } = new();

    public RecordedSound Sound { get; } = new();

    public VirtualClock Time { get; } = new();

    public RecordedLog Log { get; } = new();

    public HeadlessWindow Window { get; } = new();

    public RecordedLinks Links { get; } = new();

    public ScriptedServices Services { get; } = new();

    /// <summary>Other services to run on, in place of the scripted ones.</summary>
    public IOutsideServices? OtherServices { get; set; }

    public IFileSystem Files { get; }

    public ScriptedRemoteSettings RemoteSettings { get; } = new();

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>How many times the engine has given memory back.</summary>
    public int MemoryReturns { get; private set; }

    ISoundOutput IHost.Sound => Sound;

    TimeProvider IHost.Time => Time;

    ILogHandler IHost.Console => Log;

    IOutsideServices IHost.Services => OtherServices ?? Services;

    IWindow IHost.Window => Window;

    ILinkOpener IHost.Links => Links;

    IRemoteSettings IHost.RemoteSettings => RemoteSettings;

    public void ReturnFreeMemory() => MemoryReturns++;

    public void Step(int argFrames = 1)
    {
        for (var i = 0; i < argFrames; i++)
        {
            Tick(FrameSeconds);
        }
    }

    /// <summary>Runs one frame of any length.</summary>
    public void Tick(float argSeconds)
    {
        Time.Skip(TimeSpan.FromSeconds(argSeconds));
        Engine.Tick(argSeconds);
    }

    /// <summary>Runs as many ordinary frames as fill the time.</summary>
    public void Advance(float argSeconds) => Step((int)MathF.Ceiling((argSeconds / FrameSeconds) - 0.001f));

    public void RunUntil(Func<bool> argCondition, float argPatienceSeconds = 30, [CallerArgumentExpression(nameof(argCondition))] string argWhat = "")
    {
        for (var waited = 0f; !argCondition(); waited += FrameSeconds)
        {
            if (waited > argPatienceSeconds)
            {
                Log.AssertClean();
                Assert.Fail($"Waited {argPatienceSeconds} s in vain for {argWhat}");
            }

            Step();
        }
    }

    public void Dispose()
    {
        if (Engine.IsRunning && Engine.Host == this)
        {
            Engine.Shutdown();
        }

        _ownFolder?.Dispose();
        Log.AssertClean();
    }
}
