/*
 * Plays the daily and weekly offers against a simulated clock: the free shop row, the gift chain,
 * the two cards and the first-charge gift. A day passes by restarting the game with a time step,
 * so saved state is tested along with the date rules. The tests buy through BuyInStore and compare
 * coins, badges and expected steps after each action. CloseFirstChargeOffer runs before other
 * dialogs are pressed, as that gift opens by itself and would cover them.
 */
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Meta;

/// <summary>The daily and weekly offers over five weeks of play, a restart a day.</summary>
public class OfferWeeksTests
{
    private static ShopSystem Shop => App.GetSystem<ShopSystem>();

    [Fact]
    public void FiveWeeksOfTheFreeRowTheChainTheCardsAndTheFirstChargeDays()
    {
        // A finished guide is saved before the start, so that guidance doesn't stand in the way of
        // the offers.
        using var game = TestGame.AtHome(level: 20, prepare: static _ => TestGame.Save("AppLevelModel_GuideGroup", 99));
        // The date without its time is kept, because the card's end and the weekday are both
        // counted from midnight.
        var start = game.Machine.UtcNow.Date;
        CloseFirstChargeOffer(game);

        // The first purchase of all, and both cards, on the first day.
        var coinShop = game.Open<CoinShopDialog>();
        // Buying row 3 is the purchase that makes the first-charge gift claimable; its three days
        // are checked in the loop.
        BuyInStore(game, coinShop.Node.GetAllBelow<CoinShopItem>().Single(item => item.CoinShopDataBase?.intId == 3).Node, "BtnPrice");
        game.Do(coinShop.CloseDialog);
        var cards = game.Open<MonthCardDialog>();
        game.Inspect("month-cards");
        foreach (var card in cards.Cards)
        {
            BuyInStore(game, card.Node, "BtnBuy");
        }

        var (month, forever) = (Card(WeekMonthCardType.Monthly), Card(WeekMonthCardType.Forever));
        // Each card owes two things right after purchase: a daily reward and a one-time big
        // reward.
        Assert.Equal((true, true, true, true), (month.IsCanClaim!.Value, month.IsCanClaimBigReward!.Value, forever.IsCanClaim!.Value, forever.IsCanClaimBigReward!.Value));
        Assert.Equal((1, 1), (Shop.MonthCardDot, Shop.MonthCardBigRewardDot));
        // The 30 days run from the start of the purchase day, not from the moment of buying. Day
        // 29 is therefore the last that pays and day 30 the first that doesn't.
        Assert.Equal(ServerTimeManager.ConvertDateTimeToUtc_10(start) + 30 * ShopSystem.DayTime, WeekMonthCardData.GetMonthCardTime());
        game.Do(() => cards.Cards[0].ClickGetNowClaimButton());
        // The second claim checks that a repeated press leaves the big reward at zero and the
        // badge dark.
        game.Do(() => cards.Cards[0].ClickGetNowClaimButton());
        Assert.Equal((false, 0), (month.IsCanClaimBigReward.Value, Shop.MonthCardBigRewardDot));
        game.Do(cards.CloseDialog);

        var expectedStep = 1;
        for (var day = 0; day < 35; day++)
        {
            if (day > 0)
            {
                game.Restart(TimeSpan.FromDays(1));
                game.Wait(1.5);
                CloseFirstChargeOffer(game);
            }

            var date = start.AddDays(day);
            // The chain's week begins on Sunday. A start on Wednesday gives steps 1 to 4 through
            // Saturday, then step 1 again; day 0 needs no reset because the count begins at 1.
            if (day > 0 && date.DayOfWeek == DayOfWeek.Sunday)
            {
                expectedStep = 1;
            }

            // The day and date go into the failure messages, since the same checks run 35 times.
            var what = $"day {day} ({date:ddd d MMM})";

            // The free row, once a day.
            Assert.True(IapStatus.Free == Row(1).GetSkinBuyState(), what);
            Assert.Equal(1, Shop.ShopEnterDot);
            var shop = game.Open<CoinShopDialog>();
            // Coins from an earlier reward may still be flying, and touches wait for them. The
            // pattern also passes when no CoinFlyAnim exists in the scene yet.
            game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
            game.Tap(TestGame.Find(shop.Node.GetAllBelow<CoinShopItem>().First(), "BtnFree"));
            game.Frames(2);
            // Once the free reward is taken, the row turns into an advert row for the rest of the
            // day and the shop badge goes out.
            Assert.True(IapStatus.CanWatch == Row(1).GetSkinBuyState(), what);
            Assert.Equal(0, Shop.ShopEnterDot);
            game.Do(shop.CloseDialog);

            // The chain: one step a day, from step 1 again each week.
            Assert.True(expectedStep == Shop.CurrentLevel.Value, what);
            var chain = game.Open<ChainGiftPackDialog>();
            if (day == 1)
            {
                game.Inspect("chain");
            }

            // If the steps run out before the week does, no config is found and the expected step
            // stays put until Sunday.
            if (ChainGiftConfig.Instance.TryGetConfigByID(expectedStep, out var step))
            {
                // The row is matched by its config object, not by its place in the list.
                var item = chain.Node.GetAllBelow<ChainGiftPackItem>().Single(view => view.Data == step);
                // Free steps are claimed directly, while paid ones go through the store sheet;
                // both must move the chain on by one.
                if (step.GetSkinBuyState() == IapStatus.Free)
                {
                    game.Do(item.ClickGetReward_Free);
                }
                else
                {
                    BuyInStore(game, item.Node, "BtnPrice");
                }

                game.Wait(0.6);
                expectedStep++;
            }

            Assert.True(expectedStep == Shop.CurrentLevel.Value, what);
            game.Do(chain.CloseDialog);

            // The cards: a daily reward while each runs; the month card ends after 30 days.
            var monthRuns = day < 30;
            Assert.True(monthRuns == Card(WeekMonthCardType.Monthly).IsCanClaim!.Value, what);
            Assert.True(Card(WeekMonthCardType.Forever).IsCanClaim!.Value, what);
            var coins = App.Instance.CurrencyModel.CoinNum;
            var cardDialog = game.Open<MonthCardDialog>();
            foreach (var card in cardDialog.Cards)
            {
                game.Do(card.ClickEveryDayClaimButton);
                // The second press must add nothing, and on a card that has run out neither press
                // may pay. The coin sum below catches both.
                game.Do(card.ClickEveryDayClaimButton);
            }

            // The month card pays 60 a day and the forever card 100: 160 coins on days 0 to 29,
            // then 100 from day 30.
            Assert.True(coins + (monthRuns ? 60 : 0) + 100 == App.Instance.CurrencyModel.CoinNum, what);
            Assert.Equal((0, 0), (Shop.MonthCardDot, Shop.ForeverCardDot));
            game.Do(cardDialog.CloseDialog);

            // The first-charge gift: one day of it on each of the first three days, then nothing.
            var gift = game.Open<FirstChargeDialog>();
            var button = TestGame.Texts(TestGame.Find(gift, "BtnGet"))[0];
            if (day < 3)
            {
                // The received day counts from 1 while the config list counts from 0, so day 0
                // reads as 1 and pays All[0].
                Assert.True(day + 1 == Shop.FirstRechargeReceivedDay.Value, what);
                Assert.Equal(LocalizationManager.Instance.GetTextByTag("Txt611"), button);
                var before = App.Instance.CurrencyModel.CoinNum;
                game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
                game.Tap(TestGame.Find(gift, "BtnGet"));
                // Two taps, yet the sum below allows for one reward only.
                game.Tap(TestGame.Find(gift, "BtnGet"));
                game.Frames(2);
                Assert.True(before + FirstChargeConfig.Instance.All[day].Rewards[0].Count == App.Instance.CurrencyModel.CoinNum, what);
            }
            else
            {
                Assert.Equal(LocalizationManager.Instance.GetTextByTag("Txt612"), button);
                var before = App.Instance.CurrencyModel.CoinNum;
                game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
                // After the third day the button carries another text, and pressing it must leave
                // the coins alone.
                game.Tap(TestGame.Find(gift, "BtnGet"));
                Assert.Equal(before, App.Instance.CurrencyModel.CoinNum);
            }

            if (day == 0)
            {
                game.Inspect("first-charge");
            }

            game.Do(gift.CloseDialog);
        }
    }

    [Fact]
    public void TheFirstChargeBadgeLightsOnlyWhileTheOfferOrAGiftWaits()
    {
        using var game = TestGame.AtHome(level: 20, prepare: static _ => TestGame.Save("AppLevelModel_GuideGroup", 99));
        var lit = new List<int>();
        // Notes the badge before and after one look at the offer. The dialog may already have
        // opened by itself, so it is opened only if needed, and it ends closed either way.
        void Look()
        {
            lit.Add(Shop.FirstChargeDot);
            if (!TestGame.Dialog<FirstChargeDialog>().IsOpen)
            {
                game.Do(FirstChargeDialog.Open);
            }

            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
            game.Wait(0.3);
            lit.Add(Shop.FirstChargeDot);
        }

        // Three days without buying: the offer is shown once a day, and looking at it puts the badge out.
        for (var day = 0; day < 3; day++)
        {
            if (day > 0)
            {
                game.Restart(TimeSpan.FromDays(1));
                game.Wait(1.5);
            }

            Look();
        }

        // Two entries a day: lit before the look, dark after it, and lit again the next day.
        Assert.Equal([1, 0, 1, 0, 1, 0], lit);

        // A purchase: each of the three gifts lights the badge until it is claimed, looking alone does not.
        lit.Clear();
        var coinShop = game.Open<CoinShopDialog>();
        BuyInStore(game, coinShop.Node.GetAllBelow<CoinShopItem>().Single(item => item.CoinShopDataBase?.intId == 3).Node, "BtnPrice");
        game.Do(coinShop.CloseDialog);
        for (var day = 0; day < 4; day++)
        {
            if (day > 0)
            {
                game.Restart(TimeSpan.FromDays(1));
                game.Wait(1.5);
                CloseFirstChargeOffer(game);
            }

            // Three readings a day: before opening, while open, and after pressing the claim
            // button.
            lit.Add(Shop.FirstChargeDot);
            var gift = game.Open<FirstChargeDialog>();
            lit.Add(Shop.FirstChargeDot);
            game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
            game.Tap(TestGame.Find(gift, "BtnGet"));
            game.Frames(2);
            lit.Add(Shop.FirstChargeDot);
            game.Do(gift.CloseDialog);
        }

        // Days 0 to 2 read 1, 1, 0, because only the claim puts the badge out. Day 3 has no gift
        // left and reads 0 throughout.
        Assert.Equal([1, 1, 0, 1, 1, 0, 1, 1, 0, 0, 0, 0], lit);
    }

    [Fact]
    public void APaidBigRewardOfACardIsStillThereAfterARestart()
    {
        using var game = TestGame.AtHome(level: 20);
        var cards = game.Open<MonthCardDialog>();
        // Cards[1] is the forever card; its big reward is left unclaimed so that the restart has
        // something to preserve.
        BuyInStore(game, cards.Cards[1].Node, "BtnBuy");
        game.Restart();
        Assert.True(Card(WeekMonthCardType.Forever).IsCanClaimBigReward!.Value);
        Assert.Equal(1, Shop.ForeverCardBigRewardDot);
    }

    [Fact]
    public void EveryPurchaseOfTheMonthCardPaysItsBigRewardAcrossARestartAndAfterTheCardRunsOut()
    {
        using var game = TestGame.AtHome(level: 20);
        CloseFirstChargeOffer(game);
        var cards = game.Open<MonthCardDialog>();
        BuyInStore(game, cards.Cards[0].Node, "BtnBuy");
        // The second purchase comes while the first still runs, so it must be counted as well and
        // not replace the first.
        BuyInStore(game, cards.Cards[0].Node, "BtnBuy");
        Assert.Equal(2, Card(WeekMonthCardType.Monthly).storeBuyCount!.Value);

        // Two purchases of 30 days: the card has run out 61 days later, and both big rewards are still owed.
        game.Restart(TimeSpan.FromDays(61));
        CloseFirstChargeOffer(game);
        Assert.False(WeekMonthCardData.IsActive(WeekMonthCardType.Monthly));
        Assert.Equal(1, Shop.MonthCardBigRewardDot);
        cards = game.Open<MonthCardDialog>();
        var coins = App.Instance.CurrencyModel;
        var before = coins.CoinNum;
        // The search starts inside card_now, so the button pressed is the one for the big reward
        // and not another BtnClaim of the row.
        var claimBig = TestGame.Find(TestGame.Find(cards.Cards[0], "card_now"), "BtnClaim");
        // One press more than the two rewards owed: the total must stop at 600, and the third
        // press must add nothing.
        for (var press = 0; press < 3; press++)
        {
            game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying);
            game.Tap(claimBig);
        }

        Assert.Equal(before + 600, coins.CoinNum);
        Assert.Equal(0, Shop.MonthCardBigRewardDot);
    }

    [Fact]
    public void TheCardsOfferNothingUntilTheProfileIsSeeded()
    {
        using var game = new TestGame();
        // The service address is set before boot to one that isn't expected to answer, so the
        // profile gets no data. The resulting network error has to be allowed for the test to
        // pass.
        game.Do(() => Settings.Preset(nameof(NetworkSetting), nameof(NetworkSetting.ApiHost), "http://127.0.0.1:1/"));
        game.Allow("NetWork error");
        TestGame.Save("AppLevelModel_MaxUnlockLevel", 20);
        TestGame.Save("AppLevelModel_GuideGroup", 6);
        game.BootToHome();
        // The user system finishes starting even without the network; the dialog is examined only
        // then, with the profile still empty.
        game.WaitUntil(() => App.GetSystem<LocalUserSystem>().IsInit);
        CloseFirstChargeOffer(game);
        var cards = game.Open<MonthCardDialog>();
        Assert.False(TalProfile.IsInit());
        // Without a profile the rows show neither a buy button nor a lock, just a text in their
        // place.
        Assert.DoesNotContain(cards.Cards, card => card.Node.Subtree().Any(node => node.Name is "BtnBuy" or "Lock"));
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("Txt629"), TestGame.Texts(cards.Cards[0])[1]);

        game.Do(() =>
        {
            // An empty JSON object is enough to bring the buy buttons back, but the open dialog
            // needs Refresh to show them.
            TalProfile.UpdateLocalJsonData("{}");
            cards.Refresh();
        });
        Assert.All(cards.Cards, card => Assert.True(TestGame.Find(card, "BtnBuy").Active));
    }

    [Fact]
    public void TheChainCountdownShowsDaysAndHoursWhileTheUpdateScreenKeepsItsOwnText()
    {
        using var game = TestGame.AtHome(level: 20);
        CloseFirstChargeOffer(game);
        var chain = game.Open<ChainGiftPackDialog>();
        // The expected text is computed from the same server clock right after opening, so days
        // and hours match what the dialog shows.
        var left = ServerTimeManager.Instance.GetWeekOverTime() - ServerTimeManager.Instance.CurrentDateTime;
        var expected = LocalizationManager.Instance.GetTextByTag("Txt368", left.Days, left.Hours);
        Assert.Contains(expected, TestGame.Texts(chain));

        // Left open, it follows the hours.
        game.Frame(3 * 3600);
        left = ServerTimeManager.Instance.GetWeekOverTime() - ServerTimeManager.Instance.CurrentDateTime;
        Assert.Contains(LocalizationManager.Instance.GetTextByTag("Txt368", left.Days, left.Hours), TestGame.Texts(chain));
        Assert.DoesNotContain(expected, TestGame.Texts(chain));
        // The same tag gives a different text through the other manager, so the two tables must
        // not be merged.
        Assert.Equal("Getting ready", LocalizationHotManager.Instance.GetTextByTag("Txt368"));
    }

    [Fact]
    public void TheOffersStayShutUntilTheirFeaturesOpen()
    {
        // At level 8 the three Open calls must be refused quietly, leaving the list of active
        // dialogs empty.
        using var game = TestGame.AtHome(level: 8);
        game.Do(ChainGiftPackDialog.Open);
        game.Do(FirstChargeDialog.Open);
        game.Do(MonthCardDialog.Open);
        Assert.Empty(DialogManager.ListActiveDialog);
    }

    private static CanWatchAdIap Row(int id) => CoinShopConfig.Instance.GetConfigByID(id)!.coinShopIap;

    /// <summary>
    /// The enum value doubles as the config id. The result is taken as present, so a card type
    /// without a config would fail in the calling test.
    /// </summary>
    private static WeekMonthCardData Card(WeekMonthCardType type) => WeekMonthCardConfig.Instance.GetConfigByID((int)type)!;

    /// <summary>
    /// Buys one item from start to end: presses the named button below the item, waits for the
    /// store sheet, confirms, and waits until it has gone. The three extra frames let the purchase
    /// reach the game before the caller checks it.
    /// </summary>
    private static void BuyInStore(TestGame game, Node item, string button)
    {
        game.Do(() => TestGame.Find(item, button).Get<Button>()!.Click());
        game.WaitUntil(() => Store.Sheet.IsShown);
        game.Tap(Store.Sheet.BuyButton);
        game.WaitUntil(() => !Store.Sheet.IsShown);
        game.Frames(3);
    }

    // Each run's first home visit offers the first-charge gift by itself, over everything this test presses.
    private static void CloseFirstChargeOffer(TestGame game)
    {
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
            game.Wait(0.3);
        }
    }
}
