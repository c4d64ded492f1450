namespace PebbleSort.Meta;

/// <summary>A chest that fills with collected animals.</summary>
public sealed class AnimalChestData : IChestData
{
    public int Id;

    /// <summary>Animals this chest needs, counted from the previous chest.</summary>
    public int AnimalNum;

    public Int2 Reward;

    public int Open;

    public int ID => Id;

    int IChestData.Units => AnimalNum;

    Int2 IChestData.Reward => Reward;

    int IChestData.Open => Open;
}
