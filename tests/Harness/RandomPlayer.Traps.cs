namespace PebbleSort.Harness;

// The trap check: a screen on which, for TrapSeconds of game time, no press anywhere changes what is shown.
public sealed partial class RandomPlayer
{
    // As long as a player would keep trying before giving up on a screen.
    public const double TrapSeconds = 10;

    // Long enough for a press to open a dialog, start a fade or turn a piece; a later effect still counts,
    // since every press is compared with the screen as the probe found it.
    private const double ProbeSettleSeconds = 0.15;

    // A button's own effect may wait for a panel to pop in, which takes longer.
    private const double ButtonSettleSeconds = 0.5;

    // Presses of one button, on screens that stood still, after which a button that did nothing is reported.
    private const int DeadButtonPresses = 2;

    // The grid of presses laid over the whole screen, besides those on every button and piece.
    private const int GridColumns = 8;
    private const int GridRows = 14;

    private readonly List<Vector2> _probePoints = [];
    private readonly Dictionary<string, (double First, int Times)> _idleButtons = [];
    private readonly HashSet<string> _deadReported = [];
    private int _print;
    private double _printSince;

    /// <summary>How often the screen stood still for the trap check's time, and how often a press then moved it.</summary>
    public int Probes { get; private set; }

    public int ProbesEscaped { get; private set; }

    /// <summary>
    /// Buttons that a finger reached and that did nothing: pressed again and again on screens that stood
    /// still, over the trap check's time, without a change. Not a trap while something else on the screen
    /// works, so they are noted apart from the findings.
    /// </summary>
    public List<string> DeadButtons { get; } = [];

    /// <summary>
    /// Notes when the screen last changed; once it has stood still for the trap check's time, whatever the
    /// player did, presses everywhere until something changes. None for that long again is a trap.
    /// </summary>
    private void CheckForTrap(string what, string screen)
    {
        var print = ScreenPrint.Of(_game.Machine);
        var now = Clock.RealTime;
        if (print != _print || now < _printSince)
        {
            (_print, _printSince) = (print, now);
            return;
        }

        if (now - _printSince < TrapSeconds)
        {
            return;
        }

        Probes++;
        var (presses, seconds) = (0, 0.0);
        var start = Clock.RealTime;
        if (PressEachButton(what, screen, print, ref presses))
        {
            return;
        }

        while (seconds < TrapSeconds)
        {
            ProbePoints();
            if (_probePoints.Count == 0)
            {
                _game.Wait(0.5);
            }

            foreach (var point in _probePoints)
            {
                _game.Tap(point);
                _game.Wait(ProbeSettleSeconds);
                presses++;
                if (Moved(print))
                {
                    return;
                }
            }

            seconds = Clock.RealTime - start;
        }

        Findings.Add($"input {Inputs} ({what}): a trap on {screen}: {presses} presses everywhere changed nothing in {seconds:0} s");
        Recover();
    }

    /// <summary>
    /// Presses each button that a tap reaches, one at a time, until one changes the screen; keeps count of those
    /// that did not.
    /// </summary>
    private bool PressEachButton(string what, string screen, int print, ref int presses)
    {
        _buttons.Clear();
        _buttons.AddRange(Touchable());
        Shuffle(_buttons);

        // As a tester would, tries first again what did nothing the last time.
        foreach (var button in _buttons.Where(button => !_idleButtons.ContainsKey(button.Node.Path)).ToList())
        {
            _buttons.Remove(button);
            _buttons.Add(button);
        }

        foreach (var button in _buttons.ToList())
        {
            var path = button.Node.Path;

            // A list's rows share a path, and a button that drifts cannot show a hop of its own: neither is judged.
            // Nor is one outside the dialog on top, such as the top bar's coin button over the coin shop it opens.
            var open = DialogManager.ListActiveDialog;
            var judged = _buttons.Count(other => other.Node.Path == path) == 1 && (open.Count == 0 || button.Node.IsOrIsBelow(open[^1].Node));
            var (at, pose) = (HeadlessRun.ScreenPoint(button), Pose(button));
            _game.Frame();
            judged &= HeadlessRun.ScreenPoint(button) == at && Pose(button) == pose;
            _game.Tap(HeadlessRun.ScreenPoint(button));
            presses++;
            for (var waited = 0.0; waited < ButtonSettleSeconds; waited += HeadlessRun.FrameTime)
            {
                _game.Frame();

                // A press that makes the button itself hop or turn has done something, though the screen is as it was.
                judged &= !button.IsRunning || Pose(button) == pose;
            }

            if (Moved(print))
            {
                _idleButtons.Remove(path);
                return true;
            }

            if (!judged)
            {
                _idleButtons.Remove(path);
                continue;
            }

            var now = Clock.RealTime;
            var (first, times) = _idleButtons.GetValueOrDefault(path, (now, 0));
            _idleButtons[path] = (first, ++times);
            if (times >= DeadButtonPresses && now - first >= TrapSeconds && _deadReported.Add(path))
            {
                DeadButtons.Add($"input {Inputs} ({what}): {path} did nothing on {screen}: pressed {times} times over {TimeSpan.FromSeconds(Math.Round(now - first))}");
            }
        }

        return false;
    }

    /// <summary>Where the parts of a button lie within it, leaving out the face's sinking as it is pressed.</summary>
    private static int Pose(Button button)
    {
        var pose = new HashCode();
        foreach (var node in button.Node.Subtree())
        {
            pose.Add(Vector2.Round(node.LocalPosition));
            pose.Add(MathF.Round(node.Angle));
            if (node != button.Face?.Node)
            {
                pose.Add(Vector2.Round(node.Scale * 100));
            }
        }

        return pose.ToHashCode();
    }

    private bool Moved(int print)
    {
        if (ScreenPrint.Of(_game.Machine) == print)
        {
            return false;
        }

        ProbesEscaped++;
        (_print, _printSince) = (ScreenPrint.Of(_game.Machine), Clock.RealTime);
        return true;
    }

    // A new run starts its clock at nought, and its first screen is a new one.
    private void ForgetScreen()
    {
        _printSince = double.MaxValue;
        _idleButtons.Clear();
        _deadReported.Clear();
    }

    /// <summary>
    /// Where the probe presses, in this order: the buttons that a tap in their middle reaches, the pieces'
    /// squares, the middle of every other button, then a grid over the whole screen.
    /// </summary>
    private void ProbePoints()
    {
        _probePoints.Clear();
        _buttons.Clear();
        _buttons.AddRange(Touchable());
        Shuffle(_buttons);
        _probePoints.AddRange(_buttons.Select(button => HeadlessRun.ScreenPoint(button)));
        if (SceneElementManager.Instance.Resolve<InGame>() is { } level)
        {
            foreach (var piece in level.CellMapModel.LevelShapeItemList)
            {
                _probePoints.AddRange(piece.Cells.Where(cell => cell.Node.Active)
                    .Select(cell => Camera.Main!.WorldToScreen(cell.Node.WorldPosition)));
            }
        }

        foreach (var button in Scene.Root.GetAllBelow<Button>())
        {
            var point = HeadlessRun.ScreenPoint(button);
            if (button.IsRunning && !_buttons.Contains(button) && point.X is >= 0 and <= Screen.Width && point.Y is >= 0 and <= Screen.Height)
            {
                _probePoints.Add(point);
            }
        }

        for (var row = 0; row < GridRows; row++)
        {
            for (var column = 0; column < GridColumns; column++)
            {
                _probePoints.Add(new Vector2((column + 0.5f) * Screen.Width / GridColumns, (row + 0.5f) * Screen.Height / GridRows));
            }
        }
    }

    private void Shuffle<T>(List<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = _chance.Next(i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
