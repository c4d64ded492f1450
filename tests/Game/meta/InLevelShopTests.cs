/*
 * Covers what shop purchases do inside a level: skins and maps chosen at home, magic sticks bought
 * with coins or an advert, and the coin bar that accompanies the shops. The levels come from
 * Levels.TwoSmall, so the pieces on the board are known. Currency is set to exact amounts first,
 * because the prices and the shop detour are judged by what is left.
 */
using PebbleSort.Tests.Puzzle;
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Meta;

public class InLevelShopTests
{
    [Fact]
    public void TheSkinAndMapPutOnAtHomeDressTheNextLevel()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            App.Instance.LevelModel.NewAnimal.Value = "ID2";
            var skins = SkinSystem.Instance;
            skins.RewardAnimalSkin(201, SkinSystem.SkinShopSource);
            skins.CurrentUseSkinId[2].Value = 201;
            skins.RewardMapSkin(3, SkinSystem.MapShopSource);
            skins.CurrentUseMapId.Value = 3;
            TestGame.UseLevels(Levels.TwoSmall());
        });
        game.EnterLevel();
        // Skin 201 belongs to animal 2 and shows on the pieces as skinId 1. Map 3 lights the
        // background at index 3 and leaves the other five dark.
        Assert.Equal((1, 1), (game.Piece(0).skinId, game.Piece(1).skinId));
        Assert.Equal([false, false, false, true, false, false], GameStage.Instance.GameBgTrans.Select(background => background.Active));
    }

    [Fact]
    public void TheStickOfferSellsForAnAdvertOrCoinsAndSendsAShortPlayerToTheShop()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var currency = App.Instance.CurrencyModel;
        // With no coins at all, the buy press below must lead to the coin shop and add no stick.
        game.Do(() => currency.ConsumeCoin(currency.CoinNum, "", StaticModule.ItemType.Game));
        game.Tap(TestGame.View<InGamePlayingUI>().BtnTips);
        var offer = TestGame.View<BuyMagicDialog>();
        game.Wait(0.6);
        game.Inspect("stick-offer");

        game.Tap(offer.BuyButton);
        var shop = TestGame.View<InGameCoinShop>();
        Assert.True(shop.Node.Active);
        Assert.Equal(0, currency.MagicStickNum);
        game.Wait(0.6);
        game.Inspect("in-level-shop");
        game.Tap(TestGame.Find(shop, "BtnClose"));

        // 150 coins are exactly the price of three sticks, so the purchase must end at 0 coins and
        // 3 sticks.
        game.Do(() => currency.RewardCoin(150, "", StaticModule.ItemType.Game));
        game.Tap(offer.BuyButton);
        Assert.Equal((0, 3), (currency.CoinNum, currency.MagicStickNum));

        // The sticks fly to the counters first, and touches wait for them, as a player does.
        game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying);
        game.WaitUntil(ADMudule.IsRewardedAdReady);
        game.Tap(offer.AdvertButton);
        game.WaitUntil(() => Ads.Panels.IsShowingAdvert);
        // The continue button is pressed only after the advert has run for 5.2 seconds; the reward
        // is counted once its panel has gone.
        game.Wait(5.2);
        game.Tap(Ads.Panels.ContinueButton);
        game.WaitUntil(() => !Ads.Panels.IsShowingAdvert);
        game.Frames(3);
        Assert.Equal(4, currency.MagicStickNum);
        // The level must stay paused, because the offer is still open after the advert.
        Assert.Equal(InGameState.Pause, TestGame.InGame.StateModel.CurrentState);
        Assert.Equal(["2"], TestGame.Texts(offer.AdvertButton));
    }
    [Theory]
    [InlineData("stick offer")]
    [InlineData("coin shop over the lose panel")]
    public void TheCoinBarGoesWithAShopClosedAsItOpens(string shop)
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var currency = App.Instance.CurrencyModel;
        // The tips button opens the offer only when no stick is left, so the stock is emptied
        // first.
        game.Do(() => currency.ConsumeMagicStick(currency.MagicStickNum, ""));
        var bar = TestGame.View<InGameCurrency>();
        if (shop == "stick offer")
        {
            game.Tap(TestGame.View<InGamePlayingUI>().BtnTips);
            // The close comes 0.2 seconds after opening, sooner than the 0.6 seconds other tests
            // allow for settling, so it falls while the shop may still be appearing. The bar must
            // not be left behind.
            game.Wait(0.2);
            game.Tap(TestGame.Find(TestGame.View<BuyMagicDialog>(), "BtnClose"));
        }
        else
        {
            game.Do(() => TestGame.View<InGameCoinShop>().ShowDialog(false));
            game.Wait(0.2);
            game.Tap(TestGame.Find(TestGame.View<InGameCoinShop>(), "BtnClose"));
        }

        game.Wait(1);
        Assert.False(bar.Node.Active);
    }
}
