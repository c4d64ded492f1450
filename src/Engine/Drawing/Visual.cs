namespace PebbleSort.Engine;

/// <summary>A second drawing of a visual behind itself.</summary>
public sealed class Shadow
{
    public Vector2 Offset { get; set; } = new(0, -4);
    public Color Color { get; set; } = Color.Black.WithAlpha(0.25f);
}

/// <summary>
/// A component that draws. On a canvas, visuals draw in tree order; in the world, by their sorting order.
/// </summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Higher is in front. Has no effect on a canvas.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the pointer stops here, also when the visual is transparent.</summary>
    public bool BlocksPointer { get; set; }

    public Shadow? Shadow { get; set; }

    /// <summary>Where the pointer hits, in the node's space.</summary>
    protected internal virtual Rect HitArea => Node.Rect;

    /// <summary>Whether the pointer hits at a point of the node's space.</summary>
    protected internal virtual bool Hits(Vector2 local) => HitArea.Contains(local);

    /// <summary>Draws in the node's space.</summary>
    protected internal abstract void Draw(Painter painter);
}
