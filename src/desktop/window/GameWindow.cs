using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Plinthwick.Desktop;

/// <summary>The window and its OpenGL context. It starts hidden, so that a start that fails shows nothing.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float StandardDpi = 96f;
    private const float StandardRefreshRate = 60f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="GraphicsException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(LaunchOptions options)
    {
        StartVideo(options.IsTouchDevice);
        (int width, int height) = options.Size ?? ScreenSize().FitWindow();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        AskForContext();
        _window = SDL_CreateWindow("", width, height, Flags);
        if (_window is not null) _context = SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            SDL_Quit();
            throw new GraphicsException("The game needs OpenGL 3.3 or newer, which the graphics driver does not offer.");
        }

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        IsFullScreen = options.IsFullScreen;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Measure();
    }

    public GL Gl { get; }

    public Display Display { get; private set; }

    /// <summary>Pixels to one of the units that the desktop gives mouse positions in.</summary>
    public float PixelDensity { get; private set; }

    /// <summary>Frames a second, on the screen that the window is on.</summary>
    public float RefreshRate { get; private set; }

    public bool IsOutOfSight => HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public bool IsFullScreen
    {
        get => HasAny(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public bool IsEnteringText
    {
        get => SDL_TextInputActive(_window);
        set => _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>Reads back false where the driver refuses it.</summary>
    public bool HasVSync
    {
        get;
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    public void Show(string title, Platform.Texture? icon)
    {
        SDL_SetWindowTitle(_window, title);
        if (icon is not null) SetIcon(icon);
        SDL_ShowWindow(_window);
        Measure();
    }

    /// <summary>To be called when the window may have changed its size or its screen.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Display = new Display(Math.Max(1, width), Math.Max(1, height), StandardDpi * SDL_GetWindowDisplayScale(_window));
        PixelDensity = SDL_GetWindowPixelDensity(_window);
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        RefreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : StandardRefreshRate;
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo(bool needsMultiTouch)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Through XInput2 a very quick click arrives twice under window managers that grab the button. Only multi-touch needs it.
        if (!needsMultiTouch) SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Wayland cannot work without this folder, and its library says so on the console when SDL tries it.
        if (OperatingSystem.IsLinux() && !Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no desktop to talk to, SDL falls back on drivers that draw to nowhere, and the game would run unseen.
        bool isStarted = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (isStarted && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")) return;
        SDL_Quit();
        throw new GraphicsException("The game needs a display to open its window on, and found none.");
    }

    private static WindowSize ScreenSize()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? new WindowSize(area.w, area.h) : WindowSize.Smallest;
    }

    private static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG); // macOS offers no other.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0); // Some desktops would show through it.
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_window) & flags) != 0;

    private void SetIcon(Platform.Texture icon)
    {
        // SDL's rows run from the top down, and it turns them over in place.
        fixed (byte* pixels = icon.Pixels.ToArray())
        {
            int pitch = icon.Width * 4;
            SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
