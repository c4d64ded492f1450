namespace PebbleSort.Meta;

/// <summary>A chest that fills with passed main-line levels.</summary>
public sealed class LevelChestData : IChestData
{
    public int Id;

    /// <summary>Passed levels this chest needs, counted from the previous chest.</summary>
    public int LevelNum;

    public Int2 Reward;

    public int Open;

    public int ID => Id;

    int IChestData.Units => LevelNum;

    Int2 IChestData.Reward => Reward;

    int IChestData.Open => Open;
}
