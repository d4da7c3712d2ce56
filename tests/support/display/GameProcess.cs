using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit;

namespace Quibbleworth.Testing;

/// <summary>The real executable, running on a virtual display with a data folder of the test's choosing.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay? _display;
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="argDataHome">The folder in which the game makes its own.</param>
    /// <param name="argAdjust">A last word on the arguments, the environment or the executable.</param>
    public GameProcess(VirtualDisplay? argDisplay, string argDataHome, Action<ProcessStartInfo>? argAdjust = null)
    {
        _display = argDisplay;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{App.NAME}.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = argDisplay?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = argDataHome,

                // The game keeps its claim on the folder there, so that what a copy that was killed leaves goes with the test.
                ["XDG_RUNTIME_DIR"] = Path.Combine(argDataHome, "runtime"),
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LC_ALL"] = "en_US.UTF-8",
            },
        };
        argAdjust?.Invoke(start);
        WithDefaultInterrupt(start);
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        Process.BeginErrorReadLine();
        Process.BeginOutputReadLine();
    }

    public Process Process { get; }

    /// <summary>The lines of standard error so far.</summary>
    public IEnumerable<string> Errors => _errors.Where(line => line.Length > 0);

    /// <summary>Waits until the window shows a picture, and not just a flat colour.</summary>
    public DisplayedWindow WaitForPicture()
    {
        DisplayedWindow? window = null;
        WaitUntil(() =>
        {
            using var picture = (window ??= _display!.FindGameWindow())?.Capture();
            return picture?.Pixels.Distinct().Skip(500).Any() == true;
        });
        return window!;
    }

    public void WaitUntil(Func<bool> argCondition)
    {
        for (var waited = Stopwatch.StartNew(); !argCondition(); Thread.Sleep(50))
        {
            Assert.False(Process.HasExited || waited.Elapsed > PATIENCE, $"The game never got there. It said:\n{string.Join('\n', Errors)}");
        }
    }

    public TimeSpan ProcessorTimeOver(TimeSpan argSpan)
    {
        var before = Process.TotalProcessorTime;
        Thread.Sleep(argSpan);
        Process.Refresh();
        return Process.TotalProcessorTime - before;
    }

    public int WaitForExit()
    {
        Assert.True(Process.WaitForExit(PATIENCE), "The game did not exit.");

        // Only the wait without a limit also waits for the last lines of output.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    /// <summary>
    /// A job in the background starts with SIGINT ignored, which the game rightly keeps, as every program started from
    /// there does. The game is started with the default that a terminal or a desktop gives it.
    /// </summary>
    private static void WithDefaultInterrupt(ProcessStartInfo argStart)
    {
        argStart.ArgumentList.Insert(0, argStart.FileName);
        argStart.ArgumentList.Insert(0, "--default-signal=INT");
        argStart.FileName = "env";
    }
}
