using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PebbleSort.Desktop;

/// <summary>Feeds the window's events to a run, draws its frames at an even pace, and sleeps in between.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, Window window)
{
    // While the window is being resized, the old art is stretched instead of redrawn for every size.
    private const double ResizeSettleSeconds = 0.25;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _resizedAt = double.NegativeInfinity;
    private double _secondsAway;
    private DateTime _leftAt;
    private double _lastFrameAt;
    private bool _isOver;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Returns when the window is closed or the process is told to end.</summary>
    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit);
        var renderer = runtime.Renderer = new Renderer(window);
        window.Show();
        window.Measure();
        renderer.Density = window.Scale;
        Assets.Atlas("ui").Prepare();

        var due = _lastFrameAt = Now;
        while (HandleEvents())
        {
            var now = Now;
            runtime.Frame(now - _lastFrameAt + _secondsAway);
            (_lastFrameAt, _secondsAway) = (now, 0);
            renderer.Density = now - _resizedAt > ResizeSettleSeconds ? window.Scale : renderer.Density;
            window.Present(renderer.Build(window.Scale));

            // A late frame is not made up for with a short one, which could hold no physics step.
            due = Math.Max(due + 1.0 / Clock.TargetFrameRate, now + 1.2 * Clock.PhysicsDelta);
            SDL_DelayNS((ulong)(Math.Max(0, due - Now) * 1e9));
        }
    }

    private static void RequestQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>False when the game is to end. While it is in the background, this sleeps until it comes back.</summary>
    private bool HandleEvents()
    {
        SDL_Event next;
        while (!_isOver && (runtime.IsInBackground ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            Handle(next);
        }

        return !_isOver;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isOver = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !runtime.IsInBackground:
                _leftAt = DateTime.UtcNow;
                runtime.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when runtime.IsInBackground:
                // The stopwatch stands still while the computer is suspended; the calendar does not.
                _secondsAway = Math.Max(0, (DateTime.UtcNow - _leftAt).TotalSeconds - (Now - _lastFrameAt));
                runtime.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                _resizedAt = Now;
                break;
            default:
                InputEvents.Forward(next, window, runtime.Input);
                break;
        }
    }
}
