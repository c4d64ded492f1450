namespace PebbleSort.Puzzle;

/// <summary>Names, clocks and coins of the main-line levels.</summary>
public sealed class LevelGroupConfig : ScriptableConfigGroup<LevelGroupData, LevelGroupConfig>
{
    /// <summary>The row of the highest unlocked level, or the last row; a replay plays with the last level's row.</summary>
    public LevelGroupData? GetLevelGroupData() => GetLevelGroupData(App.Instance.LevelModel.MaxUnlockLevel.Value);

    internal LevelGroupData? GetLevelGroupData(int level) => GroupRows.Find(this, level);
}

/// <summary>The lookup that both group tables share: the row of a level, else the row of the largest level.</summary>
internal static class GroupRows
{
    public static LevelGroupData? Find(ConfigRows<LevelGroupData> table, int level) =>
        table.TryGetConfigByID(level, out var row)
            ? row
            : table.All.Where(each => each is not null).MaxBy(each => each.LevelId);
}
