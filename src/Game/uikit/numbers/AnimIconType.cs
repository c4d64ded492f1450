namespace PebbleSort.UIKit;

/// <summary>What a counter counts; the energy counter writes its own text.</summary>
public enum AnimIconType
{
    Coin = 0,
    Manual = 1,
    Diamond = 2,
    GoldBrick = 3,
    MagicStick = 4,
}
