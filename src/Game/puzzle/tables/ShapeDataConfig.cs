namespace PebbleSort.Puzzle;

/// <summary>The mask of each kind of animal.</summary>
public sealed class ShapeDataConfig : ScriptableConfigGroup<ShapeData, ShapeDataConfig>;

public sealed class ShapeData : IConfig
{
    public int IntID { get; init; }

    /// <summary>Slots 1 to 36 of a 6 by 6 grid, row by row from the lower left.</summary>
    public List<int> Shape { get; init; } = [];

    public int ID => IntID;
}
