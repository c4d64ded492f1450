using System.Collections;

namespace Tallow.Procedure;

/// <summary>A long-lived piece of work that the <see cref="ModuleRunner"/> updates every frame.</summary>
public interface IModule
{
    void OnCreate(object? createParam);

    void OnUpdate();

    void OnDestroy();
}

/// <summary>Runs modules by priority every frame, and their routines, on a node that outlasts scene loads.</summary>
public sealed class ModuleRunner : Component
{
    private static readonly PerRun<ModuleRunner?> Current = new();
    private readonly List<(int Priority, IModule Module)> _modules = [];

    public static bool IsInitialized => Current.Value is { IsDestroyed: false };

    public static void Initialize()
    {
        if (!IsInitialized)
        {
            var node = new Node("ModuleRunner") { IsPersistent = true };
            Current.Value = node.Attach<ModuleRunner>();
            Scene.Add(node);
        }
    }

    public static T CreateModule<T>(int priority = 0, object? createParam = null) where T : IModule, new()
    {
        var runner = Current.Value ?? throw new InvalidOperationException("The module runner is not initialised.");
        var module = new T();
        runner._modules.Add((priority, module));
        runner._modules.Sort((a, b) => b.Priority.CompareTo(a.Priority));
        module.OnCreate(createParam);
        return module;
    }

    public static Routine StartCoroutine(IEnumerator routine) =>
        (Current.Value ?? throw new InvalidOperationException("The module runner is not initialised.")).Run(routine);

    // By index, so that a steady frame allocates nothing; a module added meanwhile runs from the next frame.
    protected override void OnFrame()
    {
        for (int i = 0, count = _modules.Count; i < count && i < _modules.Count; i++)
        {
            _modules[i].Module.OnUpdate();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var (_, module) in _modules)
        {
            module.OnDestroy();
        }

        _modules.Clear();
    }
}
