/*
 * Gathers engine log lines, shell messages and typed commands in one buffer per run, which the
 * window lists above its input line. While the terminal is enabled, Capture listens to the
 * engine's log. A submitted line goes from Content to ExecuteCommand, which echoes it, runs it in
 * the shell and logs the error if the shell reports one. Buffer and shell are static, so other
 * code can log or run commands without holding the Terminal instance.
 */
using System.Globalization;

namespace CopperKettle;

/// <summary>
/// The testers' command line: the log and the commands' answers in colour, with an input line at the bottom.
/// Drawn with the debug interface while enabled.
/// </summary>
public sealed class Terminal : DebugTool
{
    private static readonly PerRun<CommandLog> _buffer = new(() => new CommandLog(1000));
    private static readonly PerRun<CommandShell?> _shell = new();

    private Rect _window = new(0, 0, Screen.Width, Screen.Height - 500);
    private readonly float _labelStyle = 40;
    private string _commandText = "";
    private float _scrollPosition;
    private bool _isInitialOpen = true;

    public static CommandLog Buffer => _buffer.Value;

    /// <summary>
    /// Makes the shell on first use if the run has none yet, so a caller need not wait for a
    /// terminal to be created.
    /// </summary>
    public static CommandShell Shell => _shell.Value ??= new CommandShell();

    public static bool IssuedError => Shell.IssuedErrorMessage is not null;

    public string CommandText { get => _commandText; set => _commandText = value; }

    public static void Log(string format, params object?[] args) => Log(TerminalLogType.ShellMessage, format, args);

    /// <summary>
    /// The format is always parsed, even without arguments, so literal braces in it must be
    /// doubled. Free text belongs in an argument, as ExecuteCommand passes its line.
    /// </summary>
    public static void Log(TerminalLogType type, string format, params object?[] args) =>
        Buffer.HandleLog(string.Format(CultureInfo.InvariantCulture, format, args), type, "");

    public void ExecuteCommand(string line)
    {
        _commandText = "";
        Log(TerminalLogType.Input, "> {0}", line);
        Shell.RunCommand(line);
        if (IssuedError)
        {
            Log(TerminalLogType.Error, "错误: {0}", Shell.IssuedErrorMessage);
        }

        // An offset of 1,073,741,824, far beyond the log's height, asks the next BeginScroll for
        // the end of the list, where the newest entries are.
        _scrollPosition = 1 << 30;
    }

    protected override void OnCreated()
    {
        // Replaces whatever log and shell the run had so far, so entries logged before this point
        // are dropped.
        _buffer.Value = new CommandLog(1000);
        _shell.Value = new CommandShell();
    }

    protected override void OnEnabled()
    {
        _isInitialOpen = true;
        // Paired with the removal in OnDisabled; without that, each reopening would add another
        // handler and store each engine line several times.
        PebbleSort.Engine.Log.Written += Capture;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        PebbleSort.Engine.Log.Written -= Capture;
        base.OnDisabled();
    }

    protected override void OnGui()
    {
        DebugGui.FontSize = _labelStyle;
        _window = DebugGui.Window(0, _window, "Terminal", _ => Content());
    }

    private static void Capture(LogLine line) => Buffer.HandleLog(line.Message, line.Level switch
    {
        LogLevel.Error => TerminalLogType.Error,
        LogLevel.Assert => TerminalLogType.Assert,
        LogLevel.Warning => TerminalLogType.Warning,
        LogLevel.Exception => TerminalLogType.Exception,
        _ => TerminalLogType.Message,
    }, line.StackTrace);

    private void Content()
    {
        _scrollPosition = DebugGui.BeginScroll(_scrollPosition, _window.Height - 200);
        DebugGui.FlexibleSpace();
        foreach (var item in Buffer.GetLogItems)
        {
            DebugGui.Label(Tallow.Debug.RichText.Plain(item.Message), ColorOf(item.LogType), _window.Width - 80);
        }

        DebugGui.EndScroll();
        DebugGui.BeginHorizontal();
        DebugGui.Label(">");
        _commandText = DebugGui.TextField("CommandTextFiled", _commandText, Screen.Width - 200);
        var entered = DebugGui.Button("Enter", height: 80) || DebugGui.WasSubmitted("CommandTextFiled");
        DebugGui.EndHorizontal();
        // Focus is asked for once per enabling, and after the field of that name has been drawn;
        // asking on each pass would keep pulling it back from other controls.
        if (_isInitialOpen)
        {
            DebugGui.FocusControl("CommandTextFiled");
            _isInitialOpen = false;
        }

        // Runs after the loop over the log has ended, because the command appends to the same
        // buffer that the loop reads.
        if (entered)
        {
            ExecuteCommand(_commandText);
        }
    }

    /// <summary>
    /// Types without a case of their own, such as Assert and Exception, come out black.
    /// </summary>
    private static Color ColorOf(TerminalLogType type) => type switch
    {
        TerminalLogType.Error => new Color(1, 0.25f, 0.25f),
        TerminalLogType.Warning => new Color(1, 0.9f, 0.2f),
        TerminalLogType.Message => Color.White,
        TerminalLogType.Input => new Color(0.4f, 0.6f, 1),
        TerminalLogType.ShellMessage => new Color(0.3f, 1, 0.4f),
        _ => Color.Black,
    };
}

/// <summary>The terminal and the gesture that opens it, on the persistent host.</summary>
public static class TerminalHost
{
    /// <summary>
    /// The opener gets the same terminal instance, which starts disabled and is switched on by the
    /// gesture.
    /// </summary>
    public static Node Build()
    {
        var terminal = new Terminal();
        var node = new Node("Terminal").With(terminal).With(new TerminalOpenChecker { _terminal = terminal });
        terminal.Enabled = false;
        return node;
    }
}
