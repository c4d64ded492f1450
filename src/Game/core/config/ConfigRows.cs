/*
 * Holds a table's rows as a list and, beside it, a map from id to row. A derived table first calls
 * Load, which fills only the list, and then RebuildIdMap, which fills the map that both lookups
 * read; until then no id is found. The list itself is handed out, so a row added to it is found by
 * id only after the next rebuild.
 */
namespace PebbleSort.Core;

/// <summary>Rows in their stored order, with lookup by id. Base of the two kinds of table.</summary>
public abstract class ConfigRows<R> where R : class, IConfig
{
    private readonly Dictionary<int, R> _idToConfig = [];
    private List<R> _configs = [];
    private string _assetName = "";

    public List<R> All => _configs;

    /// <summary>
    /// An unknown id is logged as an error and gives null; TryGetConfigByID asks the same map
    /// without logging.
    /// </summary>
    public R? GetConfigByID(int id)
    {
        if (!TryGetConfigByID(id, out var row))
        {
            Log.Error($"Get not exist goods in CollectionSystemModel id:{id}");
        }

        return row;
    }

    public bool TryGetConfigByID(int id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out R? row) =>
        _idToConfig.TryGetValue(id, out row);

    private protected static string PathOf(string assetName) => $"tables/{assetName}.json";

    private protected void Load(string assetName, byte[]? json)
    {
        _assetName = assetName;
        if (json is null)
        {
            Log.Warning($"No instance of {assetName} found, using default values");
            OnCreate();
        }
        else
        {
            _configs = ContentJson.Read<List<R>>(json);
        }
    }

    /// <summary>
    /// Clears the map first, so it can run again over the same rows. Null rows are logged and
    /// skipped, and the first row with an ID wins: of the IDs 1, 2, 2 the third row is logged and
    /// can be reached only through All.
    /// </summary>
    private protected void RebuildIdMap()
    {
        _idToConfig.Clear();
        for (var i = 0; i < _configs.Count; i++)
        {
            if (_configs[i] is not { } row)
            {
                Log.Error($"ScriptableConfigGroup [{_assetName}]'s {i} item is null.");
            }
            else if (!_idToConfig.TryAdd(row.ID, row))
            {
                Log.Error($"{typeof(R).FullName} config with same ID: {row.ID}");
            }
        }
    }

    /// <summary>Runs on the empty table that stands in for a missing one.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnInit()
    {
    }
}
