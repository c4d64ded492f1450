/*
 * Pays out rewards by switching on each one's GoodsID and passing its count to the currency model,
 * the app's model or the collection held in Skins. The list overload hands its rewards one by one
 * to the single overload, which does the work. Skins has to be set before a map or skin reward
 * comes in, since otherwise only a warning is logged. Goods without a case change nothing.
 */
namespace PebbleSort.Meta;

/// <summary>
/// The one place where a reward becomes saved state. The way the offer was had decides how coins and magic
/// sticks are reported: bought, won by an advert, shared or free.
/// </summary>
public static class RewardClaimHandle
{
    private static readonly PerRun<ISkinRewards?> _skins = new();

    /// <summary>The collection that keeps won maps and skins; set when it starts.</summary>
    public static ISkinRewards? Skins { get => _skins.Value; set => _skins.Value = value; }

    public static void ClaimReward(IEnumerable<RewardData>? rewards, string source, IapStatus status)
    {
        // A null list counts as an empty one.
        foreach (var reward in rewards ?? [])
        {
            ClaimReward(reward, source, status);
        }
    }

    public static void ClaimReward(RewardData reward, string source, IapStatus status)
    {
        var currency = App.Instance.CurrencyModel;
        switch ((GoodType)reward.GoodsID)
        {
            // The guarded case takes bought coins first, so the plain Coin case below sees only
            // the other statuses.
            case GoodType.Coin when status == IapStatus.CanBuy:
                currency.PurchaseAddCoin(reward.Count, source);
                break;
            case GoodType.Coin:
                // Free is reported as Game; any other status that gets here, CanShare and
                // CanUseCoin included, counts as AD.
                currency.RewardCoin(reward.Count, source, status == IapStatus.Free ? StaticModule.ItemType.Game : StaticModule.ItemType.AD);
                break;
            case GoodType.Manual:
                currency.AddManual(reward.Count, StaticModule.ItemType.Game);
                break;
            case GoodType.ActionPoints:
                currency.AddActionPoints(reward.Count);
                break;
            case GoodType.RemoveAD:
                App.Instance.Model.SetAdRemoved();
                ADMudule.HideBanner();
                break;
            case GoodType.Background:
                // For maps and skins Count is not an amount but the id: a count of 12 rewards map
                // 12.
                SkinsOrWarn(reward)?.RewardMapSkin(reward.Count, source);
                break;
            case GoodType.MagicStick:
                currency.RewardMagicStick(reward.Count, source, MagicStickItemType(status));
                break;
            case GoodType.AnimalSkin:
                SkinsOrWarn(reward)?.RewardAnimalSkin(reward.Count, source);
                break;
        }
    }

    private static StaticModule.ItemType MagicStickItemType(IapStatus status) => status switch
    {
        IapStatus.CanBuy => StaticModule.ItemType.Buy,
        IapStatus.CanWatch => StaticModule.ItemType.AD,
        IapStatus.CanShare => StaticModule.ItemType.Share,
        _ => StaticModule.ItemType.Game,
    };

    private static ISkinRewards? SkinsOrWarn(RewardData reward)
    {
        if (Skins is null)
        {
            Log.Warning($"No collection keeps goods {reward.GoodsID} ({reward.Count}).");
        }

        return Skins;
    }
}
