namespace PebbleSort.Engine;

/// <summary>Gives the node the size that its layout or text asks for, along the axes chosen.</summary>
public sealed class SizeFitter : Component, ILayout
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; } = true;

    /// <summary>Fits along the axes chosen, now.</summary>
    public void LayOut()
    {
        if (FitsWidth)
        {
            LayOutHorizontally();
        }

        if (FitsHeight)
        {
            LayOutVertically();
        }
    }

    public void LayOutHorizontally() => Node.Width = PreferredOwnSize().X;

    public void LayOutVertically() => Node.Height = PreferredOwnSize().Y;

    protected override void OnEnabled() => LayoutQueue.Request(this);

    protected internal override void OnChildrenChanged() => LayoutQueue.Request(this);

    private Vector2 PreferredOwnSize()
    {
        // What the node's own layout works out comes first; the children have not been placed yet.
        foreach (var component in Node.Components)
        {
            if (component is ILayoutSize source)
            {
                return source.PreferredSize;
            }
        }

        return Node.Size;
    }
}
