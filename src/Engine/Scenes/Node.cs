namespace PebbleSort.Engine;

/// <summary>
/// One object of the scene tree: a name, a place, children and components.
/// A tree is built detached, with every field wired; its components come to life when it joins a scene.
/// </summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public Node(string name, params ReadOnlySpan<IHasNode> children)
    {
        Name = name;
        foreach (var child in children)
        {
            Add(child.Node);
        }
    }

    public string Name { get; set; }

    /// <summary>A number for the game to group nodes by; the engine only carries it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node is part of the running scene tree, active or not.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    /// <summary>A top-level node with this set survives scene loads.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>The node's own switch. An inactive node hides its subtree and ends the routines in it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
            {
                return;
            }

            _active = value;
            Refresh();
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>The place among the parent's children; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.NotifyChildrenChanged();
            }
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by "/".</summary>
    public string Path => Parent is null or { IsRoot: true } ? Name : $"{Parent.Path}/{Name}";

    Node IHasNode.Node => this;

    internal bool IsRoot { get; private init; }
    internal List<Node> ChildList => _children;
    internal List<Component> ComponentList => _components;

    /// <summary>Counts deactivations, so that a routine can tell that its node was hidden since it began.</summary>
    internal int Showing { get; private set; }

    internal static Node CreateRoot() => new("") { IsRoot = true, IsInScene = true, IsShown = true };

    /// <summary>Makes something the last child of this node and hands it back.</summary>
    public T Add<T>(T child) where T : IHasNode
    {
        child.Node.MoveUnder(this);
        return child;
    }

    /// <summary>Moves to the end of another node's children, keeping either the local or the world position.</summary>
    public void MoveUnder(Node parent, bool keepWorldPosition = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent.IsDestroyed, this);
        var world = keepWorldPosition ? WorldPosition : default;
        Link(parent);
        if (keepWorldPosition)
        {
            WorldPosition = world;
        }

        if (parent.IsInScene && !IsInScene)
        {
            Enter();
            CreateComponents();
        }

        Refresh();
        parent.NotifyChildrenChanged();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T Attach<T>() where T : Component, new() => Attach(new T());

    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        _components.Add(component);
        if (IsInScene)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Ends the node and its subtree at once: components are disabled, then destroyed.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        _active = false;
        Refresh();
        DestroySubtree();
        Unlink();
    }

    public override string ToString() => Path;

    /// <summary>Adds several trees at once, so that each finds the others in place when it comes to life.</summary>
    internal void AddTogether(Node[] trees)
    {
        foreach (var tree in trees)
        {
            tree.Link(this);
            tree.Enter();
        }

        Array.ForEach(trees, tree => tree.CreateComponents());
        Array.ForEach(trees, tree => tree.Refresh());
    }

    internal void Detach(Component component) => _components.Remove(component);

    private void Link(Node parent)
    {
        Unlink();
        Parent = parent;
        parent._children.Add(this);
        Resize();
        MarkMoved();
    }

    private void Unlink()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.NotifyChildrenChanged();
    }

    private void Enter()
    {
        IsInScene = true;
        IsShown = _active && Parent!.IsShown;
        _children.ForEach(static child => child.Enter());
    }

    // Hooks may add, move and destroy nodes, so this walk and the next ones go over copies.
    private void CreateComponents()
    {
        foreach (var component in _components.ToArray())
        {
            component.Create();
        }

        foreach (var child in _children.ToArray())
        {
            child.CreateComponents();
        }
    }

    private void Refresh()
    {
        if (!IsInScene)
        {
            return;
        }

        UpdateShown();
        RefreshComponents();
    }

    private void UpdateShown()
    {
        var shown = _active && Parent is { IsShown: true };
        if (IsShown && !shown)
        {
            Showing++;
        }

        IsShown = shown;
        _children.ForEach(static child => child.UpdateShown());
    }

    private void RefreshComponents()
    {
        using (var components = new Snapshot<Component>(_components))
        {
            foreach (var component in components.Items)
            {
                component.Refresh();
            }
        }

        using var children = new Snapshot<Node>(_children);
        foreach (var child in children.Items)
        {
            child.RefreshComponents();
        }
    }

    private void DestroySubtree()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.End();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroySubtree();
        }

        IsInScene = false;
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnChildrenChanged();
        }
    }
}
