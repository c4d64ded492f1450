namespace PebbleSort.Core;

/// <summary>A component that fetches and returns itself through the pool named by its type's full name.</summary>
public abstract class PoolAbstractObject<T> : Component where T : PoolAbstractObject<T>
{
    public static string PoolID => typeof(T).FullName!;

    /// <summary>Every node is its own rectangle.</summary>
    public Node RectTransform => Node;

    public static T? Create() => PoolManager.Instance.CreateObject(PoolID)?.Get<T>();

    public static T? Create(float duration) => PoolManager.Instance.CreateObject(PoolID, duration)?.Get<T>();

    public void Free()
    {
        if (!PoolManager.IsQuiting && PoolManager.IsInited && PoolManager.Instance.GetRootTransform(PoolID) is { } root)
        {
            Node.MoveUnder(root);
            PoolManager.Instance.FreeObject(PoolID, Node);
        }
    }
}
