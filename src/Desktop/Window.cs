/*
 * Opens the game's window through SDL, fits the picture into it and draws frames with Skia. The
 * constructor connects to the display, tries an OpenGL surface and falls back on a raster one;
 * either way the window ends up in _handle, which the other methods rely on. Paint then borrows a
 * canvas from the chosen surface, has the painter fill it and presents it. Two measures of size
 * are in play: pointer positions and text input go by window units, while Paint goes by the
 * canvas's pixels.
 */
using Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The game's one window, and with it SDL itself.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Tarnis";
    /// <summary>
    /// Bounds both the size at opening and the size to which the player can shrink the window.
    /// </summary>
    private const float SmallestScale = 0.4f;
    private const int IconPixels = 128;

    /// <summary>Left free for the title bar, before the display's own scaling.</summary>
    private const int FrameAllowance = 64;

    private readonly SkiaPainter _painter = new();
    private readonly IWindowSurface _surface;
    private SDL_Window* _handle;
    /// <summary>
    /// The area last passed to SDL, or null while text input is off.
    /// </summary>
    private Rect? _textInputArea;

    /// <exception cref="StartupException">There is no display, or it gives no window.</exception>
    public Window(Sprite icon)
    {
        ConnectToDisplay();
        _surface = TryOpenWithOpenGl() ?? OpenWithRaster();
        SDL_SetWindowMinimumSize(_handle, (int)(Viewport.Width * SmallestScale), (int)(Viewport.Height * SmallestScale));
        SetIcon(icon);
        SDL_ShowWindow(_handle);
        Log.Info($"Painting with {_surface.GetType().Name} on {SDL_GetCurrentVideoDriver()}.");
    }

    /// <summary>In the units of pointer events, of which one is several pixels on some high-density displays.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_handle, &width, &height);
            return new Letterbox(new Vector2(width, height));
        }
    }

    public void Paint(Runtime runtime)
    {
        // With no canvas there is nothing to draw on, so the frame is skipped without a Present.
        if (_surface.BeginFrame(out var size) is not { } canvas)
        {
            return;
        }

        // Built from the canvas's pixels and not taken from the Letterbox property, whose units
        // can be larger than a pixel.
        var letterbox = new Letterbox(new Vector2(size.Width, size.Height));
        // The viewport's y axis points up, so its top left corner is (0, Height). Rounding puts
        // the picture's edges on whole pixels.
        var topLeft = Vector2.Round(letterbox.ToWindow(new Vector2(0, Viewport.Height)));
        var bottomRight = Vector2.Round(letterbox.ToWindow(new Vector2(Viewport.Width, 0)));
        var screen = new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
        // Bars show wherever the picture does not cover the canvas, and the painter is given the
        // picture's rectangle, so they are blacked out here.
        if (screen != SKRect.Create(size))
        {
            canvas.Clear(SKColors.Black);
        }

        _painter.Paint(runtime, canvas, screen);
        _surface.Present();
    }

    /// <summary>Takes typed text while there is an area of the screen for it; an input method shows its choices next to that.</summary>
    public void OfferTextInput(Rect? area)
    {
        // Offering the same area again costs nothing; SDL hears of changes alone.
        if (area == _textInputArea)
        {
            return;
        }

        _textInputArea = area;
        if (area is not { } field)
        {
            SDL_StopTextInput(_handle);
            return;
        }

        var corner = Letterbox.ToWindow(new Vector2(field.Min.X, field.Max.Y));
        var size = field.Size * Letterbox.Scale;
        var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_handle, &rect, 0);
        SDL_StartTextInput(_handle);
    }

    /// <summary>
    /// The painter and the surface go before the window that they draw to. SDL_Quit shuts down
    /// every SDL subsystem, sound included, so other users of SDL must be disposed before this.
    /// </summary>
    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void ConnectToDisplay()
    {
        // The metadata and hints come before SDL_Init, since the video driver is chosen and set up
        // there.
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version!.ToString(3), "tarnis");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}). Start the game from a desktop.");
        }
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        // The usable bounds leave out taskbars and docks. With 1040 units of usable height and a
        // content scale of 1, 976 remain for the picture; if the bounds are unknown, the
        // viewport's own size serves.
        var room = SDL_GetDisplayUsableBounds(display, &desktop)
            ? new Vector2(desktop.w, desktop.h - FrameAllowance * SDL_GetDisplayContentScale(display))
            : Viewport.Size;
        // The largest scale at which the whole viewport fits, but not below the minimum, even if
        // the window then exceeds the room.
        var size = Vector2.Round(Viewport.Size * MathF.Max(SmallestScale, new Letterbox(room).Scale));
        // Hidden until the constructor has set the minimum size and icon, so a failed OpenGL
        // attempt never flashes up.
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }

    private void SetIcon(Sprite icon)
    {
        // Skia names the bytes in memory order and SDL names the packed number, so on a
        // little-endian machine Bgra8888 and ARGB8888 are the same layout.
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        _painter.Paint(icon, canvas, IconPixels);
        // The surface borrows the bitmap's pixels, so it must be destroyed before the bitmap is;
        // SDL keeps its own copy for the icon.
        var image = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_handle, image);
        SDL_DestroySurface(image);
    }

    private IWindowSurface? TryOpenWithOpenGl()
    {
        var wish = Environment.GetEnvironmentVariable("TARNIS_RENDERER");
        // Asking for "opengl" skips the GPU check and accepts a software driver; "raster" rules
        // OpenGL out. Any other value leaves the choice to the check.
        var isDemanded = wish == "opengl";
        if (wish == "raster" || !(isDemanded || OpenGlSurface.MayHaveGpu))
        {
            return null;
        }

        // SDL reads the OpenGL attributes when it creates the window, so they must be set first.
        OpenGlSurface.RequestFormat();
        _handle = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var surface = _handle is null ? null : OpenGlSurface.TryCreate(_handle, acceptSoftwareDriver: isDemanded);
        if (surface is null)
        {
            // The raster path opens a window of its own, so this one and its attributes must not
            // linger.
            SDL_DestroyWindow(_handle);
            SDL_GL_ResetAttributes();
        }

        return surface;
    }

    private RasterSurface OpenWithRaster()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X takes the pixels as they are; sending them through a software OpenGL driver would double the cost of a frame.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        _handle = Open(default);
        // Fetching the window surface here proves that raster drawing works while a failure can
        // still be reported as a startup error.
        return _handle is not null && SDL_GetWindowSurface(_handle) is not null
            ? new RasterSurface(_handle)
            : throw new StartupException($"The window could not be opened: {SDL_GetError()}");
    }
}
