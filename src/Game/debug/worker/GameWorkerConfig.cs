namespace Tallow.GameWorker;

/// <summary>The units that the worker presses before any level's own.</summary>
public sealed class GameWorkerConfig : ScriptableSingleton<GameWorkerConfig>
{
    public List<GameWorkerUnit> All { get; set; } = [];
}
