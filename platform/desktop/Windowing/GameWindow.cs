/*
 * Opens the game's window through SDL, gives it an OpenGL 3.3 context and builds the renderer on
 * that. The constructor runs in a fixed order: video driver and context attributes, window,
 * context, renderer; a failure in the first three ends in a StartFailure. Show then makes the
 * window visible, and ShowFrame presents each finished frame. All of it shares the one window
 * handle, which the event code also uses to measure pointer positions.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace LowTide.Desktop;

/// <summary>The native window with its OpenGL context. It is hidden until it is shown.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const string Title = "Low Tide";
    const float ShareOfDisplay = 0.9f;
    const int SmallestWidth = 180, SmallestHeight = 320;

    readonly Vector2 _screen;
    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    public GameWindow(Vector2 screen)
    {
        _screen = screen;
        StartVideo();
        // On a usable area of 1280 by 720, nine tenths is 1152 by 648, and a screen of 500 by 1000
        // then gets a window of 324 by 648.
        var size = Letterbox.Fit(screen, UsableDisplay() * ShareOfDisplay).Size;
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // Without a window the context stays null too, so the check below covers both failures.
        if (_window is not null) _context = SDL_GL_CreateContext(_window);
        if (_context is null) throw new StartFailure($"it needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})");

        // Functions can be looked up only now, as creating the context has also made it current.
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)), screen);
    }

    public GlRenderer Renderer { get; }

    public bool IsVisible =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>
    /// Counts real pixels, which on a dense display outnumber the window units that pointer events
    /// use.
    /// </summary>
    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(width, height);
        }
    }

    public void Follow(RunSettings settings)
    {
        if (settings.ScreenMaySleep != SDL_ScreenSaverEnabled())
            _ = settings.ScreenMaySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    public void Show()
    {
        SetIcon();
        SDL_SetWindowMinimumSize(_window, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(_window);
        // SDL sends no text events until this is called.
        SDL_StartTextInput(_window);

        // Frames never tear. The pacer still holds the rate on a faster display.
        SDL_GL_SetSwapInterval(1);
    }

    public void ShowFrame() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The context goes before its window, and the window before the video system that both
        // rest on.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        // Hints come before the video system starts, and the attributes below before the window is
        // created, since each is read at that moment.
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartFailure("there is no display to open its window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static Vector2 UsableDisplay()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new(bounds.w, bounds.h) : new(1280, 720);
    }

    void SetIcon()
    {
        // The surface borrows these pixels, so the array must stay pinned until the surface is
        // destroyed.
        fixed (PackedColor* pixels = WindowIcon.Paint())
        {
            const int Side = WindowIcon.Side;
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, Side * sizeof(PackedColor));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
