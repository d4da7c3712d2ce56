using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>Waits for the window's events and passes them on to the engine.</summary>
internal sealed unsafe class EventPump(GameWindow argWindow)
{
    private const ulong NANOSECONDS_PER_TICK = 100;

    private static readonly uint SECOND_LAUNCH = SDL_RegisterEvents(1);

    /// <summary>Wakes the loop with a quit. Any thread may call this.</summary>
    public static void PushQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Wakes the loop to answer a later launch of the game. Any thread may call this.</summary>
    public static void PushSecondLaunch()
    {
        var knock = new SDL_Event { type = SECOND_LAUNCH };
        SDL_PushEvent(&knock);
    }

    /// <summary>Sleeps until something happens or the time is up, and then handles all that has happened.</summary>
    public void Wait(TimeSpan argLongest)
    {
        SDL_Event next;
        for (bool hasNext = SDL_WaitEventTimeout(&next, (int)argLongest.TotalMilliseconds); hasNext; hasNext = SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleInput(next);
            if (next.type == SECOND_LAUNCH)
            {
                AnswerSecondLaunches();
            }
        }
    }

    private static Key? Translate(SDL_Keycode argKey) => argKey switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_KP_0 => Key.Keypad0,
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.Keypad0 + 1 + (int)(argKey - SDL_Keycode.SDLK_KP_1),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(argKey - SDL_Keycode.SDLK_0),
        _ => null,
    };

    // The player launched the game again, and means to see it, wherever it was put away.
    private void AnswerSecondLaunches()
    {
        while (SecondLaunches.TryTake(out var link))
        {
            argWindow.BringToFront();
            if (link is not null)
            {
                Engine.ReceiveLink(link);
            }
        }
    }

    private void HandleWindow(SDL_EventType argType)
    {
        switch (argType)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                Engine.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Engine.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocused(argType == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                argWindow.ReportSize();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Engine.WarnOfLowMemory();
                break;
        }
    }

    private void HandleInput(in SDL_Event argEvent)
    {
        switch (argEvent.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(argWindow.ToStage(argEvent.motion.x, argEvent.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when argEvent.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportMove(argWindow.ToStage(argEvent.button.x, argEvent.button.y));
                Input.ReportButton(argEvent.button.down, TimeSpan.FromTicks((long)(argEvent.button.timestamp / NANOSECONDS_PER_TICK)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(new Vector2(argEvent.wheel.x, argEvent.wheel.y));
                break;

            // A drag goes on outside the window, and must not be thrown off the stage.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld:
                Input.ReportPointerLeft();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !argEvent.key.repeat && Translate(argEvent.key.key) is { } key:
                Input.ReportKey(key, argEvent.key.down);
                break;
        }
    }
}
