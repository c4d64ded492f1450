namespace Tallow.GameWorker;

/// <summary>
/// A test automaton that presses the game's buttons along a list of units: the configured ones, then five for each
/// level that starts. It outlives scene loads, so that it carries on from home into level after level.
/// </summary>
public sealed class GameWorker : ComponentSingleton<GameWorker>
{
    private GameWorkerGUI _gui = null!;
    private GameWorkerControl _control = null!;
    private WorkerWindow _window = null!;

    public GameWorkerModel Model { get; } = new();

    public void StartWork() => Model.IsWorking = true;

    public void StopWork() => Model.IsWorking = false;

    protected override void HandleAwake()
    {
        Node.IsPersistent = true;
        foreach (var unit in GameWorkerConfig.Instance.All)
        {
            Model.ProcessUnits.Add(unit with { });
        }

        _gui = new GameWorkerGUI();
        _control = new GameWorkerControl(this);
        Model.InitStart();
        _window = Node.Attach(new WorkerWindow { _worker = this });
    }

    protected override void OnFrame() => _control.OnFrame();

    /// <summary>The worker's window, drawn while it works.</summary>
    public sealed class WorkerWindow : DebugTool
    {
        public GameWorker _worker = null!;

        protected override void OnGui()
        {
            if (_worker.Model.IsWorking)
            {
                _worker._gui.Draw(_worker.Model);
            }
        }
    }
}
