namespace PebbleSort.Puzzle;

/// <summary>The pictures of the animals, each kind in a folder of its own.</summary>
public static class AnimalArt
{
    /// <summary>The sprite of an animal's folder by name, or none: the obstacle has no folder.</summary>
    public static Sprite? Find(ShapeID id, string spriteName) =>
        (int)id is >= 1 and < 1000 ? Assets.FindSprite($"animals/{id}/{spriteName}") : null;
}
