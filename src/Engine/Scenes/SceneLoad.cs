namespace PebbleSort.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>While false, the built scene waits at a progress of 0.9.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Trees is null ? 0 : 0.9f;

    internal Node[]? Trees { get; set; }
}
