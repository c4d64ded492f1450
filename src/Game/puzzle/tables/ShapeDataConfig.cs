namespace PebbleSort.Puzzle;

/// <summary>The default mask of each kind of animal; pieces made in code copy it.</summary>
public sealed class ShapeDataConfig : ScriptableConfigGroup<ShapeData, ShapeDataConfig>;

public sealed class ShapeData : IConfig
{
    /// <summary>The <see cref="ShapeID"/> value.</summary>
    public int IntID { get; init; }

    /// <summary>Slots 1 to 36 of a 6 by 6 grid, row by row from the lower left; slot 16 is the pivot.</summary>
    public List<int> Shape { get; init; } = [];

    public int ID => IntID;
}
