namespace PebbleSort.Meta;

/// <summary>
/// Grants the free rewards of chests and sign-in days: coins, energy, action points and magic sticks. Other goods
/// go through the shop's reward service, which this does not stand in for.
/// </summary>
internal static class FreeRewards
{
    /// <returns>The rewards that were granted.</returns>
    public static List<RewardData> Grant(IEnumerable<RewardData> rewards, string source)
    {
        var currency = App.Instance.CurrencyModel;
        var granted = new List<RewardData>();
        foreach (var reward in rewards.Where(reward => reward.Count > 0))
        {
            switch ((GoodType)reward.GoodsID)
            {
                case GoodType.Coin:
                    currency.RewardCoin(reward.Count, source, StaticModule.ItemType.Game);
                    break;
                case GoodType.Manual:
                    currency.AddManual(reward.Count, StaticModule.ItemType.Game);
                    break;
                case GoodType.ActionPoints:
                    currency.AddActionPoints(reward.Count);
                    break;
                case GoodType.MagicStick:
                    currency.RewardMagicStick(reward.Count, source, StaticModule.ItemType.Game);
                    break;
                default:
                    LDebug.LogError("Rewards", $"{source} cannot grant goods {reward.GoodsID.Text()}.");
                    continue;
            }

            granted.Add(reward);
        }

        return granted;
    }
}
