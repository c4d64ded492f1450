namespace PebbleSort.Engine;

/// <summary>A sprite in the world, at 100 pixels a unit, with its pivot on the node.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }

    protected internal override Rect HitArea => Area;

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
