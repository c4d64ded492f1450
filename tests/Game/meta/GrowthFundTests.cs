/*
 * Checks the growth fund, where each chapter has one reward in each of three tiers, and a reward
 * opens once its chapter is reached and its tier is owned. The test claims through the dialog,
 * buys the second tier in the store, and restarts to see that purchase and claims were kept.
 */
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Meta;

public class GrowthFundTests
{
    private static ShopSystem Shop => App.GetSystem<ShopSystem>();

    [Fact]
    public void AReachedChapterOfAnOwnedTierIsClaimedOnceAndATierCanBeBought()
    {
        using var game = TestGame.AtHome(level: 25);
        var fund = game.Open<GrowthFundDialog>();
        game.Inspect("growth-fund");
        var chapter20 = fund.Chapters[1];
        Assert.Equal("CH.20", chapter20.ch.Text);
        // Level 25 has reached chapter 20, but only the first tier is owned, so the other two stay
        // locked.
        Assert.Equal((ClaimStatus.UnclaimedButUnlock, ClaimStatus.Lock, ClaimStatus.Lock),
            (chapter20.reward1.Status, chapter20.reward2.Status, chapter20.reward3.Status));
        Assert.Equal(ClaimStatus.Lock, fund.Chapters[2].reward1.Status);
        Assert.True(fund.Chapters[0].greenBarObj.Active);
        Assert.False(fund.Chapters[1].greenBarObj.Active);
        Assert.Equal(1, Shop.GrowthFundEnterDot);

        var coins = App.Instance.CurrencyModel.CoinNum;
        var reward = Shop.GrowthFundDataList[1].normalReward.Rewards[0].Count;
        game.Do(chapter20.reward1.ClickObj);
        // The second click must pay nothing, as the balance below allows for one reward.
        game.Do(chapter20.reward1.ClickObj);
        Assert.Equal((coins + reward, ClaimStatus.Claimed), (App.Instance.CurrencyModel.CoinNum, chapter20.reward1.Status));

        // The claimed coins fly to the counter, and touches wait for them.
        Assert.True(CoinFlyAnim.Instance.IsFlying);
        game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying);
        game.Tap(TestGame.Find(fund, "BtnBuyElites"));
        game.WaitUntil(() => Store.Sheet.IsShown);
        game.Tap(Store.Sheet.BuyButton);
        game.Frames(3);
        Assert.True(Shop.IsBuyElites);
        Assert.Equal(ClaimStatus.UnclaimedButUnlock, fund.Chapters[1].reward2.Status);
        Assert.True(TestGame.Find(fund, "ElitesOwned").Active);

        // These three are all that is left to claim in the two owned tiers. The locked third tier
        // must not keep the dot lit.
        game.Do(fund.Chapters[0].reward1.ClickObj);
        game.Do(fund.Chapters[0].reward2.ClickObj);
        game.Do(fund.Chapters[1].reward2.ClickObj);
        Assert.Equal(0, Shop.GrowthFundEnterDot);

        game.Restart();
        Assert.True(Shop.IsBuyElites);
        Assert.Equal(ClaimStatus.Claimed, Shop.GrowthFundDataList[1].GetStatus(GrowFundType.Elites));
        Assert.Equal(0, Shop.GrowthFundEnterDot);
    }
}
