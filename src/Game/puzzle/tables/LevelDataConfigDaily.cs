namespace PebbleSort.Puzzle;

/// <summary>The levels of the daily challenge.</summary>
public sealed class LevelDataConfigDaily : ScriptableConfigGroup<LevelData, LevelDataConfigDaily>
{
    /// <summary>The daily level drawn for today's challenge, -1 when none. Forgotten when the app quits.</summary>
    public int RandomLevelD = -1;

    /// <summary>The daily level to play: drawn once, then the same one until it is won.</summary>
    public LevelData? GetLevelData()
    {
        if (RandomLevelD == -1)
        {
            var max = All.Where(row => row is not null).Select(row => row.IntID).DefaultIfEmpty(0).Max();
            RandomLevelD = Chance.Between(1, max + 1);
        }

        return GetConfigByID(RandomLevelD);
    }
}
