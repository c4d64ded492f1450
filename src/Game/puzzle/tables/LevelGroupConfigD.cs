namespace PebbleSort.Puzzle;

/// <summary>Names, clocks and coins of the daily levels.</summary>
public sealed class LevelGroupConfigD : ScriptableConfigGroup<LevelGroupData, LevelGroupConfigD>
{
    /// <summary>The row of a daily level number, else the row of the largest one.</summary>
    public LevelGroupData? GetLevelGroupData(int id) => GroupRows.Find(this, id);
}
