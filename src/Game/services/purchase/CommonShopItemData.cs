namespace Tallow.IAP;

/// <summary>One product of the store catalogue.</summary>
public sealed record CommonShopItemData(string StoreID, string Price, IAPProductType Type = IAPProductType.Consumable);
