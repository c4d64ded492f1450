/*
 * Checks the coin and magic shop: the IapStatus a row offers for its counters, what a purchase
 * pays, how failures are told to the player, and how shop, card and gift dialogs raise the top
 * bar. The rule tests build CanWatchAdIap rows by hand and pass them through Counted. The others
 * open real dialogs, finding a row's view with Item and its data with Row. Purchases that go
 * through mostly use BuyInStore, which waits for flying rewards, taps the price and confirms the
 * store's sheet.
 */
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Meta;

public class ShopTests
{
    private static ShopSystem Shop => App.GetSystem<ShopSystem>();

    /// <summary>
    /// The shop draws from this same row data, so a counter changed through it before the dialog
    /// opens decides which button the row shows.
    /// </summary>
    private static CoinShopDataBase Row(int id) => CoinShopConfig.Instance.GetConfigByID(id)!;

    [Fact]
    public void TheCommonBuyRuleFollowsTheCounters()
    {
        using var game = TestGame.AtHome();
        var results = new List<IapStatus>();
        game.Do(() =>
        {
            // Every row here needs an id of its own, because Counted builds the counter names from
            // it. With a limit of 1, this row can be bought at a count of 0 and is sold out at 1.
            var store = Counted(new CanWatchAdIap { IntID = 901, ItemType = ShopItemType.Cash, Price = 1.99f, LimitPurchaseTime = 1 });
            var free = Counted(new CanWatchAdIap { IntID = 902, ItemType = ShopItemType.Cash, Price = 0, LimitPurchaseTime = 3 });
            var adverts = Counted(new CanWatchAdIap { IntID = 903, ItemType = ShopItemType.WatchManyAD, maxWatchADCount = 3 });
            var locked = Counted(new CanWatchAdIap { IntID = 904, ItemType = ShopItemType.Lock });
            Assert.Equal(IapStatus.CanBuy, store.GetSkinBuyState());
            store.storeBuyCount!.Value = 1;
            Assert.Equal(IapStatus.SoldAll, store.GetSkinBuyState());

            // The callback gets the state after the purchase has been counted. With a limit of 3,
            // counts 1 and 2 still give Free and count 3 gives SoldAll, although the third
            // purchase itself went through.
            for (var i = 0; i < 3; i++)
            {
                free.BuyTishObj(results.Add);
            }

            Assert.Equal([IapStatus.Free, IapStatus.Free, IapStatus.SoldAll], results);
            Assert.Equal(IapStatus.SoldAll, free.GetSkinBuyState());

            // At 2 of 3 adverts the row can still be watched and no reward is due. WatchAdSuccess
            // counts the third, which sells the row out and makes IsLastWatchAdToReward true, so
            // that method is meant to be read after the advert is counted.
            adverts.watchADCount!.Value = 2;
            Assert.Equal((IapStatus.CanWatch, false), (adverts.GetSkinBuyState(), adverts.IsLastWatchAdToReward()));
            adverts.WatchAdSuccess();
            Assert.Equal((IapStatus.SoldAll, true), (adverts.GetSkinBuyState(), adverts.IsLastWatchAdToReward()));

            results.Clear();
            // The list was emptied just before, so its staying empty shows that a locked row does
            // not call back at all.
            locked.BuyTishObj(results.Add);
            Assert.Empty(results);
        });
    }

    [Fact]
    public void ACoinRowWantsEnoughCoinsAndOtherwiseGivesTheToast()
    {
        using var game = TestGame.AtHome();
        var results = new List<IapStatus>();
        game.Do(() =>
        {
            var row = Counted(new CanWatchAdIap { IntID = 905, ItemType = ShopItemType.Coin, Price = 50, LimitPurchaseTime = 5 });
            var coins = App.Instance.CurrencyModel;
            // Spending the whole balance first makes the next amount exact, whatever the game
            // started with: 49 coins, one short of the price of 50.
            coins.ConsumeCoin(coins.CoinNum, "", StaticModule.ItemType.Game);
            coins.RewardCoin(49, "", StaticModule.ItemType.Game);
            row.BuyTishObj(results.Add);
            // A refused purchase must take no coins and leave the counter at 0, so it does not use
            // up one of the 5 allowed.
            Assert.Equal((49, 0), (coins.CoinNum, row.storeBuyCount!.Value));
            Assert.Equal(LocalizationManager.Instance.GetTextByTag("coin_notenough"), FloatingWindow.Instance.Text);

            // One more coin makes exactly 50. The purchase must go through at equality and leave
            // 0.
            coins.RewardCoin(1, "", StaticModule.ItemType.Game);
            row.BuyTishObj(results.Add);
            Assert.Equal((0, 1), (coins.CoinNum, row.storeBuyCount.Value));
        });
        // Two presses but one entry: the refused one showed the toast and did not call back.
        Assert.Equal([IapStatus.CanUseCoin], results);
    }

    [Fact]
    public void TheFreeRowIsTakenOnceADayAndTurnsIntoAnAdvertRow()
    {
        using var game = TestGame.AtHome();
        var shop = game.Open<CoinShopDialog>();
        game.Inspect("coin-shop");
        // The button is looked up once and tapped twice. The first tap turns the row into an
        // advert row, so the second tap on the old button must not pay again: the gain is 50, not
        // 100.
        var first = TestGame.Find(Item(shop, 1), "BtnFree");
        // The entrance dot stands at 1 while the free row is waiting and drops to 0 once it has
        // been taken.
        Assert.Equal(1, Shop.ShopEnterDot);

        var coins = App.Instance.CurrencyModel.CoinNum;
        game.Tap(first);
        game.Tap(first);
        game.Frames(2);
        Assert.Equal(coins + 50, App.Instance.CurrencyModel.CoinNum);
        Assert.Equal((IapStatus.CanWatch, 0), (Row(1).coinShopIap.GetSkinBuyState(), Shop.ShopEnterDot));
        Assert.Contains("5", TestGame.Texts(TestGame.Find(Item(shop, 1), "BtnAd")));

        // The counters stay above the shop's shade while it is open, and go back when it closes.
        var topBar = TestGame.Find("Home/TopBar").Get<Canvas>()!;
        Assert.Equal(shop.Order + 1, topBar.SortingOrder);
        game.Do(shop.CloseDialog);
        game.Wait(0.2);
        Assert.Equal(TopBarUI.HudOrder, topBar.SortingOrder);

        // Restarting a day later must bring back both the free row and its dot, so the count of
        // free takings may not outlast the day.
        game.Restart(TimeSpan.FromDays(1));
        game.Wait(1.5);
        Assert.Equal((IapStatus.Free, 1), (Row(1).coinShopIap.GetSkinBuyState(), Shop.ShopEnterDot));
    }

    [Fact]
    public void TheFirstStorePurchaseOfARowDoublesItsOwnGoodsAndGrantsTheRest()
    {
        using var game = TestGame.AtHome(prepare: static _ => TestGame.Save("AppLevelModel_GuideGroup", 99));
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        // The magic shop is the same CoinShopDialog opened in another way, so Item finds its rows
        // just as in the coin shop.
        game.Do(() => TestGame.Dialog<CoinShopDialog>().ShowMagicShop());
        game.Wait(0.6);
        var shop = TestGame.Dialog<CoinShopDialog>();
        game.Inspect("magic-shop");
        var sticks = App.Instance.CurrencyModel.MagicStickNum;
        var stickRow = Row(7).coinShopIap;

        BuyInStore(game, () => Item(shop, 7).Node, "BtnPrice");
        // The first purchase pays twice the row's count and the second pays it once. Both are
        // measured from the same starting number, hence 2 times here and 3 times below.
        Assert.Equal(sticks + 2 * stickRow.Rewards[0].Count, App.Instance.CurrencyModel.MagicStickNum);

        BuyInStore(game, () => Item(shop, 7).Node, "BtnPrice");
        Assert.Equal(sticks + 3 * stickRow.Rewards[0].Count, App.Instance.CurrencyModel.MagicStickNum);
    }

    [Fact]
    public void TheStoreSheetNamesWhatThePurchasePaysAsTheRowShowsIt()
    {
        using var game = TestGame.AtHome(prepare: static _ => TestGame.Save("AppLevelModel_GuideGroup", 99));
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        var shop = game.Open<CoinShopDialog>();
        var badge = TestGame.Find(Item(shop, 3), "Double");
        var coins = App.Instance.CurrencyModel.CoinNum;
        // Opens the store's sheet and returns its second text, the product's name, so it depends
        // on the order of the texts there. The sheet is left open: the caller has to confirm it
        // and wait until it is gone before calling again.
        string SheetName()
        {
            // This condition also holds when the scene has no CoinFlyAnim, so the wait ends at
            // once instead of failing on null.
            game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
            game.Tap(TestGame.Find(Item(shop, 3), "BtnPrice"));
            game.WaitUntil(() => Store.Sheet.IsShown);
            return TestGame.Texts(Store.Sheet)[1];
        }

        // Never bought: the row shows its 100 coins doubled, and the sheet names the 200 that it pays.
        Assert.True(badge.IsShown);
        Assert.Equal("200 coins", SheetName());
        game.Tap(Store.Sheet.BuyButton);
        game.WaitUntil(() => !Store.Sheet.IsShown);
        game.Frames(3);
        Assert.Equal(coins + 200, App.Instance.CurrencyModel.CoinNum);

        // The badge and the sheet must change together: after the first purchase the badge is gone
        // and the sheet names the plain 100.
        Assert.False(badge.IsShown);
        Assert.Equal("100 coins", SheetName());
        game.Tap(Store.Sheet.BuyButton);
        game.WaitUntil(() => !Store.Sheet.IsShown);
        game.Frames(3);
        // 200 from the doubled purchase and 100 from the plain one, both counted from the balance
        // at the start.
        Assert.Equal(coins + 300, App.Instance.CurrencyModel.CoinNum);
    }

    [Fact]
    public void TheCardsClaimsLandOnCountersAboveTheCardsShade()
    {
        using var game = TestGame.AtHome(level: 20, prepare: static _ => TestGame.Save("AppLevelModel_GuideGroup", 99));
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        var bar = SceneElementManager.Instance.Resolve<Home>()!.topUI.canvas!;
        var cards = game.Open<MonthCardDialog>();
        var forever = cards.Cards.Single(card => card.cardType == WeekMonthCardType.Forever);
        BuyInStore(game, () => forever.Node, "BtnBuy");
        // Read after the card has been bought, so that only the daily claim can explain the rise
        // checked below.
        var coins = App.Instance.CurrencyModel.CoinNum;
        game.Tap(TestGame.Find(TestGame.Find(forever, "card_daily"), "BtnClaim"));
        // The wait is for the flight to begin, so that the bar's place is checked while the icons
        // are still on their way.
        game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is { IsFlying: true });
        Assert.Equal((cards.Order + 1, SortingLayers.UI), (bar.SortingOrder, bar.SortingLayer));
        Assert.True(TestGame.Find("Home/TopBar/Coin").IsShown);
        game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
        Assert.True(App.Instance.CurrencyModel.CoinNum > coins);

        // The energy dialog opened over the cards and closed again leaves the bar above the cards.
        game.Tap(TestGame.Find("Home/TopBar/Manual/BtnAdd"));
        game.Wait(seconds: 0.4);
        game.Do(TestGame.Dialog<BuyManualDialog>().CloseDialog);
        game.Wait(0.2);
        Assert.Equal(cards.Order + 1, bar.SortingOrder);
        game.Do(cards.CloseDialog);
        game.Wait(0.2);
        Assert.Equal(TopBarUI.HudOrder, bar.SortingOrder);
    }

    // The home dialogs whose gifts fly to the top bar's counters show the bar above their shade while open.
    [Theory]
    [InlineData(nameof(SigninDialog))]
    [InlineData(nameof(ChainGiftPackDialog))]
    [InlineData(nameof(FirstChargeDialog))]
    public void TheGiftDialogsShowTheTopBarAboveTheirShade(string kind)
    {
        using var game = TestGame.AtHome(level: 20, prepare: static _ => TestGame.Save("AppLevelModel_GuideGroup", 99));
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        var bar = SceneElementManager.Instance.Resolve<Home>()!.topUI.canvas!;
        // The last arm catches every other name, so a dialog added to the cases above without its
        // own arm would silently test FirstChargeDialog again.
        Dialog dialog = kind switch
        {
            nameof(SigninDialog) => TestGame.Dialog<SigninDialog>(),
            nameof(ChainGiftPackDialog) => TestGame.Dialog<ChainGiftPackDialog>(),
            _ => TestGame.Dialog<FirstChargeDialog>(),
        };
        game.Do(dialog.ShowDialog);
        game.Wait(0.4);
        // Checked before the bar, so that a dialog that did not open is told apart from one that
        // opened without raising the bar.
        Assert.True(dialog.IsOpen);
        Assert.Equal((dialog.Order + 1, SortingLayers.UI), (bar.SortingOrder, bar.SortingLayer));
        game.Do(dialog.CloseDialog);
        game.Wait(0.2);
        Assert.Equal(TopBarUI.HudOrder, bar.SortingOrder);
    }

    [Fact]
    public void ACancelledPurchaseChangesNothing()
    {
        using var game = TestGame.AtHome();
        // Cancelling the sheet is handled as a failed purchase, so this message is expected in the
        // log.
        game.Allow("OnPurchaseFailed");
        var shop = game.Open<CoinShopDialog>();
        var coins = App.Instance.CurrencyModel.CoinNum;
        game.Tap(TestGame.Find(Item(shop, 3), "BtnPrice"));
        game.WaitUntil(() => Store.Sheet.IsShown);
        game.Tap(Store.Sheet.CancelButton);
        game.Frames(3);
        // The counter is compared as well as the coins, because a cancelled purchase that was
        // counted but not paid would show only there.
        Assert.Equal((coins, 0), (App.Instance.CurrencyModel.CoinNum, Row(3).coinShopIap.storeBuyCount!.Value));
    }

    // Nothing is left to buy: the row's button says so, greyed, and takes no press.
    [Fact]
    public void ASoldOutRowIsGreyedAndTakesNoPress()
    {
        using var game = TestGame.AtHome();
        // A share counter at its maximum sells this row out. It is set before the shop opens, so
        // the row is first drawn in that state.
        game.Do(() => Row(2).coinShopIap.shareCount!.Value = Row(2).coinShopIap.maxShareCount);
        var shop = game.Open<CoinShopDialog>();
        var soldOut = TestGame.Find(Item(shop, 2), "BtnSoldOut").Get<Button>()!;
        var coins = App.Instance.CurrencyModel.CoinNum;

        game.Tap(soldOut);
        game.Frames(3);
        Assert.False(soldOut.Interactable);
        // Only some fading is required, so the exact alpha may change without breaking the test.
        Assert.True(soldOut.Face!.Alpha < 1);
        Assert.Equal(coins, App.Instance.CurrencyModel.CoinNum);
    }

    // A store row whose purchase the store refuses, or a store that has not started, tells the player so.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoreRowThatCannotBeBoughtSaysSo(bool storeStarted)
    {
        // A failing start of the store has to be arranged here, before the game runs. The refused
        // purchase further down can be set later, since it matters only once the price is tapped.
        using var game = TestGame.AtHome(prepare: game =>
        {
            game.Allow("OnInitializeFailed");
            if (!storeStarted)
            {
                Store.FailInit = InitializationFailureReason.PurchasingUnavailable;
            }
        });
        game.Allow("OnPurchaseFailed");
        Store.FailPurchase = PurchaseFailureReason.PaymentDeclined;
        var shop = game.Open<CoinShopDialog>();
        var coins = App.Instance.CurrencyModel.CoinNum;

        game.Tap(TestGame.Find(Item(shop, 3), "BtnPrice"));
        game.Frames(3);
        // Hidden nodes are included in the search, so a toast that did not appear fails on Active
        // and not on a missing node.
        Assert.True(FloatingWindow.Instance.Node.GetBelow<GroupDisplay>(includeInactive: true)!.Node.Active);
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("iap_fail"), FloatingWindow.Instance.Text);
        Assert.Equal(coins, App.Instance.CurrencyModel.CoinNum);
        // In both cases the failure comes before the sheet, so the player is never asked to
        // confirm.
        Assert.False(Store.Sheet.IsShown);
    }

    /// <summary>
    /// Buys one row through the store's sheet and returns once the sheet is gone. The item comes as
    /// a function so that it is looked up only after the wait for flying rewards, and the node
    /// tapped is the one in the scene at that moment.
    /// </summary>
    internal static void BuyInStore(TestGame game, Func<Node> item, string button)
    {
        // Rewards on their way to the counters cover the screen until they land.
        game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
        game.Tap(TestGame.Find(item(), button));
        game.WaitUntil(() => Store.Sheet.IsShown);
        game.Tap(Store.Sheet.BuyButton);
        game.WaitUntil(() => !Store.Sheet.IsShown);
        // The purchase is granted around the closing of the sheet, so a few frames pass before
        // callers read the balances.
        game.Frames(3);
    }

    /// <summary>
    /// Views without data are skipped, since a null id equals no number. Single fails if the id is
    /// missing or appears twice.
    /// </summary>
    private static CoinShopItem Item(CoinShopDialog shop, int id) =>
        shop.Node.GetAllBelow<CoinShopItem>().Single(item => item.CoinShopDataBase?.intId == id);

    /// <summary>
    /// Has to run before the row is used, because the counters that the tests read do not come with
    /// the constructor. It returns the same row, so it can wrap the creation.
    /// </summary>
    private static CanWatchAdIap Counted(CanWatchAdIap row)
    {
        row.CreateCounters($"Test_{row.IntID}_Buy", $"Test_{row.IntID}_Ad", $"Test_{row.IntID}_Share");
        return row;
    }
}
