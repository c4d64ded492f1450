namespace PebbleSort.Core;

/// <summary>A table of content/tables, named after its class and loaded from the asset package on first use.</summary>
public abstract class ScriptableConfigGroup<R, T> : ConfigRows<R>
    where R : class, IConfig
    where T : ScriptableConfigGroup<R, T>, new()
{
    private static readonly PerRun<string> useConfig = new(() => "");
    private static readonly PerRun<T?> cachedInstance = new();
    private static readonly PerRun<Dictionary<string, Task<T?>>> prepared = new(() => []);

    public static string FileName => typeof(T).Name + useConfig.Value;
    public static string ResourcePath => FileName;

    /// <summary>Each access walks the rows once, so keep the table in a local for several lookups.</summary>
    public static T Instance
    {
        get
        {
            var table = cachedInstance.Value ??= Load();
            table.RebuildIdMap();
            return table;
        }
    }

    /// <summary>Chooses a variant by the suffix of its name. The first access of a run fixes the variant.</summary>
    public static T SetInstanceAB(string suffix)
    {
        useConfig.Value = suffix;
        return Instance;
    }

    public static void FreeInstance() => cachedInstance.Value = null;

    /// <summary>
    /// Reads a variant's file on a pool thread ahead of the first use, so that the frame that needs a large
    /// table does not wait for it. The first use still chooses the variant; a prepared one it does not choose
    /// is dropped.
    /// </summary>
    public static void Prepare(string suffix)
    {
        var name = typeof(T).Name + suffix;
        if (cachedInstance.Value is null && !prepared.Value.ContainsKey(name))
        {
            // The package is read here, on the main thread, and only the parsing is left to the pool.
            var json = Assets.Package?.Read(PathOf(name));
            prepared.Value[name] = Background.Run(() => Parse(name, json));
        }
    }

    private static T Load()
    {
        var name = ResourcePath;
        var table = Take(name);
        if (table is null && name != typeof(T).Name)
        {
            // A remote switch may name a variant that this version does not ship.
            Log.Warning($"The table {name} is not shipped; {typeof(T).Name} is used instead.");
            name = typeof(T).Name;
            table = Take(name);
        }

        prepared.Value.Clear();
        if (table is null)
        {
            table = new T();
            table.Load(name, null);
        }

        return table;
    }

    /// <summary>The table read ahead, waiting for it if need be, or read now; null when the file is not shipped.</summary>
    private static T? Take(string name) =>
        prepared.Value.Remove(name, out var reading) ? reading.GetAwaiter().GetResult() : Read(name);

    private static T? Read(string name) => Parse(name, Assets.Package?.Read(PathOf(name)));

    private static T? Parse(string name, byte[]? json)
    {
        if (json is null)
        {
            return null;
        }

        var table = new T();
        table.Load(name, json);
        return table;
    }
}
