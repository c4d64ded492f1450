namespace PebbleSort.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the layout is known to hold.</summary>
    public T Need<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.GetBelow<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This node and its descendants, depth first.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false) =>
        _children.Where(child => includeInactive || child._active)
            .SelectMany(child => child.Subtree(includeInactive))
            .Prepend(this);

    /// <summary>The descendant at a path of names joined by "/".</summary>
    public Node? Find(ReadOnlySpan<char> path, bool includeInactive = true)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && name.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..], includeInactive)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public bool IsOrIsBelow(Node ancestor) => this == ancestor || Parent?.IsOrIsBelow(ancestor) == true;
}
