namespace PebbleSort.Services;

/// <summary>What kind of payer the player is.</summary>
public enum UserPurchaseType
{
    Guest = 0,
    HighAD = 1,
    HighInAppPurchase = 2,
}
