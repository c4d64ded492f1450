/*
 * Walks through the shop dialogs as a buyer and keeps two ledgers that must agree. The expected
 * one starts as a snapshot and grows only by what each Buy or Claim helper reads from the screen,
 * while Ledger.Now reads the real state from the game. The helpers read a promise before they
 * click, since the screen may change afterwards, and wait with Landed for flying coins before they
 * go on. BuyInStore carries nearly all purchases through the store's sheet. The test compares the
 * ledgers after the purchases and around each restart.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Whole;

/// <summary>
/// A player who buys every product of the test store once, through the screens that sell it, and claims every
/// reward that this brings. What each screen promised is added up from its own texts, and the saved state must
/// hold exactly that, before and after restarts.
/// </summary>
public partial class WholeStoreTests
{
    /// <summary>
    /// Looked up on each use and not kept, so it follows App.Instance across a restart.
    /// </summary>
    private static AppCurrencyModel Currency => App.Instance.CurrencyModel;

    [Fact]
    public void EveryProductBoughtOnceAndEveryRewardClaimedIsWhatTheScreensShowedAfterARestart()
    {
        using var game = TestGame.AtHome(level: 60, prepare: static _ =>
        {
            TestGame.Save("AppLevelModel_NewAnimal", TestGame.AllAnimals);
            TestGame.Save("AppLevelModel_GuideGroup", 99);
        });
        CloseFirstCharge(game);
        // Taken before the first purchase; from here on only the helpers below change it.
        var expected = Ledger.Now();

        // The coin shop goes first, so that a purchase has been made when the first-purchase gift
        // is claimed.
        BuyTheCoinShop(game, expected);
        ClaimTheFirstChargeDay(game, expected);
        BuyAndClaimTheChain(game, expected);
        BuyAndClaimTheCards(game, expected, isFirstDay: true);
        BuyTheAdvertRemoval(game, expected);
        BuyEverySkin(game, expected);
        BuyTheMaps(game, expected);
        BuyAndClaimTheGrowthFund(game, expected);
        Assert.Equal(expected, Ledger.Now());

        // Every product of the store was bought, each once.
        var bought = Lines("firebase").Where(line => line.StartsWith("IAP_Success ", StringComparison.Ordinal))
            .Select(line => PosOf().Match(line).Groups[1].Value).ToList();
        // Sorted lists are compared and not sets, so a product bought twice fails the test just as
        // a missing one does.
        Assert.Equal(IAPModule.IdToCommonData.Keys.Order(), bought.Order());

        // The first-purchase gift and the cards pay on the two days after.
        for (var day = 2; day <= ShopSystem.firstRechargeMaxDay; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
            CloseFirstCharge(game);
            // Compared before anything is claimed: the restart and the new day alone must neither
            // lose nor pay anything.
            Assert.Equal(expected, Ledger.Now());
            ClaimTheFirstChargeDay(game, expected);
            BuyAndClaimTheCards(game, expected, isFirstDay: false);
        }

        game.Restart();
        Assert.Equal(expected, Ledger.Now());
    }

    private static void BuyTheCoinShop(TestGame game, Ledger expected)
    {
        var shop = game.Open<CoinShopDialog>();
        foreach (var item in shop.Node.GetAllBelow<CoinShopItem>())
        {
            // A row without a visible price button is not for sale here and adds nothing to the
            // ledger.
            if (!IsShown(item, "BtnPrice"))
            {
                continue;
            }

            // The row shows its count and whether the first purchase doubles it.
            var count = Numbers(item).First();
            // Read before the purchase, because buying may end the doubling. A row that shows 100
            // and the double sign adds 200.
            var times = IsShown(item, "Double") ? 2 : 1;
            var isSticks = item.CoinShopDataBase!.coinShopIap.Rewards[0].GoodsID == (int)GoodType.MagicStick;
            BuyInStore(game, item, "BtnPrice");
            expected.Add(isSticks ? 0 : count * times, isSticks ? count * times : 0);
        }

        game.Do(shop.CloseDialog);
        game.Wait(0.4);
    }

    private static void ClaimTheFirstChargeDay(TestGame game, Ledger expected)
    {
        var gift = game.Open<FirstChargeDialog>();
        // Single also checks that exactly one day is marked as ready to claim.
        var day = gift.Node.GetAllBelow<FirstChargeItem>().Single(item => item.eff.Active);
        var (coins, sticks) = ShownRewards(day);
        game.Tap(TestGame.Find(gift, "BtnGet"));
        Landed(game);
        expected.Add(coins, sticks);
        Assert.True(day.getState.Active);
        game.Do(gift.CloseDialog);
        game.Wait(0.4);
    }

    private static void BuyAndClaimTheChain(TestGame game, Ledger expected)
    {
        var chain = game.Open<ChainGiftPackDialog>();
        // The steps are taken in their order in the dialog, because each can depend on the one
        // before. A step is either free or bought, and its rewards are read before either button
        // is pressed.
        var steps = chain.Node.GetAllBelow<ChainGiftPackItem>();
        foreach (var step in steps)
        {
            var (coins, sticks) = (Number(step.coinNumber, step.coinObj), Number(step.magicNumber, step.magicObj));
            if (IsShown(step, "BtnFree"))
            {
                game.Do(() => TestGame.Find(step, "BtnFree").Get<Button>()!.Click());
            }
            else
            {
                BuyInStore(game, step, "BtnPrice");
            }

            Landed(game);
            expected.Add(coins, sticks);
        }

        // Once the chain is through, no step may still offer a button.
        Assert.DoesNotContain(steps, step => IsShown(step, "BtnFree") || IsShown(step, "BtnPrice"));
        game.Do(chain.CloseDialog);
        game.Wait(0.4);
    }

    private static void BuyAndClaimTheCards(TestGame game, Ledger expected, bool isFirstDay)
    {
        var cards = game.Open<MonthCardDialog>();
        foreach (var card in cards.Cards)
        {
            // On the first day a card is bought and pays twice, at once and for the day. On later
            // days it is already owned and pays only the daily part.
            if (isFirstDay)
            {
                BuyInStore(game, card, "BtnBuy");
                ClaimCard(game, expected, card, "card_now", card.buyGetGemCountText);
                expected.Cards.Add(card.cardType);
            }

            ClaimCard(game, expected, card, "card_daily", card.everydayGemCountText);
        }

        game.Do(cards.CloseDialog);
        game.Wait(0.4);
    }

    private static void ClaimCard(TestGame game, Ledger expected, MonthCardItem card, string reward, Label count)
    {
        var shown = Number(count);
        // The button is looked for below the named reward, since both rewards of a card have one
        // called BtnClaim.
        game.Tap(TestGame.Find(TestGame.Find(card, reward), "BtnClaim"));
        Landed(game);
        expected.Add(shown, 0);
    }

    private static void BuyTheAdvertRemoval(TestGame game, Ledger expected)
    {
        var offer = game.Open<RemoveAdDialog>();
        // The gift shows its coins beside the coin icon, and the text below says the same.
        var coins = Numbers(TestGame.Find(offer, "Coins")).Single();
        // The same number must appear at least twice in the dialog, once at the icon and once in
        // the text.
        Assert.True(Numbers(offer).Count(number => number == coins) >= 2, string.Join(" | ", TestGame.Texts(offer)));
        game.Do(() => TestGame.Find(offer, "BtnBuy").Get<Button>()!.Click());
        game.WaitUntil(() => Store.Sheet.IsShown);
        game.Tap(Store.Sheet.BuyButton);
        game.WaitUntil(() => !Store.Sheet.IsShown);
        Landed(game);
        expected.Add(coins, 0);
        expected.AdRemoved = true;
        // There is no CloseDialog here: the purchase itself has to close the offer.
        Assert.False(offer.IsOpen);
    }

    private static void BuyEverySkin(TestGame game, Ledger expected)
    {
        var collection = game.Open<AnimalDialog>();
        var page = TestGame.Dialog<AnimalSkinDialog>();
        foreach (var animal in collection.Items.ToList())
        {
            game.Do(() => animal.ShowSkinDialog());
            game.Wait(0.4);
            // The page is searched anew after each purchase, and the loop ends when no visible
            // skin has a cash button left. Animals without skins for cash pass straight through.
            while (page.Items.FirstOrDefault(item => item.Node.Active && IsShown(item, "BtnCash")) is { } skin)
            {
                // The ID is kept because the bought skin is looked up again afterwards, when the
                // item object may show other data.
                var id = skin.Data!.intId;
                BuyInStore(game, skin, "BtnCash");
                expected.Skins.Add(id);
                Assert.True(IsShown(page.Items.Single(item => item.Node.Active && item.Data?.intId == id), "BtnUse"));
            }

            game.Do(page.CloseDialog);
            game.Wait(0.4);
        }

        game.Do(collection.CloseDialog);
        game.Wait(0.4);
    }

    private static void BuyTheMaps(TestGame game, Ledger expected)
    {
        var maps = game.Open<BuyMapDialog>();
        var rows = MapShopConfig.Instance.All;
        for (var index = 0; index < rows.Count; index++)
        {
            game.Do(() => maps.Carousel.scroller.ScrollTo(index));
            // The button belongs to the dialog and changes with the map in the middle, so the
            // carousel must come to rest before it is read. The index must mean the same map in
            // the carousel and in rows.
            game.Wait(1);
            if (IsShown(maps, "BtnCash"))
            {
                BuyInStore(game, maps, "BtnCash");
                expected.Maps.Add(rows[index].IntID);
                Assert.True(IsShown(maps, "BtnUse"));
            }
        }

        game.Do(maps.CloseDialog);
        game.Wait(0.4);
    }

    private static void BuyAndClaimTheGrowthFund(TestGame game, Ledger expected)
    {
        var fund = game.Open<GrowthFundDialog>();
        // Both parts of the fund are bought before the rewards are walked, so that the rewards
        // they open can be claimed in one pass.
        BuyInStore(game, fund, "BtnBuyElites");
        BuyInStore(game, fund, "BtnBuyBoss");
        foreach (var reward in fund.Node.GetAllBelow<GrowthFundRewardItem>())
        {
            // Rewards that cannot be claimed at this level are passed over and are not expected in
            // the ledger.
            if (!reward.canClaimObj.Active)
            {
                continue;
            }

            var shown = Number(reward.count);
            // Only the icon tells coins from sticks, so the picture decides which count grows.
            var isSticks = reward.icon.Sprite == Assets.Sprite("puzzle/magic");
            game.Do(reward.ClickObj);
            Landed(game);
            expected.Add(isSticks ? 0 : shown, isSticks ? shown : 0);
            Assert.True(reward.claimedObj.Active);
        }

        game.Do(fund.CloseDialog);
        game.Wait(0.4);
    }

    // A day shows each of its rewards beside the coin or stick icon.
    private static (int Coins, int Sticks) ShownRewards(FirstChargeItem day)
    {
        var (coins, sticks) = (0, 0);
        // A day has up to two rewards, and a hidden number means there is none. Coins 100 and
        // sticks 2 give (100, 2); two rewards of the same kind are added together.
        foreach (var (icon, number) in new[] { (day.icon, day.number), (day.icon2, day.number2) })
        {
            if (!number.Node.Active)
            {
                continue;
            }

            if (icon.Sprite == Assets.Sprite("puzzle/magic"))
            {
                sticks += Number(number);
            }
            else
            {
                coins += Number(number);
            }
        }

        return (coins, sticks);
    }

    private static void BuyInStore(TestGame game, IHasNode view, string button)
    {
        // Coins from an earlier reward land first, so they do not mix with this purchase. The
        // sheet is awaited both ways, because it opens and closes over several frames, and the
        // last wait lets the goods arrive before the caller checks them.
        Landed(game);
        game.Do(() => TestGame.Find(view, button).Get<Button>()!.Click());
        game.WaitUntil(() => Store.Sheet.IsShown);
        game.Tap(Store.Sheet.BuyButton);
        game.WaitUntil(() => !Store.Sheet.IsShown);
        game.Frames(3);
        Landed(game);
    }

    private static void Landed(TestGame game)
    {
        // The first frames give an animation the chance to start; without them the wait could end
        // before the coins took off. The pattern also holds when the scene has no CoinFlyAnim at
        // all.
        game.Frames(2);
        game.WaitUntil(() => Scene.Find<CoinFlyAnim>() is not { IsFlying: true });
        game.Frames(2);
    }

    private static void CloseFirstCharge(TestGame game)
    {
        // The gift dialog can be open on arrival at home. If it is closed, this does nothing.
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
            game.Wait(0.4);
        }
    }

    /// <summary>
    /// True if any node of that name is visible below the view, so names that repeat in rows need a
    /// view narrowed to one row.
    /// </summary>
    private static bool IsShown(IHasNode view, string name) =>
        view.Node.Subtree().Any(node => node.Name == name && node.IsShown);

    /// <summary>
    /// A hidden label, or one whose companion node is hidden, promises nothing and counts as 0. A
    /// visible one must hold exactly one run of digits, or Single throws: "1,000" would give 1 and
    /// 0 and fail.
    /// </summary>
    private static int Number(Label label, Node? shownWith = null) =>
        shownWith is { Active: false } || !label.Node.Active ? 0 : Numbers(label.Text).Single();

    private static IEnumerable<int> Numbers(IHasNode view) => TestGame.Texts(view).SelectMany(Numbers);

    private static IEnumerable<int> Numbers(string text) =>
        Digits().Matches(text).Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    /// <summary>
    /// Captures the product from a logged event: "pos":"abc" gives abc.
    /// </summary>
    [GeneratedRegex("\"pos\":\"([^\"]*)\"")]
    private static partial Regex PosOf();

    /// <summary>What the player holds: coins, sticks, skins, maps, cards and whether adverts are gone.</summary>
    private sealed record Ledger(HashSet<int> Skins, HashSet<int> Maps, HashSet<WeekMonthCardType> Cards)
    {
        public int Coins { get; set; }
        public int Sticks { get; set; }
        public bool AdRemoved { get; set; }

        /// <summary>
        /// The sets are filled into new ones, so a snapshot does not change when the player later
        /// gets more.
        /// </summary>
        public static Ledger Now() => new(
            [.. SkinSystem.Instance.GetHaveAnimalSkin()],
            [.. SkinSystem.Instance.GetHaveMapSkin()],
            [.. Enum.GetValues<WeekMonthCardType>().Where(WeekMonthCardData.IsActive)])
        {
            Coins = Currency.CoinNum,
            Sticks = Currency.MagicStickNum,
            AdRemoved = RemoveAdDialog.IsAdRemoved,
        };

        public void Add(int coins, int sticks) => (Coins, Sticks) = (Coins + coins, Sticks + sticks);

        /// <summary>
        /// Replaces the equality that a record generates, which would compare the sets by reference
        /// and find two ledgers with the same contents different.
        /// </summary>
        public bool Equals(Ledger? other) => other is not null
            && (Coins, Sticks, AdRemoved) == (other.Coins, other.Sticks, other.AdRemoved)
            && Skins.SetEquals(other.Skins) && Maps.SetEquals(other.Maps) && Cards.SetEquals(other.Cards);

        /// <summary>
        /// The sets are left out, as their own hashes go by reference and would differ between
        /// equal ledgers.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Coins, Sticks, AdRemoved);

        /// <summary>
        /// Used in the message of a failed comparison; sorting makes two ledgers easy to compare by
        /// eye.
        /// </summary>
        public override string ToString() =>
            $"coins {Coins}, sticks {Sticks}, ads removed {AdRemoved}, skins [{string.Join(",", Skins.Order())}], "
            + $"maps [{string.Join(",", Maps.Order())}], cards [{string.Join(",", Cards.Order())}]";
    }
}
