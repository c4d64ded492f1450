using SDL;
using static SDL.SDL3;

namespace PebbleSort.Desktop;

/// <summary>The native window, which shows the game's screen letterboxed.</summary>
internal sealed unsafe class Window : IGraphicsDevice, IDisposable
{
    public const int MinSide = 180;
    public const int MaxSide = 8192;

    private const float DesktopShare = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;

    /// <exception cref="StartupException">There is no display, or no window can be opened on it.</exception>
    public Window(string title, Int2? size)
    {
        // The mouse is the first touch already; the system's own translations would count it twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("There is no display to open a window on.");
        }

        var (width, height) = size ?? FitDesktop();
        _window = SDL_CreateWindow(
            title, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (_renderer is null)
        {
            throw new StartupException($"No window could be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_window, MinSide, MinSide);
        SDL_StartTextInput(_window);
    }

    /// <summary>The part of the window that the screen takes, in device pixels.</summary>
    public Rect View { get; private set; }

    /// <summary>Device pixels per screen pixel.</summary>
    public float Scale => View.Height / Screen.Height;

    public void Show() => SDL_ShowWindow(_window);

    public void Measure()
    {
        var size = PixelSize();
        var fit = size / Screen.Size;
        var view = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min(fit.X, fit.Y)));
        var corner = Vector2.Round((size - view) / 2);
        View = Rect.Between(corner, corner + view);
    }

    /// <summary>A mouse position as a point of the game's screen.</summary>
    public Vector2 MouseToScreen(float x, float y) => ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>A finger's position, in fractions of the window, as a point of the game's screen.</summary>
    public Vector2 FingerToScreen(float x, float y) => ToScreen(new Vector2(x, y) * PixelSize());

    public void Present(DrawList list)
    {
        var viewport = new SDL_Rect { x = (int)View.X, y = (int)View.Y, w = (int)View.Width, h = (int)View.Height };
        SdlBatches.Draw(_renderer, list, viewport);
        SDL_RenderPresent(_renderer);
    }

    public ITexture CreateTexture(int width, int height) => new SdlTexture(_renderer, width, height);

    public void Dispose()
    {
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static Int2 FitDesktop()
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * DesktopShare : Screen.Height / 2;

        // A whole number of ninths and sixteenths keeps the screen's shape exactly.
        var step = Math.Max(MinSide / 9, (int)height / 16);
        return new Int2(9 * step, 16 * step);
    }

    private Vector2 PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return new Vector2(width, height);
    }

    private Vector2 ToScreen(Vector2 pixel)
    {
        var point = (pixel - View.Min) / Scale;
        return point with { Y = Screen.Height - point.Y };
    }
}
