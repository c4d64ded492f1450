namespace PebbleSort.Engine;

/// <summary>
/// An invisible box that takes the pointer, in the world or on a canvas, for the handlers on its node or above it.
/// Of boxes that overlap, the one that would be drawn in front wins.
/// </summary>
public sealed class HitBox : Visual
{
    public HitBox() => BlocksPointer = true;

    /// <summary>A box of this size about the node's origin, in place of the node's rectangle.</summary>
    public Vector2? Size { get; set; }

    protected internal override Rect HitArea => Size is { } size ? Rect.Around(default, size) : Node.Rect;

    protected internal override void Draw(Painter painter)
    {
    }
}
