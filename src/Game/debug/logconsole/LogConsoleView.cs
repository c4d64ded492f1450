/*
 * Draws the console anew on each DrawLogConsole call and passes presses and input to
 * LogConsoleControl. The "Log" button is drawn even while the window is closed, since it opens it.
 * The window shows the model's current page of lines between a row of actions and two paging
 * buttons. Apart from the window's place, the scale and the last seen scroll position, what it
 * shows comes from the model and LogSetting.
 */
namespace Tallow.Debug;

/// <summary>Draws the log console with the debug interface: the "Log" button and the window of pages.</summary>
public sealed class LogConsoleView
{
    /// <summary>
    /// Half the screen as it was when the view was made; DrawLogConsole measures its scale against
    /// this size.
    /// </summary>
    private readonly float WIDTH = Screen.Width / 2;
    private readonly float HEIGHT = Screen.Height / 2;
    private Rect _windowRect;
    private Rect _titleRect;
    private float _ratio;
    /// <summary>
    /// The position last handed to the control, kept apart from the model's own.
    /// </summary>
    private float _consoleScroll;
    private LogConsoleModel _model = null!;
    private LogConsoleControl _control = null!;

    public LogConsoleView()
    {
        // The top 60 units stay free for the row with the "Log" button, which is 50 high.
        _windowRect = new Rect(0, 60, WIDTH, HEIGHT - 60);
        _titleRect = new Rect(0, 0, _windowRect.Width, 24);
    }

    public Rect TitleRect => _titleRect;

    public void InjectDependence(LogConsoleModel model, LogConsoleControl control) => (_model, _control) = (model, control);

    public void DrawLogConsole()
    {
        // On an unchanged 1080 by 1920 screen both quotients are 2, so all is drawn at double
        // size. The smaller one is taken so that the layout fits both ways.
        var ratio = MathF.Min(Screen.Width / WIDTH, Screen.Height / HEIGHT);
        if (ratio != _ratio)
        {
            _ratio = ratio;
        }

        DebugGui.Scale = _ratio;
        DebugGui.BeginHorizontal();
        DebugGui.Space(50);
        if (DebugGui.Button("Log", 100, 50))
        {
            _control.SwitchConsole();
        }

        DebugGui.EndHorizontal();
        if (_model.IsOpenConsole)
        {
            // The returned rectangle is kept and passed in at the next draw.
            _windowRect = DebugGui.Window(0, _windowRect, "Log Console", _ => Content());
        }
    }

    private void Content()
    {
        var setting = LogSetting.Instance;
        DebugGui.FontSize = 18;
        DebugGui.BeginHorizontal();
        if (DebugGui.Button("Clear", 100, 40))
        {
            _control.ClearAllLog();
        }

        if (DebugGui.Button("Export", 100, 40))
        {
            _control.ExportLog();
        }

        // The mail is started only if the export succeeded, as ExportLog runs after the press and
        // its result decides.
        if (DebugGui.Button("Mail Export", 100, 40) && _control.ExportLog())
        {
            LogEmailSender.SendEmail();
        }

        if (DebugGui.Button("Cancel Mail", 100, 40))
        {
            LogEmailSender.CancelSend();
        }

        // The text is handed over at each draw, changed or not; the model's setter ignores equal
        // text.
        _control.EnterFilterString(DebugGui.TextField("LogFilter", _model.FilterString, _windowRect.Width - 450));
        DebugGui.EndHorizontal();
        DebugGui.Space(5);
        DebugGui.BeginHorizontal();
        var height = _windowRect.Height - 120;
        var scroll = DebugGui.BeginScroll(_model._consoleScroll, height, _windowRect.Width - 80);
        // The lines have their own configurable size; it is put back to 18 for the paging buttons
        // below.
        DebugGui.FontSize = setting.FrontSize;
        foreach (var info in _model.DisplayLogInfoList)
        {
            var color = info.Type switch
            {
                LogLevel.Error or LogLevel.Exception => new Color(1, 0.3f, 0.3f),
                LogLevel.Warning => new Color(1, 0.9f, 0.2f),
                _ => Color.White,
            };
            if (DebugGui.Button(RichText.Plain(info.Content), _windowRect.Width - 110, color: color, wraps: true))
            {
                // Pressing the selected line again clears the selection.
                _control.SelectedOneLog(_model.SelectedLogInfo?.Id == info.Id ? null : info);
            }
        }

        DebugGui.EndScroll();
        if (scroll != _consoleScroll)
        {
            _consoleScroll = scroll;
            _control.ConsoleScroll(scroll);
        }

        DebugGui.FlexibleSpace();
        DebugGui.BeginVertical();
        DebugGui.FontSize = 18;
        // The paging buttons must stay after the loop, because they rebuild the very list that it
        // walks.
        if (DebugGui.Button("丄", 50, (height / 2) - 10))
        {
            _control.PrePage();
        }

        DebugGui.FlexibleSpace();
        if (DebugGui.Button("丅", 50, (height / 2) - 10))
        {
            _control.NextPage();
        }

        DebugGui.EndVertical();
        DebugGui.EndHorizontal();
    }
}
