namespace Tallow.GameWorker;

/// <summary>A button for the worker to press, by its path in the scene.</summary>
public sealed record GameWorkerUnit
{
    public string Name { get; set; } = "";
    public string ButtonPath { get; set; } = "";
    public UnitState State { get; set; }
    public bool IsNecessary { get; set; }
}
