namespace PebbleSort.Engine;

/// <summary>A sprite in the world, at 100 pixels a unit, with its pivot on the node.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether only its opaque pixels take the pointer, so that a press on a clear corner goes through.</summary>
    public bool HitsOpaqueOnly { get; set; }

    protected internal override Rect HitArea => Area;

    protected internal override bool Hits(Vector2 local) =>
        base.Hits(local) && (!HitsOpaqueOnly || Sprite?.Opacity.IsOpaqueAt((local - Area.Min) / Area.Size) == true);

    private Rect Area => Sprite is null
        ? default
        : Rect.Between(
            -Sprite.Pivot * Sprite.Size / Screen.PixelsPerUnit,
            (Vector2.One - Sprite.Pivot) * Sprite.Size / Screen.PixelsPerUnit);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Sprite(Sprite, Area, Color);
        }
    }
}
