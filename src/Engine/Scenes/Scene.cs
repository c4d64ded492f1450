namespace PebbleSort.Engine;

/// <summary>The running scene: its nodes, and the loading of the next one in its place.</summary>
public static class Scene
{
    private static readonly PerRun<string> CurrentName = new(() => "");
    private static readonly PerRun<double> LoadedAt = new();
    private static readonly PerRun<SceneLoad?> Pending = new();

    public static string Name => CurrentName.Value;

    /// <summary>The hidden parent of all top-level nodes, persistent ones included.</summary>
    public static Node Root => Runtime.Current.Root;

    /// <summary>Seconds of game time since the scene was loaded.</summary>
    public static float Age => (float)(Clock.Time - LoadedAt.Value);

    /// <summary>Adds a tree at the top level, which brings its components to life.</summary>
    public static T Add<T>(T tree) where T : IHasNode => Root.Add(tree);

    /// <summary>The shown node at a path of names from the top level down.</summary>
    public static Node? Find(string path) => Root.Find(path, includeInactive: false);

    /// <summary>The first component of a type on a shown node.</summary>
    public static T? Find<T>() where T : class => Root.GetBelow<T>();

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Pending.Value = new SceneLoad(name) { Trees = Build(name) };

    /// <summary>Builds a scene on a later frame and lets the caller hold its activation back.</summary>
    public static SceneLoad LoadInBackground(string name) => Pending.Value = new SceneLoad(name);

    internal static void Advance()
    {
        if (Pending.Value is not { } load)
        {
            return;
        }

        Pending.Value = null;
        if (load.Trees is null || !load.MayActivate)
        {
            load.Trees ??= Build(load.Name);
            Pending.Value = load;
            return;
        }

        foreach (var node in Root.Children.Where(node => !node.IsPersistent).ToArray())
        {
            node.Destroy();
        }

        CurrentName.Value = load.Name;
        LoadedAt.Value = Clock.Time;
        Runtime.Current.Renderer?.Atlas.Tidy();
        Root.AddTogether(load.Trees);
        load.IsDone = true;
        Log.Info($"Scene {load.Name} is loaded.");
    }

    private static Node[] Build(string name) => Templates.BuildScene(name);
}
