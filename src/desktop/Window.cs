/*
 * Opens an SDL window and brings the renderer's picture into it. The constructor starts video,
 * picks a size and creates the window hidden, until Appear shows it. Each Present fetches the
 * window's surface, refits the renderer if the two no longer match, renders, and pushes the
 * changed area. Where the pixel format allows, the renderer draws straight into the surface's
 * memory; otherwise the changed rows are converted into it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Viro.Desktop;

/// <summary>The native window, and the renderer's way into it.</summary>
public sealed unsafe class Window : IHost, IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly Dictionary<Cursor, nint> _cursors = [];
    private Renderer _renderer;
    private Cursor _cursor;
    /// <summary>
    /// Starts true so that the first Present runs Fit, which sets the window scale and the refresh
    /// rate, and pushes the whole picture.
    /// </summary>
    private bool _needsAll = true;

    /// <exception cref="StartupException">There is no display.</exception>
    public Window(string title, Sprite icon)
    {
        // Video has to run before the display can be measured or a window created.
        StartVideo();
        var (width, height) = OpeningSize();
        _window = SDL_CreateWindow(title, width, height, Flags);
        if (_window is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(_window, 216, 384);
        SetIcon(icon);
        // A first renderer with pixels of its own, so that coordinates can be converted before any
        // surface exists. Present replaces it if the surface differs.
        _renderer = new Renderer(width, height);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public int RefreshRate { get; private set; } = 60;

    private float Density => SDL_GetWindowPixelDensity(_window);

    /// <summary>
    /// A time already past becomes zero, as a negative number has no unsigned counterpart.
    /// </summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(0, time.TotalNanoseconds));

    public void Appear() => SDL_ShowWindow(_window);

    /// <summary>Draws what changed and shows it. Returns whether anything did.</summary>
    public bool Present()
    {
        // Fetched anew for each frame, because SDL invalidates the surface when the window is
        // resized. While there is none, _needsAll keeps its value for a later call.
        var surface = IsMinimised ? null : SDL_GetWindowSurface(_window);
        if (surface is null)
            return false;
        if (_needsAll || !Fits(surface))
            Fit(surface);

        var changed = _renderer.Render();
        // After an expose the whole picture is pushed even if the renderer changed nothing; the
        // return value still tells only of what the renderer changed.
        Show(surface, _needsAll ? _renderer.Pixels.Info.Rect : changed);
        _needsAll = false;
        return !changed.IsEmpty;
    }

    /// <summary>The system lost the window's picture, or moved the window to another display.</summary>
    public void Expose() => _needsAll = true;

    /// <summary>
    /// Events come in window units and the renderer counts pixels: at a density of 2, the point
    /// (100, 50) is pixel (200, 100).
    /// </summary>
    public Vector2 ToScreen(float x, float y) => _renderer.ToScreen(new Vector2(x, y) * Density);

    public void SetCursor(Cursor cursor)
    {
        if (_cursor == cursor)
            return;
        // The lookup also records the new cursor. Handles are kept by kind, so a system cursor is
        // created once and then reused.
        if (!_cursors.TryGetValue(_cursor = cursor, out var handle))
        {
            _cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor switch
            {
                Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor((SDL_Cursor*)handle);
    }

    public void StartTextInput(Rect area)
    {
        // The smallest x and the largest y give the top left corner, as y grows upwards on the
        // screen but downwards in the window. Dividing by the density turns pixels back into
        // window units.
        var corner = _renderer.ToPixels(new Vector2(area.Min.X, area.Max.Y)) / Density;
        var size = area.Size * Screen.WindowScale;
        var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_window, &rect, 0);
        SDL_StartTextInput(_window);
    }

    public void StopTextInput()
    {
        // Drops half-composed text before input stops, so that it does not linger in the input
        // method.
        SDL_ClearComposition(_window);
        SDL_StopTextInput(_window);
    }

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser could be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The renderer goes first, since it may be drawing into memory that belongs to the
        // window's surface. SDL_Quit comes last, as it shuts down what the other calls rely on.
        _renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Hints are set before SDL_Init, which reads some of them only then. They leave Ctrl+C to
        // .NET, have composed text sent as events for the game to draw, let the click that focuses
        // the window count as a click, and let the screensaver run.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        string[] displays = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER"];
        var isHeadless = OperatingSystem.IsLinux()
            && displays.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));
        // The offscreen and dummy drivers start without an error but show nothing, so they count
        // as no display. On Linux, SDL is not even started when none of the variables is set.
        if (isHeadless || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        // These two take pixels directly; going through OpenGL would only cost time and memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static (int Width, int Height) OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL reports a scale of 0 on failure, which Max lifts to 1. If Screen.Height were 1920,
        // the window would be 960 high at scale 1, and a usable height of 1000 would cut that to
        // 900. The width follows from the height, so the shape is kept.
        var height = Screen.Height / 2f * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * ShareOfDisplay);
        return ((int)(height * Screen.Width / Screen.Height), (int)height);
    }

    /// <summary>Pixels that the window takes as they are are drawn into in place, which spares a copy of each frame.</summary>
    private static bool IsShared(SDL_Surface* surface) => surface->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>
    /// A shared surface must also lie at the same address, since SDL can hand out a new one of the
    /// same size, and the renderer would go on drawing into the old memory.
    /// </summary>
    private bool Fits(SDL_Surface* surface) =>
        surface->w == _renderer.Pixels.Width && surface->h == _renderer.Pixels.Height
        && (!IsShared(surface) || (nint)surface->pixels == _renderer.Pixels.GetPixels());

    private void Fit(SDL_Surface* surface)
    {
        // An expose leads here even when the surface still fits. The renderer is then kept, and
        // only the scale and the refresh rate are read again, as they may differ on another
        // display.
        if (!Fits(surface))
        {
            _renderer.Dispose();
            _renderer = IsShared(surface)
                ? new Renderer(surface->w, surface->h, (nint)surface->pixels, surface->pitch)
                : new Renderer(surface->w, surface->h);
        }
        Screen.WindowScale = _renderer.Scale / Density;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        // An unknown rate is 0 and, like any below 30, becomes 60. A rate of 59.94 rounds to 60.
        RefreshRate = mode is not null && mode->refresh_rate >= 30 ? (int)MathF.Round(mode->refresh_rate) : 60;
    }

    private void Show(SDL_Surface* surface, SKRectI area)
    {
        if (area.IsEmpty)
            return;
        if (!IsShared(surface))
            Convert(surface, area);
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_UpdateWindowSurfaceRects(_window, &rect, 1);
    }

    private void Convert(SDL_Surface* surface, SKRectI area)
    {
        // Whole rows: SDL copies full pitches where it can, which from the middle of the last row would overrun the surface.
        var pixels = _renderer.Pixels;
        // The area's left and right edges are ignored: both sides start at the first column of its
        // top row. With a top of 10 and a pitch of 4000, writing begins 40000 bytes into the
        // surface.
        SDL_ConvertPixels(
            pixels.Width, area.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetAddress(0, area.Top), pixels.RowBytes,
            surface->format, surface->pixels + (area.Top * surface->pitch), surface->pitch);
    }

    private void SetIcon(Sprite icon)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        Picture.Of(icon, IconSize, IconSize).Image.ReadPixels(pixels.Info, pixels.GetPixels());
        // The surface borrows the bitmap's memory, so the bitmap must live until the surface is
        // destroyed. ARGB8888 names a 32-bit value, which on a little-endian machine lies in
        // memory in Bgra8888 order.
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
