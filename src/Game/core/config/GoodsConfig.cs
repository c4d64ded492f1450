/*
 * Defines the goods table: the kinds of goods and the row that describes one, found by its IntID.
 */
namespace PebbleSort.Core;

/// <summary>The kinds of goods. A goods id is the number of its kind.</summary>
public enum GoodType
{
    /// <summary>
    /// The numbers serve as ids in data, as where RewardData casts its GoodsID to this enum, so
    /// renumbering a kind changes what existing rewards give.
    /// </summary>
    Coin = 0,
    Manual = 1,
    ActionPoints = 2,
    Powerup = 3,
    RemoveAD = 4,
    Background = 5,
    Tile = 6,
    Manual_Time = 7,
    GoldBrick = 8,
    MagicStick = 9,
    AnimalSkin = 10,
}

public sealed class GoodsConfig : ScriptableConfigGroup<GoodsData, GoodsConfig>;

public sealed class GoodsData : IConfig
{
    public string Name { get; init; } = "";
    public string NameTag { get; init; } = "";
    public int IntID { get; init; }
    public GoodType Type { get; init; }
    public Sprite? Icon { get; init; }
    public string Remark { get; init; } = "";
    public int ConnectID { get; init; }

    /// <summary>Minutes; -1 is unlimited.</summary>
    public int LimitTime { get; init; } = -1;

    public bool IsDefaultUnlock { get; init; }

    public int ID => IntID;

    /// <summary>
    /// 5 minutes give 300, but the unlimited -1 gives -60, so test for a negative value before
    /// using the result as a duration.
    /// </summary>
    public int GetLimitTimeSecond() => LimitTime * 60;
}
