namespace PebbleSort.Engine;

/// <summary>Distances kept free inside a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>
/// Places the node's active children, and recomputes only when a child comes, goes or resizes, or when the node
/// resizes. Subclasses say where each child goes; <see cref="Place"/> puts it there.
/// </summary>
public abstract class LayoutGroup : Component, ILayout, ILayoutSize
{
    private readonly List<Node> _children = [];

    public Insets Padding { get; set { field = value; Request(); } }

    /// <summary>Where the children sit as a block when they do not fill the rectangle.</summary>
    public Vector2 ChildAlignment { get; set { field = value; Request(); } } = Anchor.TopLeft;

    public abstract Vector2 PreferredSize { get; }

    /// <summary>The active children that the layout places, in order.</summary>
    protected IReadOnlyList<Node> Children
    {
        get
        {
            _children.Clear();
            foreach (var child in Node.Children)
            {
                if (child.Active)
                {
                    _children.Add(child);
                }
            }

            return _children;
        }
    }

    /// <summary>Lays the children out now rather than before the frame is drawn.</summary>
    public void LayOut() => Arrange();

    /// <summary>Asks for a layout before the next drawing.</summary>
    public void Request()
    {
        if (IsRunning)
        {
            LayoutQueue.Request(this);
        }
    }

    protected abstract void Arrange();

    /// <summary>Puts a child's rectangle at a distance from the top left corner of the room inside the padding.</summary>
    protected void Place(Node child, Vector2 fromTopLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Size = size;
        var pivot = child.Pivot;
        child.Position = new Vector2(
            Padding.Left + fromTopLeft.X + pivot.X * size.X, -(Padding.Top + fromTopLeft.Y + (1 - pivot.Y) * size.Y));
    }

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Vector2.Max(Vector2.Zero, Node.Size - Padding.Size);

    protected override void OnEnabled() => Request();

    protected internal override void OnResized() => Request();

    protected internal override void OnChildrenChanged() => Request();
}
