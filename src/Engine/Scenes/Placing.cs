namespace PebbleSort.Engine;

/// <summary>Points of a rectangle, as fractions of it.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>The words that layouts are written in. Each hands back what it was given, so that they chain.</summary>
public static class Placing
{
    /// <summary>Puts a new component on a new node of its own.</summary>
    public static T OnNode<T>(this T component, string name) where T : Component => new Node(name).Attach(component);

    /// <summary>Adds another component to the same node.</summary>
    public static T With<T>(this T item, Component component) where T : IHasNode
    {
        item.Node.Attach(component);
        return item;
    }

    /// <summary>Adds children, which draw in the order given.</summary>
    public static T Holding<T>(this T item, params IEnumerable<IHasNode> children) where T : IHasNode
    {
        foreach (var child in children)
        {
            item.Node.Add(child);
        }

        return item;
    }

    public static T Named<T>(this T item, string name) where T : IHasNode
    {
        item.Node.Name = name;
        return item;
    }

    public static T Hidden<T>(this T item) where T : IHasNode
    {
        item.Node.Active = false;
        return item;
    }

    public static T Sized<T>(this T item, float width, float height) where T : IHasNode
    {
        item.Node.Size = new Vector2(width, height);
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : IHasNode
    {
        item.Node.Scale = new Vector2(scale);
        return item;
    }

    public static T Turned<T>(this T item, float degrees) where T : IHasNode
    {
        item.Node.Angle = degrees;
        return item;
    }

    public static T Pivoted<T>(this T item, Vector2 pivot) where T : IHasNode
    {
        item.Node.Pivot = pivot;
        return item;
    }

    /// <summary>Puts the pivot, by default the centre, at an offset from the parent's centre.</summary>
    public static T At<T>(this T item, float x, float y) where T : IHasNode => item.At(Anchor.Center, x, y);

    /// <summary>Puts the pivot, by default the centre, at an offset from a point of the parent.</summary>
    public static T At<T>(this T item, Vector2 anchor, float x, float y) where T : IHasNode
    {
        var node = item.Node;
        node.AnchorMin = node.AnchorMax = anchor;
        node.Position = new Vector2(x, y);
        return item;
    }

    public static T Below<T>(this T item, Vector2 anchor, float distance, float x = 0) where T : IHasNode =>
        item.At(anchor, x, -distance);

    public static T Above<T>(this T item, Vector2 anchor, float distance, float x = 0) where T : IHasNode =>
        item.At(anchor, x, distance);

    /// <summary>Stretches over the whole parent, less a margin all round.</summary>
    public static T Fill<T>(this T item, float margin = 0) where T : IHasNode =>
        item.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T item, float left, float top, float right, float bottom) where T : IHasNode
    {
        var node = item.Node;
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.One;
        node.SetInsets(left, top, right, bottom);
        return item;
    }
}
