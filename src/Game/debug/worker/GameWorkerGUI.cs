namespace Tallow.GameWorker;

/// <summary>The worker's window: its units in order, tinted by their state.</summary>
public sealed class GameWorkerGUI
{
    private static readonly Color Cyan = new(0.3f, 0.95f, 1);
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f);

    private readonly float WIDTH = Screen.Width / 2;
    private readonly float HEIGHT = Screen.Height / 2;
    private Rect _windowRect;
    private float _scrollPosition;
    private float _ratio;

    public float Ratio => _ratio;

    public GameWorkerGUI() => _windowRect = new Rect(0, 60, WIDTH, HEIGHT - 60);

    public void Draw(GameWorkerModel model)
    {
        var ratio = MathF.Min(Screen.Width / WIDTH, Screen.Height / HEIGHT);
        if (ratio != _ratio)
        {
            _ratio = ratio;
        }

        // Drawn at the screen's own scale, so that the window keeps to the upper left and the level stays playable
        // beneath it while the worker waits for each win.
        DebugGui.Scale = 1;
        DebugGui.FontSize = 28;
        _windowRect = DebugGui.Window(0, _windowRect, "GameWorker Console", _ =>
        {
            DebugGui.Space(5);
            _scrollPosition = DebugGui.BeginScroll(_scrollPosition, _windowRect.Height - 50);
            DebugGui.Label("WorkerFlow:");
            foreach (var unit in model.ProcessUnits)
            {
                var tint = unit.State switch
                {
                    UnitState.Active => Cyan,
                    UnitState.Pass => Color.Green,
                    UnitState.Remove => Grey,
                    _ => Color.White,
                };
                DebugGui.BeginHorizontal();
                DebugGui.Toggle(unit.State == UnitState.Pass, "");
                DebugGui.Label(unit.Name + ":", tint);
                DebugGui.Label(unit.IsNecessary ? "Necessary" : "Not", tint);
                DebugGui.EndHorizontal();
            }

            DebugGui.EndScroll();
        });
    }
}
