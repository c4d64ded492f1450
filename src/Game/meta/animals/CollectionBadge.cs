namespace PebbleSort.Meta;

/// <summary>The blinking red dot of one tile of the collection or the maps, pointed at its path once the tile knows its item.</summary>
public static class CollectionBadge
{
    /// <summary>A dot that belongs to no path yet, and so is hidden.</summary>
    public static RedDotAnimationItem Build(out Node node)
    {
        node = HomeScene.Badge(AppriseType.None);
        node.Active = false;
        return node.Get<RedDotAnimationItem>()!;
    }
}
