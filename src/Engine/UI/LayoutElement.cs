namespace PebbleSort.Engine;

/// <summary>Something that knows how large it would like to be, for the layouts that size it.</summary>
public interface ILayoutSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>Tells the layout above how to treat this node.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    /// <summary>Takes a share of the room left over when the layout expands its children.</summary>
    public float Flexible { get; set; } = 1;

    /// <summary>The layout above leaves this node where it is and makes no room for it.</summary>
    public bool IgnoreLayout { get; set; }
}

/// <summary>What layouts measure.</summary>
public static class LayoutSizes
{
    /// <summary>
    /// The size that a node asks for: its <see cref="LayoutElement"/>'s, or else its layout's or text's, or else the
    /// size that it has.
    /// </summary>
    public static Vector2 Preferred(Node node)
    {
        var size = node.Size;
        foreach (var component in node.ComponentList)
        {
            if (component is ILayoutSize source && !component.IsDestroyed)
            {
                size = source.PreferredSize;
                break;
            }
        }

        if (node.Get<LayoutElement>() is { } element)
        {
            size = new Vector2(element.PreferredWidth ?? size.X, element.PreferredHeight ?? size.Y);
        }

        return size;
    }

    /// <summary>Whether a layout places this child.</summary>
    public static bool IsLaidOut(Node child) => child.Active && child.Get<LayoutElement>() is not { IgnoreLayout: true };

    public static float Flexible(Node child) => child.Get<LayoutElement>()?.Flexible ?? 1;
}
