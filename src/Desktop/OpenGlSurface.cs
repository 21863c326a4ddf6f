using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Paints on the graphics card.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
    }

    /// <summary>Merely loading Linux's software driver is slow and takes much memory, so look for a card first.</summary>
    public static bool MayHaveGpu => !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Gives none where OpenGL fails. A software driver paints at half the raster surface's speed.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool acceptSoftwareDriver)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            Log.Info($"OpenGL is not available: {SDL_GetError()}");
            return null;
        }

        var getString = (delegate* unmanaged<uint, IntPtr>)FindFunction("glGetString");
        var driver = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        Log.Info($"OpenGL driver: {driver}");
        var isWanted = acceptSoftwareDriver || !SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        using var functions = isWanted ? GRGlInterface.Create(FindFunction) : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        var surface = new OpenGlSurface(window, context, gpu);
        if (surface.BeginFrame(out _) is null)
        {
            surface.Dispose();
            return null;
        }

        return surface;
    }

    public SKCanvas? BeginFrame(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        size = new SKSizeI(width, height);
        if (_target?.Size != size)
        {
            ReleaseTarget();
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseTarget();

        // Pictures that the painter still caches must not reach into the context once it is gone.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX hands out an address for any name, even for EGL's functions, and calling one of those kills the process.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
