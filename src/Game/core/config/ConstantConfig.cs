/*
 * Defines the table of tunable whole numbers and the names of its row ids. GlobalDef looks a row
 * up by such an id and returns its Value.
 */
namespace PebbleSort.Core;

public sealed class ConstantConfig : ScriptableConfigGroup<ConstantData, ConstantConfig>;

public sealed class ConstantData : IConfig
{
    public int IntID { get; init; }
    public int Value { get; init; }
    public string Desc { get; init; } = "";
    public List<int> ValueList { get; init; } = [];

    public int ID => IntID;
}

/// <summary>
/// Each number has to match the IntID of a row in the table. GlobalDef uses the row it finds
/// without a null check, so a missing one throws there.
/// </summary>
public static class ConstantIDDef
{
    public const int Manual_Max = 1;
    public const int Magic_Add_Time = 2;
    public const int Countdown_Flash_Time = 3;
    public const int Revival_Coins = 4;
    public const int Deduct_Strength = 5;
    public const int Star_Threshold = 6;
    public const int Tips_Use_Magic = 7;
    public const int Guide_Gives_Coins = 8;
    public const int Revival_Watch_AD = 9;
    public const int LevelChest_Threshold = 10;
    public const int AnimalChest_Threshold = 11;
}
