namespace PebbleSort.Engine;

/// <summary>
/// A sprite that fills a node's rectangle, or plain colour without one. A sprite with slice edges stretches only
/// between them.
/// </summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it, and draws nothing without one.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part shown, from the left, 0 to 1. A sliced sprite shortens, so that it keeps its round end.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Numbers.Clamp01(value); } = 1;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter)
    {
        var area = Node.Rect;
        if (Sprite is null)
        {
            painter.Fill(KeepsAspect ? default : Filled(area), Color);
        }
        else if (Sprite.Slice != default)
        {
            painter.Sliced(Sprite, Filled(area), Color);
        }
        else
        {
            var fit = area.Size / Sprite.Size;
            area = KeepsAspect ? Rect.Around(area.Center, Sprite.Size * MathF.Min(fit.X, fit.Y)) : area;
            painter.Sprite(Sprite, Filled(area), new Rect(0, 0, FillAmount, 1), Color);
        }
    }

    private Rect Filled(Rect area) => area with { Width = area.Width * FillAmount };
}
