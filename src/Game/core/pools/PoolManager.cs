namespace PebbleSort.Core;

/// <summary>The named pools. An id that names no pool gives nothing and frees nothing.</summary>
public sealed class PoolManager : ComponentSingleton<PoolManager>
{
    private readonly List<ObjectPoolInfo> _poolInfos = [];
    private readonly Dictionary<string, ObjectRecycler> _pools = [];
    private readonly Dictionary<string, Node> _idToParentTransform = [];

    public List<ObjectPoolInfo> PoolInfos { get => _poolInfos; init => _poolInfos = value; }

    public Node? CreateObject(string id) => _pools.GetValueOrDefault(id)?.GetNextFree();

    /// <summary>
    /// Takes the object back after some seconds, unless it has been freed meanwhile: a copy freed early and handed
    /// out again belongs to its new user, whose object must not vanish under it.
    /// </summary>
    public Node? CreateObject(string id, float duration)
    {
        var node = CreateObject(id);
        if (node?.Get<RecyclableObject>() is { } copy)
        {
            var use = copy.Uses;
            After(duration, () =>
            {
                if (copy.Uses == use)
                {
                    FreeObject(id, node);
                }
            });
        }

        return node;
    }

    public void FreeObject(string id, Node? node) => _pools.GetValueOrDefault(id)?.FreeObject(node);

    public void FreeAllOfID(string id) => _pools.GetValueOrDefault(id)?.FreeAllObjects();

    public void FreeAll()
    {
        foreach (var pool in _pools.Values)
        {
            pool.FreeAllObjects();
        }
    }

    public Node? GetRootTransform(string id) => _idToParentTransform.GetValueOrDefault(id);

    protected override void HandleAwake()
    {
        foreach (var (id, template, initialCapacity) in _poolInfos)
        {
            if (template is null)
            {
                Log.Warning($"pool info prefab :{id} is null!");
                continue;
            }

            _idToParentTransform[id] = Node.Add(new Node(id));
            _pools[id] = new ObjectRecycler(template, initialCapacity, _idToParentTransform[id]);
        }
    }

    protected override void OnDisabled() => StopRoutines();
}
