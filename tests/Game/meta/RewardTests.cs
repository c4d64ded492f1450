/*
 * Checks what RewardClaimHandle.ClaimReward grants for each kind of goods, how the IapStatus
 * decides the category reported to analytics, and whether reward views show the counts they pay.
 * Claims run inside game.Do, and the results are read from the currency model, the skin and badge
 * systems and the recorded gameanalytics lines. The last test claims nothing: it opens three gift
 * dialogs in turn and uses ShowsEvery to compare each item's texts with the rewards in its data.
 */
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Meta;

public class RewardTests
{
    /// <summary>
    /// Only a purchase counts as IAP and only a free claim as Game; sharing and paying with coins
    /// fall under AD together with adverts.
    /// </summary>
    [Theory]
    [InlineData(IapStatus.CanBuy, "IAP")]
    [InlineData(IapStatus.Free, "Game")]
    [InlineData(IapStatus.CanWatch, "AD")]
    [InlineData(IapStatus.CanShare, "AD")]
    [InlineData(IapStatus.CanUseCoin, "AD")]
    public void CoinsAreReportedByTheWayTheyWereHad(IapStatus status, string itemType)
    {
        using var game = TestGame.AtHome();
        var coins = App.Instance.CurrencyModel.CoinNum;
        // RewardData takes the goods number first and the amount second, so (0, 100) is 100 coins.
        game.Do(() => RewardClaimHandle.ClaimReward(new RewardData(0, 100), "CoinShop", status));
        Assert.Equal(coins + 100, App.Instance.CurrencyModel.CoinNum);
        // Only the newest recorded line is compared, so a later report in the same claim would
        // break this check.
        Assert.Equal($"resource Source:Coin:{itemType}:Coin amount:100", Lines("gameanalytics")[^1]);
    }

    /// <summary>
    /// The categories differ from those for coins: a purchase is Buy, a share has its own name, and
    /// SoldAll is reported as Game, just like Free.
    /// </summary>
    [Theory]
    [InlineData(IapStatus.CanBuy, "Buy")]
    [InlineData(IapStatus.SoldAll, "Game")]
    [InlineData(IapStatus.CanWatch, "AD")]
    [InlineData(IapStatus.CanShare, "Share")]
    [InlineData(IapStatus.Free, "Game")]
    public void MagicSticksAreReportedByTheWayTheyWereHad(IapStatus status, string itemType)
    {
        using var game = TestGame.AtHome();
        game.Do(() => RewardClaimHandle.ClaimReward(new RewardData(9, 5), "MagicShop", status));
        // The total is compared directly, without a count taken before, so it relies on a new game
        // starting with no sticks.
        Assert.Equal(5, App.Instance.CurrencyModel.MagicStickNum);
        Assert.Equal($"resource Source:MagicStick:{itemType}:MagicStick amount:5", Lines("gameanalytics")[^1]);
    }

    [Fact]
    public void AListIsGrantedInOrderAndGoodsWithoutAnEffectGrantNothing()
    {
        using var game = TestGame.AtHome();
        var currency = App.Instance.CurrencyModel;
        var (coins, energy) = (currency.CoinNum, currency.ManualValue.Value);
        game.Do(() =>
        {
            // Goods 0, 1 and 2 account for the checked changes: 30 coins, 7 energy and 4 action
            // points. The other entries, including the number 42, must pass through without
            // throwing or altering those values.
            RewardClaimHandle.ClaimReward(
                [new(0, 30), new(1, 7), new(2, 4), new(3, 1), new(6, 1), new(7, 60), new(8, 2), new(42, 9)],
                "ChainGiftPack", IapStatus.Free);
            // An empty list is valid input and adds nothing to the totals checked below.
            RewardClaimHandle.ClaimReward([], "ChainGiftPack", IapStatus.Free);
        });

        Assert.Equal((coins + 30, energy + 7, 4), (currency.CoinNum, currency.ManualValue.Value, currency.ActionPoints.Value));
        Assert.False(App.Instance.Model.IsAdRemoved.Value);

        // Goods 4 removes the adverts. The list above leaves it out, which is why the flag was
        // still false there.
        game.Do(() => RewardClaimHandle.ClaimReward(new RewardData(4, 1), "RemoveAdDialog", IapStatus.CanBuy));
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
    }

    [Fact]
    public void AMapWonOutsideItsShopIsMarkedNewAndOneBoughtThereIsNot()
    {
        using var game = TestGame.AtHome();
        var dots = RedDotSystem.Instance;
        game.Do(() =>
        {
            // For goods 5 the second number is a map's id and for goods 10 a skin's id, not an
            // amount. Skin 301 therefore lights the badge of animal 3.
            RewardClaimHandle.ClaimReward(new RewardData(5, 3), "ChainGiftPack", IapStatus.Free);
            RewardClaimHandle.ClaimReward(new RewardData(5, 4), "MapShop", IapStatus.CanWatch);
            RewardClaimHandle.ClaimReward(new RewardData(10, 301), "LevelChest", IapStatus.Free);
        });

        Assert.Contains(3, SkinSystem.Instance.GetHaveMapSkin());
        Assert.Contains(4, SkinSystem.Instance.GetHaveMapSkin());
        Assert.Equal(1, dots.GetRedPointByString(RedDotSystem.GetNewMapRedDotKey(3))!.pointNum);
        Assert.Equal(0, dots.GetRedPointByString(RedDotSystem.GetNewMapRedDotKey(4))!.pointNum);
        Assert.Equal(1, dots.GetRedPointByString(RedDotSystem.GetAnimalRedDotKey(3))!.pointNum);

        // A map already owned is not granted again and lights nothing.
        game.Do(() =>
        {
            // The badge is put out first, because the 1 left by the earlier claim would otherwise
            // hide whether the repeated claim lit it again.
            dots.SetMapSkinRedDotKey(3, false);
            RewardClaimHandle.ClaimReward(new RewardData(5, 3), "ChainGiftPack", IapStatus.Free);
        });
        Assert.Equal(0, dots.GetRedPointByString(RedDotSystem.GetNewMapRedDotKey(3))!.pointNum);
    }
    [Fact]
    public void EveryDayCardTileAndStepShowsEachRewardItPaysWithItsCount()
    {
        using var game = TestGame.AtHome(level: 20);
        // The first-charge offer can already be open after this start, so it is closed before the
        // dialogs are opened one by one.
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        var gift = game.Open<FirstChargeDialog>();
        game.Inspect("first-charge-days");
        foreach (var day in gift.Node.GetAllBelow<FirstChargeItem>())
        {
            // Single also fails the test when a day has no row or more than one.
            ShowsEvery(day, FirstChargeConfig.Instance.All.Single(row => row.day == day.day).Rewards);
        }

        game.Do(gift.CloseDialog);
        var signIn = game.Open<SigninDialog>();
        foreach (var tile in signIn.Node.GetAllBelow<SignItem>())
        {
            ShowsEvery(tile, SigninInstance.Instance.GetConfigByID(tile.dayId)!.Rewards);
        }

        game.Do(signIn.CloseDialog);
        var chain = game.Open<ChainGiftPackDialog>();
        foreach (var step in chain.Node.GetAllBelow<ChainGiftPackItem>())
        {
            ShowsEvery(step, step.Data!.Rewards);
        }
    }

    // A count shows as a whole number of its own in one of the view's texts, whatever sign stands before it.
    private static void ShowsEvery(IHasNode view, List<RewardData> rewards)
    {
        var texts = TestGame.Texts(view);
        foreach (var reward in rewards)
        {
            // The digits must stand alone: for a count of 5, "x5" and "+5" match, while "50" and
            // "15" do not.
            Assert.True(
                texts.Any(text => System.Text.RegularExpressions.Regex.IsMatch(text, $@"(?<!\d){reward.GetCount()}(?!\d)")),
                $"{view.Node.Path} shows {string.Join(", ", texts)} but pays {reward.GetCount()} of goods {reward.GoodsID}");
        }
    }
}
