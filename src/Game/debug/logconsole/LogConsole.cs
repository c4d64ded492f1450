namespace Tallow.Debug;

/// <summary>Hosts the log console: makes its parts, feeds them the engine's log and draws them while enabled.</summary>
public sealed class LogConsole : DebugTool
{
    public float ScrollSpeed = 5;

    public LogConsoleModel Model { get; } = new();
    public LogConsoleControl Control { get; } = new();
    public LogConsoleView View { get; } = new();

    /// <summary>The log console, its opening gesture and its key, off until the gesture.</summary>
    public static Node Build()
    {
        var console = new LogConsole();
        var node = new Node("LogConsole").With(console).With(new OpenChanker { _console = console });
        console.Enabled = false;
        return node;
    }

    protected override void OnCreated()
    {
        Control.InjectDependence(Model, this);
        View.InjectDependence(Model, Control);
        Model.OnFilterStringChanged += Control.FilterLogWithString;
    }

    protected override void OnEnabled()
    {
        Log.Written += OnLog;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Log.Written -= OnLog;
        base.OnDisabled();
    }

    protected override void OnFrame() => Control.ApplyUpdate();

    protected override void OnGui() => View.DrawLogConsole();

    private void OnLog(LogLine line) => Control.LogMessageReceived(line.Message, line.StackTrace, line.Level);
}
