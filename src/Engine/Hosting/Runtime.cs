namespace PebbleSort.Engine;

/// <summary>
/// One run of the engine, from start to quit. The host feeds it input and calls <see cref="Frame"/>; the game
/// reaches it through static fronts such as <see cref="Clock"/>, <see cref="Scene"/> and <see cref="Input"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    private double _physicsDebt;

    /// <exception cref="StartupException">The settings or the saved state cannot be read.</exception>
    public Runtime(Host host)
    {
        if (CurrentOrNull is not null)
        {
            throw new InvalidOperationException("Another run is still going on in this process.");
        }

        Host = host;
        LogWritten = host.LogSink;
        CurrentOrNull = this;
        try
        {
            SettingOverrides = Settings.ReadOverrides(host.Data.Path);
            Prefs = new PreferenceStore(host.Data.Path);
        }
        catch
        {
            CurrentOrNull = null;
            throw;
        }
    }

    internal event Action? Ended;

    public static Runtime Current => CurrentOrNull ?? throw new InvalidOperationException("No run is going on.");

    public Host Host { get; }
    public InputQueue Input { get; } = new();
    public bool IsInBackground { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>Null while nothing is drawn, as in most tests.</summary>
    public Renderer? Renderer { get; set; }

    internal static Runtime? CurrentOrNull { get; private set; }

    internal Action<LogLine>? LogWritten { get; set; }

    /// <summary>
    /// Set by a host that starts another run in the same process. Work that a run left going off the main thread
    /// would otherwise finish in the next run, and make that run's state from the wrong settings.
    /// </summary>
    internal bool EndsAfterBackgroundWork { get; init; }
    internal System.Text.Json.Nodes.JsonObject SettingOverrides { get; }
    internal PreferenceStore Prefs { get; }
    internal Node Root { get; } = Node.CreateRoot();
    internal FrameHooks Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal PointerDispatcher Pointer { get; } = new();

    /// <summary>Advances the game by some real seconds.</summary>
    public void Frame(double elapsed)
    {
        using var scope = new MainThreadScope(MainThread);
        Clock.Advance(elapsed);
        Log.Guard(Scene.Advance);
        Hooks.StartNewcomers();
        Input.Advance();
        Log.Guard(Pointer, static pointer => pointer.Dispatch());
        MainThread.Drain();

        for (_physicsDebt += Clock.Delta; _physicsDebt >= Clock.PhysicsDelta; _physicsDebt -= Clock.PhysicsDelta)
        {
            Hooks.Physics.Call();
            Routines.Resume(FramePhase.Physics);
        }

        Hooks.StartNewcomers();
        Hooks.Frame.Call();
        Routines.Resume(FramePhase.Frame);
        Tweens.Advance();
        Hooks.StartNewcomers();
        Hooks.Late.Call();
        LayoutQueue.Flush();
        Routines.Resume(FramePhase.End);
        Prefs.SaveWhenDue(Clock.RealTime);
    }

    /// <summary>Runs host code as if inside a frame, so that what it awaits continues in the loop.</summary>
    public void Invoke(Action action)
    {
        using var scope = new MainThreadScope(MainThread);
        action();
    }

    public void SetFocus(bool hasFocus) => Broadcast(component => component.OnFocusChanged(hasFocus));

    public void SetBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
        {
            return;
        }

        IsInBackground = inBackground;
        Broadcast(component => component.OnBackgroundChanged(inBackground));
        if (inBackground)
        {
            // No frame will come to save what those hooks wrote.
            Prefs.Flush();
        }
    }

    /// <summary>Quits: tells the components, destroys every node, saves, and clears all per-run state.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Broadcast(component => component.OnQuit());
        Invoke(() => Array.ForEach([.. Root.Children], node => node.Destroy()));
        Prefs.Flush();
        Renderer?.Dispose();
        if (EndsAfterBackgroundWork)
        {
            Background.WaitUntilIdle();
        }

        Ended?.Invoke();
        CurrentOrNull = null;
    }

    private void Broadcast(Action<Component> hook) =>
        Invoke(() => Root.GetAllBelow<Component>().ForEach(component => Log.Guard(component, hook)));

    private readonly ref struct MainThreadScope
    {
        private readonly SynchronizationContext? _outer;

        public MainThreadScope(MainThread context)
        {
            _outer = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(context);
        }

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outer);
    }
}
