using PebbleSort.Desktop;
using SDL;
using static SDL.SDL3;

namespace PebbleSort.Benchmark;

/// <summary>Where the finished batches go: SDL, in a window or in memory.</summary>
internal interface ITarget : IGraphicsDevice, IDisposable
{
    string Name { get; }

    /// <summary>Device pixels per screen pixel.</summary>
    float Scale { get; }

    void Present(DrawList list);
}

/// <summary>The game's own window, on whatever display there is.</summary>
internal sealed unsafe class WindowTarget(Int2 size) : ITarget
{
    private readonly Window _window = Open(size);

    public string Name => $"a real window ({SDL_GetCurrentVideoDriver()}, renderer {SDL_GetHint(SDL_HINT_RENDER_DRIVER) ?? "by default"})";

    public float Scale => _window.Scale;

    public ITexture CreateTexture(int width, int height) => _window.CreateTexture(width, height);

    public void Present(DrawList list)
    {
        // Without events the window manager takes the window for hung.
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
        }

        _window.Present(list);
    }

    public void Dispose() => _window.Dispose();

    private static Window Open(Int2 size)
    {
        var window = new Window("Zavu benchmark", size);
        window.Show();
        window.Measure();
        return window;
    }
}

/// <summary>SDL's software renderer drawing into a surface: needs no display.</summary>
internal sealed unsafe class SoftwareTarget : ITarget
{
    private readonly SDL_Surface* _surface;
    private readonly SDL_Renderer* _renderer;
    private readonly Int2 _size;

    public SoftwareTarget(Int2 size)
    {
        _size = size;
        _surface = SDL_CreateSurface(size.X, size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        _renderer = _surface is null ? null : SDL_CreateSoftwareRenderer(_surface);
        if (_renderer is null)
        {
            throw new InvalidOperationException($"No software renderer: {SDL_GetError()}");
        }
    }

    public string Name => "SDL software renderer, no display";

    public float Scale => MathF.Min((float)_size.X / Screen.Width, (float)_size.Y / Screen.Height);

    public ITexture CreateTexture(int width, int height) => new SdlTexture(_renderer, width, height);

    public void Present(DrawList list)
    {
        SdlBatches.Draw(_renderer, list);
        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_surface);
    }
}
