/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present then copies to the
 * window; Begin replaces both surfaces when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>Skia's own rasteriser, for a machine without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* argWindow) : IWindowSurface
{
    private SKSurface? _surface;
    private SDL_Surface* _pixels;

    public GraphicsFacts Graphics { get; } = new("Raster", "Software rasteriser", "Skia", SkiaSharpVersion.Native.ToString());

    public SKSurface? Begin(int argWidth, int argHeight)
    {
        if (_pixels is null || _pixels->w != argWidth || _pixels->h != argHeight)
        {
            Dispose();
            _pixels = SDL_CreateSurface(argWidth, argHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(argWidth, argHeight, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        }

        return _surface;
    }

    public void Present()
    {
        // A resize invalidates the window's own surface, so it is fetched anew for each frame.
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(argWindow), null);
        SDL_UpdateWindowSurface(argWindow);
    }

    public void Dispose()
    {
        // Skia's surface points into the pixels freed next, so it goes first.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
