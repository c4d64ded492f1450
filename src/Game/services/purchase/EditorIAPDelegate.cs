/*
 * Answers purchases without a store: a WatchAD row gets its result from the rewarded advert, while
 * other purchases complete with true before the call returns.
 */
namespace Tallow.IAP;

/// <summary>Purchases that always succeed, for a developer's build. Not installed.</summary>
public sealed class EditorIAPDelegate : IAP
{
    public void Purchase(IAPItemData data, Action<bool> onCompleted)
    {
        if (data.ItemType == ShopItemType.WatchAD)
        {
            ADMudule.ShowRewardedAd(ADPosConst.ShopWatchAD, onCompleted);
            return;
        }

        onCompleted(true);
        // A price of 0 still shows the success toast; a negative one does not.
        if (data.Price >= 0)
        {
            FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag("iap_success"));
        }
    }

    public void Purchase(string storeId, Action<bool> onCompleted) => onCompleted(true);

    public string GetLocalPriceStr(string productId, string originPrice) => originPrice;

    public void RestoreTransactions() => LDebug.Log("Do Restore transaction in Editor");
}
