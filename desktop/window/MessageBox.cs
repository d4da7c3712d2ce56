using System.Runtime.InteropServices;
using Foxglove;
using SDL;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>The system's own message boxes, which work even when the game can draw nothing.</summary>
internal static unsafe class MessageBox
{
    private const int YES = 1;
    private const int NO = 0;

    // Long enough to read; a process that is only there to say one thing should not wait for ever to be dismissed.
    private static readonly TimeSpan READING_TIME = TimeSpan.FromSeconds(4);

    private static readonly Lock _gate = new();
    private static bool _isOpen;

    /// <summary>If a box has the main thread waiting, runs the action, and keeps that thread waiting until it is done.</summary>
    public static void IfOpen(Action argAction)
    {
        lock (_gate)
        {
            if (_isOpen)
            {
                argAction();
            }
        }
    }

    public static void Show(string argText) => Show(App.NAME, argText, null);

    public static void Show(string argTitle, string argText, SDL_Window* argOwner)
    {
        SetOpen(true);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, argTitle, argText, argOwner);
        SetOpen(false);
    }

    public static void ShowBeforeExit(string argText)
    {
        using var deadline = new Timer(_ => Environment.Exit(1), null, READING_TIME, Timeout.InfiniteTimeSpan);
        Show(argText);
    }

    public static bool Ask(string argTitle, string argText, string argYes, string argNo, SDL_Window* argOwner)
    {
        var texts = Array.ConvertAll([argTitle, argText, argYes, argNo], Marshal.StringToCoTaskMemUTF8);
        var buttons = stackalloc SDL_MessageBoxButtonData[]
        {
            new() { buttonID = YES, text = (byte*)texts[2], flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT },
            new() { buttonID = NO, text = (byte*)texts[3], flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT },
        };
        var colors = HouseColors();
        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
            window = argOwner,
            title = (byte*)texts[0],
            message = (byte*)texts[1],
            numbuttons = 2,
            buttons = buttons,
            colorScheme = &colors,
        };
        var chosen = NO;
        SetOpen(true);
        SDL_ShowMessageBox(&box, &chosen);
        SetOpen(false);
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        return chosen == YES;
    }

    /// <summary>For desktops without a box of their own, where a bare grey one would be drawn.</summary>
    private static SDL_MessageBoxColorScheme HouseColors()
    {
        // Ground, text, and a button's border, face and lettering under the pointer.
        Color32[] colors = [Palette.Parchment, Palette.DarkWalnut, Palette.Walnut, Palette.Brass, Palette.Oxblood];
        var scheme = default(SDL_MessageBoxColorScheme);
        foreach (var (index, color) in colors.Index())
        {
            scheme.colors[index] = new() { r = color.R, g = color.G, b = color.B };
        }

        return scheme;
    }

    private static void SetOpen(bool argIsOpen)
    {
        lock (_gate)
        {
            _isOpen = argIsOpen;
        }
    }
}
