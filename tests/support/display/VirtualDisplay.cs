using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quibbleworth.Testing;

/// <summary>An X server of the test's own, whose screen can be read and whose pointer and keys can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;
    private readonly Process? _windowManager;
    private readonly int _width;
    private readonly int _height;

    /// <summary>At the default height the game's window opens at 540 by 960.</summary>
    /// <param name="argHasWindowManager">Whether windows are managed, as on a desktop: only then can a program minimise its own.</param>
    public VirtualDisplay(int argWidth = 1200, int argHeight = 1130, bool argHasGl = true, bool argHasWindowManager = false)
    {
        (_width, _height) = (argWidth, argHeight);
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{argWidth}x{argHeight}x24", "-fbdir", _folder.Path, "-nolisten", "tcp", "-noreset", "-nocursor",
            argHasGl ? "+extension" : "-extension", "GLX",
        ];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
        if (argHasWindowManager)
        {
            _windowManager = StartWindowManager();
        }
    }

    public string Name { get; }

    public bool HasWindowManager => _windowManager is not null;

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Do(params string[] argArguments)
    {
        var start = new ProcessStartInfo("xdotool", argArguments) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = Name } };
        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The visible window with the game's title, if there is one.</summary>
    public DisplayedWindow? FindGameWindow() =>
        Do("search", "--onlyvisible", "--name", $"^{App.NAME}$").Split('\n')[0] is { Length: > 0 } id ? new DisplayedWindow(this, id) : null;

    /// <summary>The pixels of some whole rows, four bytes to each. A few rows can be read a thousand times a second.</summary>
    public byte[] ReadRows(int argTop, int argCount)
    {
        // The server keeps its screen in a file: a header, a colour table of twelve-byte entries, and then the pixels.
        using var dump = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[80];
        RandomAccess.Read(dump, header, 0);
        var start = BinaryPrimitives.ReadInt32BigEndian(header) + (12 * BinaryPrimitives.ReadInt32BigEndian(header[76..]));
        var pixels = new byte[argCount * _width * 4];
        RandomAccess.Read(dump, pixels, start + (argTop * _width * 4));
        return pixels;
    }

    /// <summary>
    /// The system's message box, if one is open. It bears the game's title, as the game's own window does, but unlike
    /// that window it names neither its class nor the process that opened it; of the windows with no class, those that
    /// a window manager draws have no title.
    /// </summary>
    public DisplayedWindow? FindMessageBox() => Do("search", "--onlyvisible", "--class", "^$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Where(id => Do("getwindowname", id) == App.NAME && Do("getwindowpid", id) == "")
        .Select(id => new DisplayedWindow(this, id))
        .FirstOrDefault();

    /// <summary>Starts openbox, and waits until it has taken charge of the screen.</summary>
    private Process StartWindowManager()
    {
        var start = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = Name } };
        var manager = Process.Start(start)!;
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();

        // Only a window manager counts desktops.
        for (var waited = Stopwatch.StartNew(); Do("get_num_desktops") is "" or "0"; Thread.Sleep(20))
        {
            if (manager.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw new InvalidOperationException("openbox did not start.");
            }
        }

        return manager;
    }

    public SKBitmap Capture(SKRectI argArea)
    {
        var pixels = ReadRows(0, _height);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        using var screen = SKImage.FromPixelCopy(new SKImageInfo(_width, _height, SKColorType.Bgra8888), pixels);
        var picture = new SKBitmap(argArea.Width, argArea.Height);
        screen.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, argArea.Left, argArea.Top);
        return picture;
    }

    public void Dispose()
    {
        if (_windowManager is not null)
        {
            _windowManager.Kill();
            _windowManager.WaitForExit();
            _windowManager.Dispose();
        }

        _server.Send(Signal.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
