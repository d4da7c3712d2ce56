// The yardstick for the game's launch and memory: a window of its size that Skia clears through OpenGL, and nothing else.
// Given "dot" it also draws one dot, which shows what the graphics driver takes as soon as it has to compile a shader.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

const int WIDTH = 540;
const int HEIGHT = 960;
const int STENCIL_BITS = 8;

unsafe
{
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    var window = SDL_CreateWindow("Empty"u8, WIDTH, HEIGHT, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    SDL_GL_CreateContext(window);

    using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
    using var skia = GRContext.CreateGl(functions);
    using var target = new GRBackendRenderTarget(WIDTH, HEIGHT, 0, STENCIL_BITS, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
    using var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

    SDL_Event next;
    do
    {
        surface.Canvas.Clear(SKColors.SlateGray);
        if (args is ["dot"])
        {
            using var paint = new SKPaint { IsAntialias = true };
            surface.Canvas.DrawCircle(WIDTH / 2, HEIGHT / 2, 10, paint);
        }

        skia.Flush();
        SDL_GL_SwapWindow(window);
    }
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT);
}
