using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Downwash.Desktop;

/// <summary>A resizable desktop window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float LARGEST_SHARE_OF_DISPLAY = 0.9f;
    private const int ICON_PIXELS = 128;

    private static readonly Vector2 preferredSize = new(1600, 900);

    private readonly OffscreenBuffer? offscreen;
    private SDL_Window* handle;
    private SDL_GLContextState* context;

    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(string title, WindowOptions options)
    {
        StartVideo(options.Hidden);
        var size = options.Size ?? FitDisplay();
        Open(title, size, options);

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (options.Hidden)
            offscreen = new OffscreenBuffer(Gl, size);
        else
            SDL_GL_SetSwapInterval(options.Uncapped ? 0 : 1);
    }

    public GL Gl { get; }

    /// <summary>
    /// The framebuffer that a finished frame goes to. Bind this, never 0: a hidden window has its own.
    /// </summary>
    public uint Framebuffer => offscreen?.Handle ?? 0;

    /// <summary>The size of <see cref="Framebuffer"/>, at least 1 by 1.</summary>
    public Int2 PixelSize
    {
        get
        {
            if (offscreen != null)
                return offscreen.Size;

            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Int2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the desktop's units, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>The name of the card and its driver, for the log.</summary>
    public string GraphicsCard => $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";

    /// <summary>The window has been destroyed from outside. No event says so.</summary>
    public bool IsLost => XlibErrors.IsLost;

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullscreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(handle, value);
    }

    /// <summary>
    /// Whether keys also arrive as text. While they do, the system may show a keyboard or compose accents.
    /// </summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    public void SetIcon(Picture picture)
    {
        using var rasteriser = new Rasteriser();
        using var bitmap = rasteriser.Draw(picture, new Int2(ICON_PIXELS, ICON_PIXELS));
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// Sets what is done when the connection to the display breaks. The program then ends with the code that it
    /// gives, from within the call to the window that noticed.
    /// </summary>
    internal void WhenDisplayBreaks(Func<ExitCode>? lastStep) => XlibErrors.LastStep = lastStep;

    /// <summary>The first error that the display has reported since the last call, or null.</summary>
    public string? TakeDisplayError() => XlibErrors.TakeError();

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Writes the frame that has been drawn, and not yet presented, as a PNG file.</summary>
    public void Capture(string path) => FrameCapture.SavePng(Gl, Framebuffer, PixelSize, path);

    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (handle != null)
            SDL_DestroyWindow(handle);

        context = null;
        handle = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool hidden)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Wayland cannot work without this folder, and its library says so on the terminal when it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen for ever.
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        string? driver = started ? SDL_GetCurrentVideoDriver() : null;
        if (driver == "x11")
            XlibErrors.Catch();
        if (started && (hidden || driver is not ("offscreen" or "dummy" or "evdev")))
            return;

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new NoDisplayException("There is no display to open a window on.");
    }

    private static Int2 FitDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = preferredSize * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            var room = new Vector2(usable.w, usable.h) * LARGEST_SHARE_OF_DISPLAY / size;
            size *= Maths.Clamp01(MathF.Min(room.X, room.Y));
        }

        return new Int2(Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
    }

    private void Open(string title, Int2 size, WindowOptions options)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (options.Fullscreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        handle = SDL_CreateWindow(title, size.X, size.Y, flags);
        if (handle != null)
            context = SDL_GL_CreateContext(handle);

        string? displayError = XlibErrors.TakeError();
        if (context != null && displayError == null)
        {
            var properties = SDL_GetWindowProperties(handle);
            XlibErrors.Watch(
                SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0),
                (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
            return;
        }

        string? reason = context == null ? SDL_GetError() : displayError;
        Dispose();
        throw new NoDisplayException($"The game needs OpenGL 3.3, which this display does not offer ({reason}).");
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;
}
