/*
 * Switches on each reward's GoodsID and books it with the currency model, the app's model or
 * SkinSystem. The list overload only loops and calls the single overload, so a change to one kind
 * of goods belongs in the switch. A GoodsID without a case passes through with no effect.
 */
namespace PebbleSort.Meta;

/// <summary>
/// Turns rewards into saved state. The status by which the row was had tells whether coins and sticks count as
/// bought, earned by an advert, shared or free.
/// </summary>
public static class RewardClaimHandle
{
    /// <summary>
    /// The list must not be null, since foreach would throw; an empty one pays nothing.
    /// </summary>
    public static void ClaimReward(IEnumerable<RewardData> rewards, string source, IapStatus status)
    {
        foreach (var reward in rewards)
        {
            ClaimReward(reward, source, status);
        }
    }

    public static void ClaimReward(RewardData reward, string source, IapStatus status)
    {
        var app = App.Instance;
        switch ((GoodType)reward.GoodsID)
        {
            case GoodType.Coin when status == IapStatus.CanBuy:
                app.CurrencyModel.PurchaseAddCoin(reward.Count, source);
                break;
            case GoodType.Coin:
                // Reached with any status but CanBuy: Free goes down as Game and the rest, such as
                // CanWatch or CanUseCoin, as AD.
                app.CurrencyModel.RewardCoin(reward.Count, source,
                    status == IapStatus.Free ? StaticModule.ItemType.Game : StaticModule.ItemType.AD);
                break;
            case GoodType.Manual:
                app.CurrencyModel.AddManual(reward.Count, StaticModule.ItemType.Game);
                break;
            case GoodType.ActionPoints:
                app.CurrencyModel.AddActionPoints(reward.Count);
                break;
            case GoodType.RemoveAD:
                app.Model.SetAdRemoved();
                break;
            case GoodType.Background:
                // Count carries the map's id here, and the skin's id below, so it must not be
                // added up or doubled.
                SkinSystem.Instance.RewardMapSkin(reward.Count, source);
                break;
            case GoodType.MagicStick:
                app.CurrencyModel.RewardMagicStick(reward.Count, source, status switch
                {
                    IapStatus.CanBuy => StaticModule.ItemType.Buy,
                    IapStatus.CanWatch => StaticModule.ItemType.AD,
                    IapStatus.CanShare => StaticModule.ItemType.Share,
                    _ => StaticModule.ItemType.Game,
                });
                break;
            case GoodType.AnimalSkin:
                SkinSystem.Instance.RewardAnimalSkin(reward.Count, source);
                break;
        }
    }
}
