using CopperKettle;

namespace Tallow.Debug;

/// <summary>
/// The testers' "debug" button, which opens the debug console; three fingers held for five seconds hide or show
/// it. The whole control is off for players: the --debug option or the terminal's "opendebug" turns it on.
/// </summary>
public sealed class DebugConsoleControl : ComponentSingleton<DebugConsoleControl>
{
    public DebugConsole _debugConsole = null!;
    private float _timeScaleBeforePause;
    private bool _needToPause;
    private bool _openButton = true;
    private float _openTimer;
    private DebugButton _button = null!;

    public bool IsButtonShown => _openButton && _button.Enabled;

    /// <summary>The control and its console, each off until asked for.</summary>
    public static Node Build()
    {
        var control = new DebugConsoleControl { _debugConsole = new DebugConsole() };
        var node = new Node("DebugConsole").With(control).With(control._debugConsole);
        control._button = node.Attach(new DebugButton { _control = control });
        control._debugConsole.Enabled = false;
        control.Enabled = Platform.IsDebug;
        control._button.Enabled = Platform.IsDebug;
        return node;
    }

    [RegisterCommand(Name = "opendebug", Help = "打开Debug窗口")]
    public static void CommandOpenDebugConsole(bool isOpen)
    {
        if (Scene.Find<DebugConsoleControl>() is { } control)
        {
            control.Enabled = isOpen;
        }
    }

    public void SwitchDebug()
    {
        if (_debugConsole.Enabled)
        {
            Clock.Speed = _timeScaleBeforePause > 0 ? _timeScaleBeforePause : 1;
        }
        else if (_needToPause)
        {
            _timeScaleBeforePause = Clock.Speed;
            Clock.Speed = 0;
        }

        _debugConsole.Enabled = !_debugConsole.Enabled;

        // The window opens over the button, whose row its title bar covers, and the button is the only way to
        // close it: the button is drawn again after the window, above it, so that it can always be pressed.
        if (_debugConsole.Enabled && _button.Enabled)
        {
            _button.Enabled = false;
            _button.Enabled = true;
        }
    }

    public void OnDebugClick()
    {
        _needToPause = true;
        SwitchDebug();
    }

    public void Pause()
    {
        _timeScaleBeforePause = Clock.Speed;
        Clock.Speed = 0;
    }

    public void Unpause() => Clock.Speed = _timeScaleBeforePause > 0 ? _timeScaleBeforePause : 1;

    protected override void OnEnabled() => _button.Enabled = true;

    protected override void OnDisabled()
    {
        _button.Enabled = false;
        if (_debugConsole.Enabled)
        {
            SwitchDebug();
        }
    }

    protected override void OnFrame()
    {
        _needToPause = Input.IsHeld(Key.LeftAlt);
        if (Input.FingerCount == 3)
        {
            _openTimer += Clock.Delta;
            if (_openTimer >= 5)
            {
                _openButton = !_openButton;
                _openTimer = 0;
            }
        }
        else
        {
            _openTimer = 0;
        }
    }

    /// <summary>Draws the button; it is its own tool so that the control can be off while its button is.</summary>
    public sealed class DebugButton : DebugTool
    {
        private const float LogButtonRow = 104;

        public DebugConsoleControl _control = null!;

        protected override void OnGui()
        {
            // Under the log console's row, whose "Log" button takes the top left corner while it is on.
            DebugGui.FontSize = 30;
            DebugGui.Space(LogButtonRow);
            if (_control._openButton && DebugGui.Button("                debug", 250, 50))
            {
                _control.SwitchDebug();
            }
        }
    }
}
