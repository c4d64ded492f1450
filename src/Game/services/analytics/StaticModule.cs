namespace PebbleSort.Services;

/// <summary>The analytics front that every feature reports through.</summary>
public static partial class StaticModule
{
    public enum Currency
    {
        Coin = 0,
        Manual = 1,
        MagicStick = 2,
    }

    /// <summary>Where a gain came from, or what a spend was for.</summary>
    public enum ItemType
    {
        Game = 0,
        AD = 1,
        Buy = 2,
        IAP = 3,
        Share = 4,
    }
}
