namespace PebbleSort.Engine;

/// <summary>Something that knows how large it would like to be, for the layouts that size it.</summary>
public interface ILayoutSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>What layouts measure.</summary>
public static class LayoutSizes
{
    /// <summary>The size that a node asks for: its layout's or text's, or else the size that it has.</summary>
    public static Vector2 Preferred(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is ILayoutSize source && !component.IsDestroyed)
            {
                return source.PreferredSize;
            }
        }

        return node.Size;
    }
}
