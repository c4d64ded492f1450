namespace PebbleSort.Core;

/// <summary>Some goods. For a map or a skin, the count is the id of the one that is given.</summary>
public sealed class RewardData
{
    public RewardData()
    {
    }

    public RewardData(int goodsID, int count) => (GoodsID, Count) = (goodsID, count);

    public int GoodsID { get; init; }
    public int Count { get; init; }

    /// <summary>The count to show.</summary>
    public int GetCount() => (GoodType)GoodsID is GoodType.Background or GoodType.AnimalSkin ? 1 : Count;
}
