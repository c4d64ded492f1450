namespace PebbleSort.Meta;

/// <summary>The three days of gifts that the first store purchase unlocks.</summary>
public sealed class FirstChargeConfig : ScriptableConfigGroup<FirstRechargeIAP, FirstChargeConfig>;

/// <summary>The gift of one day, taken for nothing once its day has come.</summary>
public sealed class FirstRechargeIAP : CanWatchAdIap
{
    /// <summary>1 to 3.</summary>
    public int day { get; init; }

    public override IapStatus GetSkinBuyState()
    {
        var shop = App.GetSystem<ShopSystem>();
        var current = shop.FirstRechargeReceivedDay.Value;
        return App.Instance.Model.PurchaseTime.Value == 0 ? IapStatus.Lock
            : day < current ? IapStatus.SoldAll
            : day == current ? shop.FirstRechargeReceivedCanGet.Value ? IapStatus.Free : IapStatus.SoldAll
            : IapStatus.Lock;
    }

    public override void BuySuccess()
    {
        base.BuySuccess();
        App.GetSystem<ShopSystem>().FirstRechargeReceivedCanGet.Value = false;
    }
}
