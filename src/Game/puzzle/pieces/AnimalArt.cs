namespace PebbleSort.Puzzle;

/// <summary>The pictures of the animals, each kind in a folder of its own.</summary>
public static class AnimalArt
{
    /// <summary>Pictures are drawn at 100 pixels a cell; a piece's cells lie 1.06 units apart.</summary>
    public const float PieceScale = GlobalDef.CELL_SIZE;

    /// <summary>A sprite of an animal's own folder by name, or none: the obstacle has no folder.</summary>
    public static Sprite? Find(ShapeID id, string spriteName) =>
        (int)id is >= 1 and < 1000 ? Assets.FindSprite($"animals/Animal_{((int)id).Text()}/{spriteName}") : null;

    /// <summary>The picture that introduces a kind, named by the kind's name ("ID7").</summary>
    public static Sprite? FindNew(string name) => Assets.FindSprite($"animals/AnimalNew/{name}");
}
