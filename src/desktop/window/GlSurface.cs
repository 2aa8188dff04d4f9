using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>A canvas on a window's OpenGL frame buffer.</summary>
sealed unsafe class GlSurface : IDisposable
{
    // Stencilled paths make the drawing library keep multisampled layers, which cost a software driver 24 MiB in a
    // battle; without them it draws the same pictures by coverage, and the frame buffer needs no stencil either.
    const int StencilBits = 0;
    const long TextureBudget = 512L << 20;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _gl;
    readonly GRContext _context;
    GRBackendRenderTarget? _target;
    SKSurface? _surface;

    public GlSurface(SDL_Window* window)
    {
        _window = window;
        _gl = SDL_GL_CreateContext(window);
        if (_gl is null) throw new StartException($"cannot start OpenGL: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(1);
        using var functions = GRGlInterface.Create(FindFunction);
        _context = (functions is null ? null : GRContext.CreateGl(functions, new GRContextOptions { AvoidStencilBuffers = StencilBits == 0 }))
            ?? throw new StartException("the graphics driver's OpenGL is too old to draw with.");
        _context.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Must run before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public SKCanvas CanvasOf(int width, int height)
    {
        if (_surface is not null && (_target!.Width, _target.Height) == (width, height)) return _surface.Canvas;

        ReleaseSurface();
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(width, height, 0, StencilBits, frameBuffer);
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _surface.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX answers for any name at all, which would make the drawing library call EGL functions that do not exist.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
