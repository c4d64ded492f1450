namespace PebbleSort.Puzzle;

/// <summary>The main line of numbered levels, in the variant that the remote switch chose at the first access.</summary>
public sealed class LevelDataConfig : ScriptableConfigGroup<LevelData, LevelDataConfig>
{
    /// <summary>The first level that can come up as a replay after the last one; the early ones teach.</summary>
    public const int FirstReplayLevel = 11;

    /// <summary>The level drawn for the replay in progress, -1 when none. Forgotten when the app quits.</summary>
    public int RandomLevel = -1;

    /// <summary>The main-line table. Every access goes through here, so the switch is read before the first load.</summary>
    public static LevelDataConfig InstanceAB => InstanceFor(RemoteLevelUseConfig());

    /// <summary>Reads the variant that the switch names now on a pool thread, for the first level to find it ready.</summary>
    public static void PrepareAB() => Prepare(SuffixFor(RemoteLevelUseConfig()));

    /// <summary>The largest level number of the table, 0 when it holds none.</summary>
    public int MaxLevel => All.Where(row => row is not null).Select(row => row.IntID).DefaultIfEmpty(0).Max();

    /// <summary>The table for a value of the switch: 2 or more names a variant, anything else the plain table.</summary>
    public static LevelDataConfig InstanceFor(int levelUseConfig) => SetInstanceAB(SuffixFor(levelUseConfig));

    public static string SuffixFor(int levelUseConfig) => levelUseConfig >= 2 ? levelUseConfig.Text() : "";

    /// <summary>The row to play for a main-line level number, which is normally the highest unlocked one.</summary>
    public LevelData? GetLevelData(int level) => GetLevelData(level, App.Instance.LevelModel.MaxPassLevel.Value);

    /// <param name="passed">The level after the last one won.</param>
    internal LevelData? GetLevelData(int level, int passed)
    {
        var max = MaxLevel;
        if (level >= max && level < passed)
        {
            // Past the last level the player replays a drawn one until it is won.
            if (RandomLevel == -1)
            {
                // A short table has no replay range of its own, so every level may come up.
                var first = max >= FirstReplayLevel ? FirstReplayLevel : 1;
                RandomLevel = Chance.Between(first, max + 1);
            }

            level = RandomLevel;
        }

        return GetConfigByID(level);
    }

    // The switch is saved under this key by the remote switches, with 1 as its default.
    private static int RemoteLevelUseConfig() => new PersistenceData<int>("RemoteControlSystem_LevelUseConfig", 1).Value;
}
