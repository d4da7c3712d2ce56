using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>The system's own message boxes, which work even when the game can draw nothing.</summary>
internal static unsafe class MessageBox
{
    // Long enough to read; a process that is only there to say one thing should not wait for ever to be dismissed.
    private static readonly TimeSpan READING_TIME = TimeSpan.FromSeconds(4);

    private static readonly Lock _gate = new();
    private static bool _isOpen;
    private static bool _isQuitting;

    /// <summary>
    /// Lets no further box open. One that is open has the main thread waiting and can't be closed from here,
    /// so then the calling thread does the last deed and ends the process.
    /// </summary>
    public static void GiveWayToQuit(Action argLastDeed)
    {
        lock (_gate)
        {
            _isQuitting = true;
            if (_isOpen)
            {
                argLastDeed();
                ExitBehindBox(App.ExitCode);
            }
        }
    }

    public static void Show(string argText) => Show(App.NAME, argText, null);

    public static void Show(string argTitle, string argText, SDL_Window* argOwner)
    {
        if (TryOpen())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, argTitle, argText, argOwner);
            Close();
        }
    }

    public static void ShowBeforeExit(string argText)
    {
        using var deadline = new Timer(_ => ExitBehindBox(1), null, READING_TIME, Timeout.InfiniteTimeSpan);
        Show(argText);
    }

    private static bool TryOpen()
    {
        if (OperatingSystem.IsLinux())
        {
            UseUnicodeLocale();
        }

        lock (_gate)
        {
            return _isOpen = !_isQuitting;
        }
    }

    private static void Close()
    {
        lock (_gate)
        {
            _isOpen = false;
        }
    }

    // Where the player's locale is not installed, X11 ends each line at its first letter beyond ASCII.
    // The runtime reads the same variable once, and must have done so before it changes.
    private static void UseUnicodeLocale()
    {
        _ = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        _ = SDL_setenv_unsafe("LC_ALL", "C.UTF-8", 1);
    }

    // Under X11 the box holds the display's lock, for which the GL library's exit handler would wait for ever.
    private static void ExitBehindBox(int argCode)
    {
        if (OperatingSystem.IsLinux())
        {
            ExitWithoutHandlers(argCode);
        }

        Environment.Exit(argCode);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitWithoutHandlers(int argCode);
}
