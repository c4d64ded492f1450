/*
 * GetInstance takes the file name from the class, adds the suffix for the second variant, and
 * loads the rows and builds their id map before returning. Each call makes a new table, so keep
 * the result for several lookups.
 */
namespace PebbleSort.Core;

/// <summary>A built-in table with a second variant, "_B", read anew at every call.</summary>
public abstract class ScriptableABConfigGroup<R, T> : ConfigRows<R>
    where R : class, IConfig
    where T : ScriptableABConfigGroup<R, T>, new()
{
    private static readonly PerRun<(T? A, T? B)> cached = new();

    public static T GetInstance(bool useB)
    {
        var name = typeof(T).Name + (useB ? "_B" : "");
        var table = new T();
        table.Load(name, Assets.BuiltIn.Read(PathOf(name)));
        table.RebuildIdMap();
        (useB ? ref cached.Value.B : ref cached.Value.A) = table;
        return table;
    }

    public static void FreeInstance() => cached.Value = default;
}
