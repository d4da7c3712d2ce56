using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quibbleworth.Testing;

/// <summary>A real window, and what a player or a window manager can do to it.</summary>
public sealed class DisplayedWindow(VirtualDisplay argDisplay, string argId)
{
    private const string X11 = "libX11.so.6";
    private const long CLIENT_MESSAGE = 33;

    public SKRectI Bounds
    {
        get
        {
            var facts = argDisplay.Do("getwindowgeometry", "--shell", argId).Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            var (x, y) = PositionOnScreen();
            return SKRectI.Create(x, y, facts["WIDTH"], facts["HEIGHT"]);
        }
    }

    public SKBitmap Capture() => argDisplay.Capture(Bounds);

    public void Click(Vector2 argStagePoint) => DoAt(argStagePoint, "click", "1");

    /// <summary>Clicks more than once at a point, the clicks some milliseconds apart.</summary>
    public void Click(Vector2 argStagePoint, int argTimes, TimeSpan argApart) =>
        DoAt(argStagePoint, "click", "--repeat", $"{argTimes}", "--delay", $"{(int)argApart.TotalMilliseconds}", "1");

    public void Hold(Vector2 argStagePoint, TimeSpan argSpan)
    {
        DoAt(argStagePoint, "mousedown", "1");
        Thread.Sleep(argSpan);
        argDisplay.Do("mouseup", "1");
    }

    /// <summary>Presses, moves in even steps some milliseconds apart, and lets go, as a hand drags.</summary>
    public void Drag(Vector2 argFrom, Vector2 argBy, int argSteps, TimeSpan argApart)
    {
        DoAt(argFrom, "mousedown", "1");
        for (var step = 1; step <= argSteps; step++)
        {
            Thread.Sleep(argApart);
            DoAt(argFrom + (argBy * step / argSteps));
        }

        argDisplay.Do("mouseup", "1");
    }

    public void Press(string argKey) => argDisplay.Do("windowfocus", argId, "key", argKey);

    public void Resize(int argWidth, int argHeight) => argDisplay.Do("windowsize", argId, $"{argWidth}", $"{argHeight}");

    /// <summary>As the title bar's button does, or where no window manager draws one, by taking the window off the screen.</summary>
    public void Minimise() => argDisplay.Do(argDisplay.HasWindowManager ? "windowminimize" : "windowunmap", argId);

    /// <summary>Whether the window manager has given this window the keyboard, as it does to the window in front.</summary>
    public bool IsActive => argDisplay.Do("getactivewindow") == argId;

    public void Restore() => argDisplay.Do("windowmap", argId);

    /// <summary>Asks politely, as a title bar's close button does. xdotool can only destroy a window.</summary>
    public void Close()
    {
        var connection = XOpenDisplay(argDisplay.Name);
        var window = long.Parse(argId);
        var message = new long[24];
        message[0] = CLIENT_MESSAGE;
        message[4] = window;
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
        message[6] = 32;
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
        XSendEvent(connection, window, false, 0, message);
        XCloseDisplay(connection);
    }

    // Under a window manager xdotool counts the title bar twice, so the server itself is asked.
    private (int X, int Y) PositionOnScreen()
    {
        var connection = XOpenDisplay(argDisplay.Name);
        XTranslateCoordinates(connection, long.Parse(argId), XDefaultRootWindow(connection), 0, 0, out var x, out var y, out _);
        XCloseDisplay(connection);
        return (x, y);
    }

    private void DoAt(Vector2 argStagePoint, params string[] argCommand)
    {
        var bounds = Bounds;
        var (scale, offset) = Stage.Fit(bounds.Width, bounds.Height);
        var pixel = offset + (new Vector2(argStagePoint.X, Stage.HEIGHT - argStagePoint.Y) * scale);
        argDisplay.Do(["mousemove", "--window", argId, $"{(int)pixel.X}", $"{(int)pixel.Y}", .. argCommand]);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string argName);

    [DllImport(X11)]
    private static extern long XInternAtom(nint argConnection, string argName, bool argOnlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint argConnection, long argWindow, bool argPropagate, long argMask, long[] argEvent);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint argConnection);

    [DllImport(X11)]
    private static extern long XDefaultRootWindow(nint argConnection);

    [DllImport(X11)]
    private static extern bool XTranslateCoordinates(
        nint argConnection, long argSource, long argDestination, int argSourceX, int argSourceY, out int argX, out int argY, out long argChild);
}
