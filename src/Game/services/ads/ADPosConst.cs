namespace PebbleSort.Services;

/// <summary>Names of the places that ask for adverts; each equals its own name.</summary>
public static class ADPosConst
{
    public const string ShopWatchAD = "ShopWatchAD";
    public const string WinTriple = "WinTriple";
    public const string GetManual = "GetManual";
    public const string StoreGetGold = "StoreGetGold";
    public const string Revive = "Revive";
    public const string SubLevelChange = "SubLevelChange";
    public const string DoubleChest = "DoubleChest";
    public const string MoneyWallet = "MoneyWallet";
    public const string ChallengePast = "ChallengePast";
}
