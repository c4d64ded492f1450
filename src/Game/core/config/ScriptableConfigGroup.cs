namespace PebbleSort.Core;

/// <summary>A table of content/tables, named after its class and loaded from the asset package on first use.</summary>
public abstract class ScriptableConfigGroup<R, T> : ConfigRows<R>
    where R : class, IConfig
    where T : ScriptableConfigGroup<R, T>, new()
{
    private static readonly PerRun<string> useConfig = new(() => "");
    private static readonly PerRun<T?> cachedInstance = new();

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

    private static T Load()
    {
        var name = ResourcePath;
        var json = Assets.Package?.Read(PathOf(name));
        if (json is null && name != typeof(T).Name)
        {
            // A remote switch may name a variant that this version does not ship.
            Log.Warning($"The table {name} is not shipped; {typeof(T).Name} is used instead.");
            name = typeof(T).Name;
            json = Assets.Package?.Read(PathOf(name));
        }

        var table = new T();
        table.Load(name, json);
        return table;
    }
}
