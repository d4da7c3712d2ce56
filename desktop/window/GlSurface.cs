using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibbleworth;

/// <summary>Skia drawing through OpenGL. Even a software GL is about three times as fast as Skia's own rasteriser.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int STENCIL_BITS = 8;

    // For Skia's own glyphs, masks and buffers. By default it would also hoard 256 MB of the textures that we have freed.
    private const long CACHE_BYTES = 12 * 1024 * 1024;

    // Skia keeps glyphs in the pages of an atlas, and by default its first page alone takes 4 MB. This makes a page of
    // 1024 by 1024, which holds about a thousand glyphs of body text, and Skia adds up to three more when a screen needs them.
    private const int GLYPH_ATLAS_BYTES = 1024 * 1024;
    private const uint GL_VENDOR = 0x1F00;
    private const uint GL_RENDERER = 0x1F01;
    private const uint GL_VERSION = 0x1F02;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlSurface(SDL_Window* argWindow, SDL_GLContextState* argGl, GRContext argSkia)
    {
        _window = argWindow;
        _gl = argGl;
        _skia = argSkia;
        Graphics = new GraphicsFacts("OpenGL", Describe(GL_RENDERER), Describe(GL_VENDOR), Describe(GL_VERSION), argSkia.MaxTextureSize);
        argSkia.SetResourceCacheLimit(CACHE_BYTES);
        SDL_GL_SetSwapInterval(1);
    }

    public GraphicsFacts Graphics { get; }

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryOpen(SDL_Window* argWindow)
    {
        var gl = SDL_GL_CreateContext(argWindow);
        if (gl is null)
        {
            return null;
        }

        // Under X11 the loader hands out a stub for any name at all, and Skia would crash calling the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GLYPH_ATLAS_BYTES }) is { } skia)
        {
            return new GlSurface(argWindow, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKSurface? Begin(int argWidth, int argHeight)
    {
        if (_size != new SKSizeI(argWidth, argHeight))
        {
            _size = new SKSizeI(argWidth, argHeight);
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(argWidth, argHeight, 0, STENCIL_BITS, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private static string Describe(uint argWhat)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(argWhat)) ?? "";
    }
}
