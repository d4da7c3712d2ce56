/*
 * Creates the window, chooses how Skia reaches it, and converts between window units, pixels and
 * the stage. The constructor tries OpenGL first and falls back to a raster surface; after that a
 * frame goes through Begin, the renderer and Present, whichever surface was chosen. Sizes and
 * pointer positions are turned into real pixels before the renderer or the stage gets them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>The native window: portrait at first, freely resizable, and drawn at the display's real resolution.</summary>
internal sealed unsafe class GameWindow : IWindow, IDisposable
{
    private const float SHARE_OF_DISPLAY = 0.85f;
    private const int MIN_WIDTH = 360;
    private const int MIN_HEIGHT = 640;
    private const float STANDARD_DPI = 96;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly PointerShape _pointer = new();
    private bool _keepsScreenAwake;

    public GameWindow()
    {
        // GL attributes count only for windows created after they are set.
        GlSurface.RequestFormat();
        _window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlSurface.TryOpen(_window) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            // The raster path gets a fresh window without the OpenGL flag. Both are created
            // hidden, so the player sees no swap.
            SDL_DestroyWindow(_window);
            _window = Create(0);
            _surface = _window is null
                ? throw new StartupException($"{App.NAME} could not open its window: {SDL_GetError()}")
                : new RasterSurface(_window);
        }

        SDL_SetWindowMinimumSize(_window, MIN_WIDTH, MIN_HEIGHT);
        SDL_ShowWindow(_window);
        Blank();
    }

    public GraphicsFacts Graphics => _surface.Graphics;

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // A side of 0 would make no valid surface, so each is at least 1.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void ReportSize()
    {
        var (width, height) = PixelSize;
        Screen.FitWindow(width, height);
        Screen.Dpi = STANDARD_DPI * SDL_GetWindowDisplayScale(_window);
    }

    public Vector2 ToStage(float argX, float argY)
    {
        var (width, height) = PixelSize;
        // Mouse positions come in window units: at a density of 2, (100, 50) is pixel (200, 100).
        return Stage.FromPixel(new Vector2(argX, argY) * SDL_GetWindowPixelDensity(_window), width, height);
    }

    public void Draw()
    {
        var (width, height) = PixelSize;
        if (_surface.Begin(width, height) is { } surface)
        {
            Renderer.Draw(surface.Canvas, width, height);
            _surface.Present();
        }

        // Outside the condition, so a frame for which there was no surface counts as drawn too.
        Stage.MarkDrawn();
    }

    public void SetIcon(Texture? argIcon)
    {
        if (argIcon is null)
        {
            return;
        }

        var pixels = argIcon.GetPixels();
        fixed (Color32* first = pixels)
        {
            // SDL wraps the pinned array without copying it, so the icon must be flipped, set and
            // destroyed before the fixed block ends.
            var icon = SDL_CreateSurfaceFrom(argIcon.Width, argIcon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, argIcon.Width * sizeof(Color32));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void KeepScreenAwake(bool argIsKeptAwake)
    {
        // The field starts false, which matches the hint by which VideoSystem lets the screen
        // saver run.
        if (_keepsScreenAwake != argIsKeptAwake)
        {
            _keepsScreenAwake = argIsKeptAwake;
            _ = argIsKeptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Shows the window again if it was minimised or hidden, and asks for it to come to the front.</summary>
    public void BringToFront()
    {
        SDL_ShowWindow(_window);
        SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    public void ShowHand(bool argIsShown) => _pointer.Show(argIsShown);

    public void ShowMessage(string argTitle, string argText)
    {
        Console.Error.WriteLine(argText);
        MessageBox.Show(argTitle, argText, _window);
    }

    public void SaveScreenshot(string argPath, int argMagnification)
    {
        // Renders the scene anew instead of enlarging the window's pixels: a 540 by 960 screen at
        // magnification 2 gives 1080 by 1920. Values below 1 count as 1.
        var size = new SKImageInfo(Screen.Width * Math.Max(argMagnification, 1), Screen.Height * Math.Max(argMagnification, 1));
        using var surface = SKSurface.Create(size);
        Renderer.Draw(surface.Canvas, size.Width, size.Height);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(argPath, png.AsSpan());
        Stage.Invalidate();
    }

    public void Dispose()
    {
        _pointer.Dispose();
        // The surface may hold a GL context made for this window, so it goes first.
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>Fills the window with the colour that the game fades in from, so that it shows no rubbish while the game starts.</summary>
    private void Blank()
    {
        var (width, height) = PixelSize;
        if (_surface.Begin(width, height) is { } surface)
        {
            surface.Canvas.Clear(Renderer.BlankColor);
            _surface.Present();
        }
    }

    private static SDL_Window* Create(SDL_WindowFlags argFlags)
    {
        SDL_Rect display = default;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display);
        // A display 1080 high gives 918; if its bounds can't be read, the height stays 0 and the
        // minimum of 640 applies.
        var height = Math.Max(MIN_HEIGHT, (int)(display.h * SHARE_OF_DISPLAY));
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        // Multiplies before dividing, because for a portrait stage WIDTH / HEIGHT alone would be 0
        // in integers.
        return SDL_CreateWindow(App.NAME, height * Stage.WIDTH / Stage.HEIGHT, height, flags | argFlags);
    }
}
