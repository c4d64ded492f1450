namespace PebbleSort.Engine;

/// <summary>Puts the children in a row or a column, in child order: left to right, or top to bottom.</summary>
public class LinearLayout : LayoutGroup
{
    public bool IsVertical { get; init; }

    public float Spacing { get; set { field = value; Request(); } }

    /// <summary>Gives the children their preferred size along the line; otherwise their own size stays.</summary>
    public bool ControlsMainSize { get; set { field = value; Request(); } }

    /// <summary>Stretches the children across the line; otherwise they keep their size across it.</summary>
    public bool StretchesAcross { get; set { field = value; Request(); } }

    /// <summary>Shares the room left along the line equally among the children.</summary>
    public bool ExpandsAlong { get; set { field = value; Request(); } }

    public override Vector2 PreferredSize
    {
        get
        {
            var (along, across, count) = (0f, 0f, 0);
            foreach (var child in Children)
            {
                var size = Along(child);
                (along, across, count) = (along + size.X, MathF.Max(across, size.Y), count + 1);
            }

            return Flip(new Vector2(along + Spacing * Math.Max(0, count - 1), across)) + Padding.Size;
        }
    }

    /// <summary>A row of children.</summary>
    public static LinearLayout Row(float spacing = 0) => new() { Spacing = spacing };

    /// <summary>A column of children.</summary>
    public static LinearLayout Column(float spacing = 0) => new() { IsVertical = true, Spacing = spacing };

    protected override void Arrange()
    {
        var children = Children;
        var room = Flip(Room);
        var used = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            used += Along(child).X;
        }

        var spare = MathF.Max(0, room.X - used);
        var alignment = Flip(ChildAlignment with { Y = 1 - ChildAlignment.Y });
        var expands = ExpandsAlong && children.Count > 0;
        var pen = expands ? 0 : spare * alignment.X;
        foreach (var child in children)
        {
            var size = Along(child);
            if (expands)
            {
                size.X += spare / children.Count;
            }

            size.Y = StretchesAcross ? room.Y : size.Y;
            Place(child, Flip(new Vector2(pen, (room.Y - size.Y) * alignment.Y)), Flip(size));
            pen += size.X + Spacing;
        }
    }

    /// <summary>The size that a child takes, along the line and across it.</summary>
    private Vector2 Along(Node child)
    {
        var size = Flip(child.Size);
        return ControlsMainSize ? size with { X = Flip(LayoutSizes.Preferred(child)).X } : size;
    }

    // Works in (along, across); a column swaps the axes.
    private Vector2 Flip(Vector2 value) => IsVertical ? new Vector2(value.Y, value.X) : value;
}
