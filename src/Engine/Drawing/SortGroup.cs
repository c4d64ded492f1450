namespace PebbleSort.Engine;

/// <summary>Sorts the world visuals below it as one; their own orders then count only among themselves.</summary>
public sealed class SortGroup : Component
{
    public int SortingOrder { get; set; }
}
