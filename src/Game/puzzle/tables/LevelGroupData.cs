namespace PebbleSort.Puzzle;

/// <summary>What goes with a level: its name, its clock and its coins.</summary>
public sealed class LevelGroupData : IConfig
{
    /// <summary>The level number (in the daily tables, the daily level number).</summary>
    public int LevelId;

    /// <summary>Fills the tag "Txt{0}" that names the level.</summary>
    public int LevelName;

    /// <summary>Seconds on the clock at the start; 0 or less means no clock.</summary>
    public int TimeLimit;

    /// <summary>Coins: granted on a daily win, reported with a main-line win.</summary>
    public int Reward;

    public int ID => LevelId;
}
