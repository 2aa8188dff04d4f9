/*
 * Opens the SDL window with its OpenGL surface and remembers its placement between runs. The
 * constructor starts video, loads the stored placement, requests the buffer format and then
 * creates the window and its surface, each step needing the ones before. Measure takes a snapshot
 * of the size, which Show draws at and WindowEvents converts positions with. The same call updates
 * the placement that Dispose writes out.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>The game's one window. It comes back in the size and mode in which it was closed.</summary>
sealed unsafe class GameWindow : IDisplay, IDisposable
{
    const int IconPixels = 128;
    const int AssumedRefreshRate = 60;

    readonly string _placementFile;
    readonly GlSurface _surface;
    WindowPlacement _placement;

    public GameWindow(string placementFile)
    {
        _placementFile = placementFile;
        StartVideo();

        SDL_Rect monitor;
        var hasMonitor = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &monitor);
        _placement = WindowPlacement.Load(placementFile, hasMonitor ? (monitor.w, monitor.h) : null);
        // A size stored on a larger monitor is cut to this one: 2560 by 1440 becomes 1920 by 1080
        // on a screen of that size.
        if (hasMonitor) _placement = _placement.Within(monitor.w, monitor.h);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (_placement.FullScreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow("Zorvane", _placement.Width, _placement.Height, flags);
        if (Handle is null) throw new StartException($"cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, WindowPlacement.SmallestWidth, WindowPlacement.SmallestHeight);
        // SDL 3 sends text input events only after this call, and WindowEvents relies on them for
        // typing.
        SDL_StartTextInput(Handle);
        _surface = new GlSurface(Handle);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public Vector2 Size { get; private set; }

    /// <summary>Pixels per unit of the system's window coordinates.</summary>
    public float PixelDensity { get; private set; }

    public IReadOnlyList<ScreenResolution> Resolutions
    {
        get
        {
            var monitor = SDL_GetDisplayForWindow(Handle);
            List<SDL_DisplayMode> modes = [*SDL_GetDesktopDisplayMode(monitor)];
            using var listed = SDL_GetFullscreenDisplayModes(monitor);
            // When SDL returns no list, the comparison with null is false, so the desktop's own
            // mode remains the one entry.
            for (var i = 0; i < listed?.Count; i++) modes.Add(listed[i]);

            // Duplicates are removed after the conversion because rounding creates them: 59.94 Hz
            // and 60 Hz both become 60.
            return [.. modes.Select(ToResolution).Distinct().OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
        }
    }

    public ScreenMode Mode
    {
        // Reads the window's actual flags, so a full screen that changed the monitor's mode is
        // also reported as FullScreenWindow.
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) ? ScreenMode.FullScreenWindow : ScreenMode.Windowed;
        set => SDL_SetWindowFullscreen(Handle, value != ScreenMode.Windowed);
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void SetResolution(int width, int height, ScreenMode mode)
    {
        // At the desktop's own resolution, full screen needs no change of the monitor's mode.
        var monitor = SDL_GetDisplayForWindow(Handle);
        var desktop = SDL_GetDesktopDisplayMode(monitor);
        SDL_DisplayMode closest;
        // On a 1920 by 1080 desktop, 1280 by 720 looks for a matching mode, while 1920 by 1080
        // skips the search. With no change, or no match found, null selects borderless full screen
        // at the desktop's mode. The zero leaves the refresh rate to the desktop's.
        var changes = (desktop->w, desktop->h) != (width, height)
            && SDL_GetClosestFullscreenDisplayMode(monitor, width, height, 0, false, &closest);
        SDL_SetWindowFullscreenMode(Handle, changes ? &closest : null);

        Mode = mode;
        if (mode != ScreenMode.Windowed) return;

        // Leaving full screen can finish later than the call that asks for it, so this waits
        // before the size and position are set on the window.
        SDL_SyncWindow(Handle);
        SDL_SetWindowSize(Handle, width, height);
        var centered = (int)SDL_WINDOWPOS_CENTERED_DISPLAY(monitor);
        SDL_SetWindowPosition(Handle, centered, centered);
    }

    public void SetIcon(Sprite icon)
    {
        using var picture = new SpritePixels(icon, IconPixels);
        SDL_SetWindowIcon(Handle, picture.Surface);
    }

    /// <summary>Reads the window's size anew. Between calls it stays the same, so a frame is laid out and drawn alike.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // At least one pixel each way, so the drawing surface never gets an empty size.
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        PixelDensity = SDL_GetWindowPixelDensity(Handle);

        // The placement is kept in window units, as SDL_CreateWindow takes them: at a density of
        // 2, 1280 by 720 is stored, not 2560 by 1440. In full screen the last windowed size is
        // kept and only the flag changes.
        SDL_GetWindowSize(Handle, &width, &height);
        _placement = Mode == ScreenMode.Windowed ? new(width, height, FullScreen: false) : _placement with { FullScreen = true };
    }

    public void Show(Application application)
    {
        // A minimized window is neither drawn nor swapped, so such a frame does not wait for the
        // swap interval.
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;

        application.Draw(_surface.CanvasOf((int)Size.X, (int)Size.Y));
        _surface.Present();
    }

    public void Dispose()
    {
        // The surface's OpenGL context belongs to the window, so it goes first, and SDL shuts down
        // last.
        _placement.Save(_placementFile);
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata("Zorvane", Application.Version, "zorvane");
        // Hints for start-up must be set before SDL_Init. This one stops SDL from turning an
        // interrupt or termination signal into a quit event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The engine itself lets fingers drive the mouse and the mouse stand in for a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Without a display the library falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("cannot open a window: no display was found.");
    }

    static ScreenResolution ToResolution(SDL_DisplayMode mode) =>
        new(mode.w, mode.h, mode.refresh_rate > 0 ? Maths.RoundToInt(mode.refresh_rate) : AssumedRefreshRate);

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
