namespace PebbleSort.Puzzle;

/// <summary>One cell of the 8 by 8 board.</summary>
public sealed class InGameLevelCellItem : Component
{
    public string ID { get; private set; } = "";

    /// <summary>x is the row, y the column.</summary>
    public Int2 ID2 { get; private set; }

    /// <summary>Whether the current level uses the cell.</summary>
    public bool Show { get; set; }

    public SpriteAtlas _atlas { get; init; } = Assets.Atlas("maps/Cell");

    public void SetID(int row, int column)
    {
        ID = LevelGeometry.CellId(row, column);
        ID2 = new Int2(row, column);
    }

    public void SetSkin(int mapId)
    {
        if (Node.Get<Image>() is { } image)
        {
            image.Sprite = _atlas.GetSprite($"Cell_{mapId.Text()}") ?? _atlas.GetSprite("Cell_0");
        }
    }

    public void SetShow(bool show)
    {
        Show = show;
        Node.Active = show;
    }
}
