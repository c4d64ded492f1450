/*
 * Keeps copies of one template in a list and hands them out again instead of building new ones.
 * GetNextFree takes the first available copy or grows the pool, and FreeObject makes a copy
 * available again. Availability lives on the copy's RecyclableObject, whose setter also switches
 * the node on or off, so changing that flag is all that lending and returning take.
 */
namespace PebbleSort.Core;

/// <summary>One pool of copies of a template.</summary>
public sealed class ObjectRecycler
{
    private readonly List<RecyclableObject> _objectList = [];
    private readonly Func<IHasNode> _objectToRecycle;
    private readonly Node? _parentObject;

    public ObjectRecycler(Func<IHasNode> template, int initialCapacity, Node? parentObject, Action<Node>? onInstantiate = null)
    {
        (_objectToRecycle, _parentObject, OnInstantiate) = (template, parentObject, onInstantiate);
        // The callback is already set by now, so the copies built here reach it too.
        for (var i = 0; i < initialCapacity; i++)
        {
            InstantiateNewRecyclable();
        }
    }

    public Action<Node>? OnInstantiate { get; set; }

    public Node? GetNextFree(bool mayGrow = true)
    {
        // A destroyed copy can still be in the list, so the search must skip it. With mayGrow
        // false, an exhausted pool gives null.
        var copy = _objectList.Find(static copy => copy is { IsAvailabe: true, IsDestroyed: false })
            ?? (mayGrow ? InstantiateNewRecyclable() : null);
        copy?.IsAvailabe = false;
        return copy?.Node;
    }

    public void FreeObject(Node? node)
    {
        if (node?.Get<RecyclableObject>() is { } copy)
        {
            copy.IsAvailabe = true;
        }
        else if (node is not null)
        {
            Log.Error($"Try to free [{node.Name}] that is not recyclable.");
        }
    }

    public void FreeAllObjects()
    {
        foreach (var copy in _objectList)
        {
            if (copy.IsDestroyed)
            {
                Log.Warning($"An object from recycler [{_parentObject?.Name}] is already destroyed.");
                continue;
            }

            if (_parentObject is not null && copy.Node.Parent != _parentObject)
            {
                copy.Node.MoveUnder(_parentObject, keepWorldPosition: true);
            }

            copy.IsAvailabe = true;
        }
    }

    public void DestroyAllObjects()
    {
        _objectList.ForEach(copy => DestroyObject(copy.Node));
        _parentObject?.Destroy();
        _objectList.Clear();
    }

    public void DestroyObject(Node node) => node.Destroy();

    public List<RecyclableObject> GetObjectList() => _objectList;

    private RecyclableObject InstantiateNewRecyclable()
    {
        var copy = _objectToRecycle().Node.Attach<RecyclableObject>();
        // A new copy starts with the flag false. Setting it to true hides the node, and makes the
        // later change to false one that the copy counts as a use.
        copy.IsAvailabe = true;
        _objectList.Add((_parentObject ?? Scene.Root).Add(copy));
        OnInstantiate?.Invoke(copy.Node);
        return copy;
    }
}
