namespace PebbleSort.Engine;

public static class Raycast
{
    /// <summary>Fills the list with the nodes that take the pointer at a screen point, frontmost first.</summary>
    public static void All(Vector2 screenPoint, List<Node> hits) => Runtime.Current.Pointer.HitAll(screenPoint, hits);

    public static Node? Top(Vector2 screenPoint)
    {
        var hits = new List<Node>();
        All(screenPoint, hits);
        return hits.FirstOrDefault();
    }
}
