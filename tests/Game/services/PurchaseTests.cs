/*
 * Drives purchases through IAPModule against the local store and checks what reaches the buyer's
 * callback, the waiting mask, the purchase count and the analytics records. The usual path is a
 * purchase started inside game.Do, a few frames until the sheet shows, a tap on one of its
 * buttons, and a few more frames until the callback has its answer. Messages that a step is
 * expected to log are named with game.Allow before that step. StoreGame registers two products for
 * the tests that need only those, while the language test works from the game's own product
 * tables.
 */
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Services;

public class PurchaseTests
{
    private const string Coins = "com.pebblesort.coins_500";
    private const string Gems = "com.pebblesort.gem_pack";

    /// <summary>
    /// A cash row with a price above zero, which is what sends a purchase to the store's sheet; a
    /// row priced 0 completes without it.
    /// </summary>
    private static readonly IAPItemData CoinRow = new() { IntID = 3, Price = 4.99f, ItemType = ShopItemType.Cash, StoreId = Coins };

    [Fact]
    public void APurchaseIsMadeOnTheSheetAndCountedAndACancelledOneIsNot()
    {
        using var game = StoreGame();
        var results = new List<bool>();

        game.Do(() => IAPModule.Purchase(CoinRow, results.Add));
        game.Frames(2);
        Assert.True(WaitingMask.Instance.IsShown);
        Assert.True(Store.Sheet.IsShown);
        // The texts come in sheet order, so index 1 is the product name, which other tests here
        // read by that position.
        Assert.Equal(["Test Purchase", "Coins 500", "US$4.99", "This is a test store: nothing is charged.", "Cancel", "Buy"],
            TestGame.Texts(Store.Sheet));
        game.Inspect("store-sheet");

        game.Tap(Store.Sheet.BuyButton);
        game.Frames(2);
        Assert.Equal([true], results);
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal(1, App.Instance.Model.PurchaseTime.Value);
        Assert.Equal(UserPurchaseType.HighInAppPurchase, App.GetSystem<UserPurchaseHabitSystem>().CurrentType);
        Assert.Empty(Store.Pending);

        // This attempt goes by store id instead of by row. It shares the results list, so [true,
        // false] below also proves that each attempt answered exactly once.
        game.Do(() => IAPModule.Purchase(Coins, results.Add));
        game.Frames(2);
        game.Allow("OnPurchaseFailed");
        game.Tap(Store.Sheet.CancelButton);
        game.Frames(2);
        Assert.Equal([true, false], results);
        Assert.Equal(1, App.Instance.Model.PurchaseTime.Value);
        // Both attempts count as clicks, and then split into one success and one failure, so a
        // cancelled purchase still leaves a full trail.
        Assert.Equal(2, Count("firebase", $$"""IAP_ClickButton {"pos":"{{Coins}}"}"""));
        Assert.Equal(1, Count("firebase", $$"""IAP_Success {"pos":"{{Coins}}"}"""));
        Assert.Equal(1, Count("firebase", $$"""IAP_Failed {"pos":"{{Coins}}"}"""));
        Assert.Equal(1, Count("firebase", "PurchaseHabit_HIAP {}"));
    }

    [Fact]
    public void ASecondPurchaseIsRefusedWhileTheFirstIsOpenAndTheStoreAnswersTheFirstBuyerOnce()
    {
        using var game = StoreGame();
        game.Allow("already open");
        var (first, second) = (new List<bool>(), new List<bool>());

        game.Do(() => IAPModule.Purchase(CoinRow, first.Add));
        game.Frames(2);
        // No frame runs between this call and the check of its result, so the refusal has to
        // arrive within the call itself.
        game.Do(() => IAPModule.Purchase(Gems, second.Add));
        Assert.Equal([false], second);
        Assert.True(WaitingMask.Instance.IsShown);
        // The refused request must not replace the product on the open sheet, or the player would
        // buy something other than what was first shown.
        Assert.Equal("Coins 500", TestGame.Texts(Store.Sheet)[1]);

        game.Tap(Store.Sheet.BuyButton);
        game.Frames(3);
        Assert.Equal([true], first);
        // Still a single false: the store's answer went to the first buyer and was not passed to
        // the refused one as well.
        Assert.Equal([false], second);
        Assert.Equal(1, App.Instance.Model.PurchaseTime.Value);
        Assert.False(WaitingMask.Instance.IsShown);
    }

    [Fact]
    public void AStoreAnswerRunsTheHeldCompletionOnlyOnce()
    {
        using var game = new TestGame();
        game.Allow("OnPurchaseFailed");
        var manager = new IAPManager();
        var answers = 0;
        manager.SetPurchaseCompleteCallBack((_, _, _) => answers++);

        // The first answer uses up the held callback. The repeat and the late failure then find
        // nothing to run, so the count stays at 1 and the manager is no longer purchasing.
        manager.ProcessPurchase(Coins);
        manager.ProcessPurchase(Coins);
        manager.OnPurchaseFailed(Coins, PurchaseFailureReason.Unknown);
        Assert.Equal((1, false), (answers, manager.IsPurchasing));
    }

    [Theory]
    [InlineData(PurchaseFailureReason.PurchasingUnavailable, "Purchasing is not available.")]
    [InlineData(PurchaseFailureReason.ExistingPurchasePending, "Existing purchase pending.")]
    [InlineData(PurchaseFailureReason.ProductUnavailable, "Product is not available.")]
    [InlineData(PurchaseFailureReason.SignatureInvalid, "Invalid signature.")]
    [InlineData(PurchaseFailureReason.UserCancelled, "User cancelled.")]
    [InlineData(PurchaseFailureReason.PaymentDeclined, "Payment was declined.")]
    [InlineData(PurchaseFailureReason.DuplicateTransaction, "Duplicate transaction.")]
    [InlineData(PurchaseFailureReason.Unknown, "Unknown error.")]
    public void EveryStoreFailureReachesTheBuyerAsAFailure(PurchaseFailureReason reason, string message)
    {
        using var game = StoreGame();
        game.Allow("OnPurchaseFailed");
        // With a failure set, the store answers by itself and no button of the sheet has to be
        // tapped.
        Store.FailPurchase = reason;
        // Starts as null because Assert.False also fails on null, so a callback that never ran is
        // caught as well as one that reported success.
        bool? result = null;

        game.Do(() => IAPModule.Purchase(CoinRow, r => result = r));
        game.Frames(2);
        Assert.False(result);
        Assert.True(game.HasLogged("OnPurchaseFailed reason:" + message));

        // Every refusal but the player's own is told, so that the offer does not look as if it did nothing.
        Assert.Equal(reason != PurchaseFailureReason.UserCancelled, FloatingWindow.Instance.Node.GetBelow<GroupDisplay>(includeInactive: true)!.Node.Active);
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal(0, App.Instance.Model.PurchaseTime.Value);
    }

    [Fact]
    public void AStoreThatDidNotStartFailsAtOnceAndIsAskedToStartAgain()
    {
        // The failure is set in the prepare hook so that it is already in place when the game
        // first starts the store.
        using var game = StoreGame(game =>
        {
            game.Allow("OnInitializeFailed");
            Store.FailInit = InitializationFailureReason.PurchasingUnavailable;
        });
        bool? result = null;

        game.Do(() => IAPModule.Purchase(CoinRow, r => result = r));
        Assert.False(result);
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal(1, Count("firebase", $$"""IAP_Failed {"pos":"{{Coins}}"}"""));

        // The failed purchase above is what asks the store to start again. Clearing the failure
        // and running two frames lets that start succeed before the next purchase.
        Store.FailInit = null;
        game.Frames(2);
        game.Do(() => IAPModule.Purchase(CoinRow, r => result = r));
        game.Frames(2);
        Assert.True(Store.Sheet.IsShown);
        // A product the store knows shows the store's own price text, and an unknown id gives back
        // the fallback passed in, here 0.99 unchanged.
        Assert.Equal("US$4.99", IAPModule.GetLocalPriceStr(Coins, "4.99"));
        Assert.Equal("0.99", IAPModule.GetLocalPriceStr("com.pebblesort.unknown", "0.99"));
    }

    [Fact]
    public void FreeAndAdvertRowsNeverReachTheStore()
    {
        using var game = StoreGame();
        var results = new List<bool>();

        // The price of 0 decides here, although the row is a cash one and has a store id: the
        // buyer gets true at once, with no mask.
        game.Do(() => IAPModule.Purchase(new IAPItemData { ItemType = ShopItemType.Cash, Price = 0, StoreId = Coins }, results.Add));
        Assert.Equal([true], results);
        Assert.False(WaitingMask.Instance.IsShown);

        // The advert row needs a loaded advert, so the purchase waits until one is ready.
        game.WaitUntil(ADMudule.IsRewardedAdReady);
        game.Do(() => IAPModule.Purchase(new IAPItemData { ItemType = ShopItemType.WatchManyAD, StoreId = Coins }, results.Add));
        Assert.True(Ads.Panels.IsShowingAdvert);
        Assert.False(Store.Sheet.IsShown);
        Assert.DoesNotContain(Lines("firebase"), line => line.StartsWith("IAP_Success", StringComparison.Ordinal));
        Assert.Equal(0, App.Instance.Model.PurchaseTime.Value);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("cn")]
    [InlineData("cns")]
    [InlineData("jp")]
    public void TheSheetNamesEveryProductAsItsOfferDoesInThePlayersLanguage(string language)
    {
        using var game = TestGame.AtHome(level: 20, prepare: static _ => TestGame.Save("AppLevelModel_GuideGroup", 99));
        game.Allow("OnPurchaseFailed");
        game.Do(() => LocalizationManager.Instance.SetLanguage(language));
        var shown = new Dictionary<string, string>();
        // Makes one purchase, notes the name on the sheet under its store id and cancels, so
        // nothing is bought. It returns only once the sheet and the mask are gone, because a
        // purchase begun while another is open is refused. An id asked for twice just overwrites
        // its entry.
        string Ask(Action buy, string storeId)
        {
            game.Do(buy);
            game.WaitUntil(() => Store.Sheet.IsShown);
            var name = TestGame.Texts(Store.Sheet)[1];
            shown[storeId] = name;

            // The longest name, which must fit the sheet in each language.
            if (storeId.EndsWith("chain_4", StringComparison.Ordinal))
            {
                game.Inspect($"store-sheet-named-{language}");
            }

            game.Tap(Store.Sheet.CancelButton);
            game.WaitUntil(() => !Store.Sheet.IsShown && !WaitingMask.Instance.IsShown);
            game.Frames(2);
            return name;
        }

        // Two offers pressed on their screens: a row of the coin shop, and the advert removal bought by store id.
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            // This dialog may already be open at home, and is closed before the shops are opened.
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        var coinShop = game.Open<CoinShopDialog>();
        var coins = coinShop.Node.GetAllBelow<CoinShopItem>().Single(item => item.CoinShopDataBase?.intId == 3);
        Assert.Equal(coins.CoinShopDataBase!.coinShopIap.GetProductName(), Ask(() => TestGame.Find(coins, "BtnPrice").Get<Button>()!.Click(), coins.CoinShopDataBase.coinShopIap.StoreId));
        game.Do(coinShop.CloseDialog);
        var removeAds = game.Open<RemoveAdDialog>();
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("removeads_title"),
            Ask(() => TestGame.Find(removeAds, "BtnBuy").Get<Button>()!.Click(), "com.pebblesort.remove_ads"));
        game.Do(removeAds.CloseDialog);

        // Every other product through the row that sells it.
        IEnumerable<IAPItemData> rows =
        [
            .. CoinShopConfig.Instance.All.Select(static row => row.coinShopIap), .. ChainGiftConfig.Instance.All,
            .. WeekMonthCardConfig.Instance.All, .. SkinShopConfig.Instance.All.Select(static row => row.skinShopIap),
            .. MapShopConfig.Instance.All, .. App.GetSystem<ShopSystem>().PackDictionary.Values,
        ];
        // Free rows, advert rows and rows without a store id are left out: they never open the
        // sheet, so Ask would wait for it in vain.
        foreach (var row in rows.Where(static row => row is { ItemType: ShopItemType.Cash, Price: > 0, StoreId.Length: > 0 }))
        {
            Assert.Equal(row.GetProductName(), Ask(() => IAPModule.Purchase(row, _ => { }), row.StoreId));
        }

        // Both key sets are sorted because only their content matters. A registered product that
        // no row sells, or a sold one that is not registered, makes them differ.
        Assert.Equal(IAPModule.IdToCommonData.Keys.Order(), shown.Keys.Order());
        // ProductName works from the store id alone, so an equal name would mean that the sheet
        // did not use the offer's own name.
        Assert.All(shown, pair => Assert.NotEqual(PebbleSort.StandIns.StoreSheet.ProductName(pair.Key), pair.Value));
        Assert.All(shown.Values, name => Assert.False(string.IsNullOrWhiteSpace(name) || name.Contains("(unset tag)", StringComparison.Ordinal)));
        if (language != "en")
        {
            // A Latin letter in any of the other languages would show a name, or part of one, left
            // untranslated.
            Assert.All(shown.Values, name => Assert.DoesNotMatch("[A-Za-z]", name));
            return;
        }

        // The names follow the rows and not the ids: coins_100 is sold as 200 coins, and sticks_12
        // as 24 magic sticks.
        Assert.Equal(
            ["200 coins", "24 magic sticks", "200 coins + 2 magic sticks", "Month Card", "Chick skin 2", "Snowfield", "Growth Fund: Elite", "No Adverts"],
            new[] { "coins_100", "sticks_12", "chain_2", "month_card", "skin_1_2", "map_3", "growth_elites", "remove_ads" }
                .Select(id => shown["com.pebblesort." + id]));
    }

    // The shop's tables come with the shop; until then the test names the products that the store sells.
    private static TestGame StoreGame(Action<TestGame>? prepare = null) => TestGame.AtHome(level: 12, prepare: game =>
    {
        // Assigning through the indexer replaces an entry that is already there, so running
        // several tests in one process does not fail on a duplicate key.
        IAPModule.IdToCommonData[Coins] = new CommonShopItemData(Coins, "4.99");
        IAPModule.IdToCommonData[Gems] = new CommonShopItemData(Gems, "1.99");
        // The caller's own step runs last, when both products are already registered.
        prepare?.Invoke(game);
    });
}
