/*
 * Keeps purchase and advert facts in saved values, beside plain counters that start at zero with
 * each new model. PlusPurchaseTime counts a purchase and announces the one that brings the count
 * to 1. Advert removal is a separate flag, which GetPurchaseTimeExcludeRemoveAD sets against that
 * count.
 */
namespace PebbleSort.Core;

/// <summary>Saved facts about the installation: advert removal, purchases and the first start.</summary>
public sealed class AppModel
{
    public PersistenceData<bool> IsAdRemoved { get; } = new("AppModel_IsAdRemoved", false);

    /// <summary>The number of completed store purchases.</summary>
    public PersistenceData<int> PurchaseTime { get; } = new("AppModel_PurchaseTime", 0);

    /// <summary>
    /// The key is built once, with the model, so a run that passes midnight keeps the counter it
    /// started with.
    /// </summary>
    public PersistenceData<int> WatchTripleCoinTime { get; } =
        new($"WatchTripleCoinTime_{DataFormater.GetDayTimeStamp(Clock.Now).Text()}", 0);

    public PersistenceData<bool> IsHighValuePlayer { get; } = new("AppModel_IsHighValuePlayer", false);
    public int FirstStartGameTimestamp { get; } = PlayerDataStorage.GetFirstStartGameTimestamp();
    public int DailyPassStage { get; set; }
    public int BackHomeCount { get; set; }

    public void PlusPurchaseTime()
    {
        if (++PurchaseTime.Value == 1)
        {
            // Goes through App.Instance, so it cannot run until the App constructor has returned.
            App.GetSystem<ShopSystem>().OnFirstPurchase();
            EventDispatcher.instance.DispatchEvent(AppEventType.FirstCharge);
        }
    }

    public void SetAdRemoved()
    {
        IsAdRemoved.Value = true;
        TalProfile.Set(TalProfileConst.ADRemoved, true);
        ADMudule.HideBanner();
    }

    /// <summary>Days since the first start, with the fraction.</summary>
    public double GetCurrentDay() => (Clock.Now - DataFormater.ConvertTimeStampToDateTime(FirstStartGameTimestamp)).TotalDays;

    /// <summary>
    /// With 3 purchases and the adverts removed this gives 2.
    /// </summary>
    public int GetPurchaseTimeExcludeRemoveAD() => PurchaseTime.Value - (IsAdRemoved.Value ? 1 : 0);

    /// <summary>The first purchasable row whose first reward removes the adverts.</summary>
    public IAPItemData? GetRemoveADProduct()
    {
        var goods = GoodsConfig.Instance;
        // Only the first reward is looked at; a row without rewards, or whose goods ID is unknown,
        // is passed over.
        var row = IAPConfig.Instance.All.FirstOrDefault(row => row.Rewards.FirstOrDefault() is { } first
            && goods.TryGetConfigByID(first.GoodsID, out var kind) && kind.Type == GoodType.RemoveAD);
        if (row is null)
        {
            Log.Warning("Not found RemoveAD product.");
        }

        return row;
    }
}
