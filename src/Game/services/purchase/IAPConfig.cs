namespace Tallow.IAP;

/// <summary>Rows that are bought outside any shop table.</summary>
public sealed class IAPConfig : ScriptableConfigGroup<IAPItemData, IAPConfig>;
