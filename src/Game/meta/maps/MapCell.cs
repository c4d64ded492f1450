namespace PebbleSort.Meta;

/// <summary>One map of the carousel: its background card, a lock while it is not owned, and its badge.</summary>
public sealed class MapCell : Component
{
    public Image icon { get; init; } = null!;
    public Node lockObj { get; init; } = null!;
    public RedDotAnimationItem redDot { get; init; } = null!;

    public MapShopDataBase? mapShopDataBase { get; private set; }

    public float currentPosition { get; private set; }

    public void UpdateContent(MapShopDataBase row)
    {
        mapShopDataBase = row;
        icon.Sprite = SpriteManager.Instance.GetGameBgIcon(row.IntID);
        lockObj.Active = row.GetSkinBuyState() != IapStatus.SoldAll;
    }

    /// <summary>Poses the cell by its distance from the middle, in cells: smaller and fainter further out.</summary>
    public void UpdatePosition(float position)
    {
        currentPosition = position;
        var distance = MathF.Min(MathF.Abs(position), 2);
        Node.Scale = new Vector2(1 - 0.22f * distance);
        Node.Get<Fader>()?.Alpha = 1 - 0.35f * distance;
    }

    protected override void OnEnabled() => UpdatePosition(currentPosition);
}
