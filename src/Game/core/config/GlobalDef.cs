namespace PebbleSort.Core;

/// <summary>The fixed geometry of board and pieces, and the values that designers tune in the constants table.</summary>
public static class GlobalDef
{
    public const int ROW_COUNT = 8;
    public const int COLUM_COUNT = 8;
    public const float CELL_SIZE = 1.06f;
    public const float CELL_OFFX = 0.15f;
    public const float CELL_OFFY = 0.26f;
    public const int CELL_CENTRE = 16;
    public const int CELL_COUNT = 6;
    public const int CELL_ROW = 3;
    public const float CELL_DISTANCE = 1.8f;
    public const float CELL_TRANSFORM = 100;

    /// <summary>The energy at which recovery stops.</summary>
    public static int MANUAL_MAX => Read(ConstantIDDef.Manual_Max);

    /// <summary>Seconds that a revive adds.</summary>
    public static int INGAME_ADD_TIME => Read(ConstantIDDef.Magic_Add_Time);

    /// <summary>Seconds of the lose panel's countdown.</summary>
    public static int INGAME_DOWN_TIME => Read(ConstantIDDef.Countdown_Flash_Time);

    /// <summary>Coins that a revive costs.</summary>
    public static int INGAME_ADD_COIN => Read(ConstantIDDef.Revival_Coins);

    /// <summary>Energy that a level costs.</summary>
    public static int INGAME_MANUAL => Read(ConstantIDDef.Deduct_Strength);

    /// <summary>Levels to a star.</summary>
    public static int INGAME_LEVEL_STAR => Read(ConstantIDDef.Star_Threshold);

    /// <summary>Magic sticks that a hint costs.</summary>
    public static int INGAME_MAGICSTICK => Read(ConstantIDDef.Tips_Use_Magic);

    /// <summary>The coins of a new player.</summary>
    public static int INGAME_GET_COIN => Read(ConstantIDDef.Guide_Gives_Coins);

    /// <summary>Revives by advert that one level allows.</summary>
    public static int INGAME_RESURRECTION => Read(ConstantIDDef.Revival_Watch_AD);

    private static int Read(int id) => ConstantConfig.Instance.GetConfigByID(id)!.Value;
}
