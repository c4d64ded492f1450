/*
 * Checks which animal and map skins are owned, which are worn, and how the collection, skin, map
 * and advert-removal dialogs show it. Skin ids hold the animal and its variant: 301 is variant 1
 * of animal 3, and 300 its default. Owning and wearing are separate steps, so the tests buy or
 * grant a skin first and then tap BtnUse. Some tests restart the game to see that the choice was
 * saved. LevelModel.NewAnimal decides which animals can be opened.
 */
using static PebbleSort.Tests.Services.ServiceRecords;

namespace PebbleSort.Tests.Meta;

public class CollectionTests
{
    /// <summary>
    /// Read afresh at each use, so after a restart it gives the instance in place then and not one
    /// kept from before.
    /// </summary>
    private static SkinSystem Skins => SkinSystem.Instance;

    [Fact]
    public void AFreshProfileWearsTheDefaultsAndTheFirstGrantSavesThemWithTheNewSkin()
    {
        using var game = TestGame.AtHome();
        Assert.Equal(30, Skins.GetHaveAnimalSkin().Count);
        // The 30 defaults are known without having been saved: the profile still gives back the
        // empty fallback.
        Assert.Equal("", TalProfile.Get(TalProfileConst.HaveAnimalSkin, ""));
        Assert.Equal(0, Skins.GetAnimalSkin(3));

        game.Do(() => Skins.RewardAnimalSkin(301, "AnimalChest"));
        Assert.Equal(31, Skins.GetHaveAnimalSkin().Count);
        Assert.Contains(301, Skins.GetHaveAnimalSkin());
        // Animal 3 now has its default 300 and the granted 301.
        Assert.Equal(2, Skins.GetUnlockCount(3));
    }

    [Theory]
    [InlineData("[100, 200", "cannot be read")]
    [InlineData("[100,200,300]", null)]
    public void AnOwnedSkinThatIsNoLongerOwnedFallsBackAtStart(string owned, string? logged)
    {
        // The game is made without being started, because the saves below must be there when
        // BootToHome reads them. Both cases leave 302 in use but not owned: the first list has no
        // closing bracket and cannot be read, the second simply lacks 302.
        using var game = new TestGame();
        TestGame.Save("CurrentUseSkin_3", 302);
        // The owned list is a JSON text inside a JSON text, so any quotes in it need escaping.
        TestGame.Save("TalProfile_LocalJson", $$"""{"init":true,"HaveAnimalSkin":"{{owned.Replace("\"", "\\\"")}}"}""");
        if (logged is not null)
        {
            game.Allow(logged);
        }

        game.BootToHome();
        Assert.Equal(300, Skins.GetCurrentSkinId(3));
        Assert.Equal(logged is not null, game.HasLogged("cannot be read"));
        Assert.Contains(300, Skins.GetHaveAnimalSkin());
    }

    [Fact]
    public void SkinsSortTheOneInUseFirstThenOwnedThenTheRest()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            Skins.RewardAnimalSkin(301, "Test");
            Skins.RewardAnimalSkin(302, "Test");
        });
        var rows = new[] { 303, 300, 302, 301 }.Select(id => new SkinShopDataBase
        {
            intId = id,
            skinShopIap = new SkinIAPItemData { IntID = id, animalId = 3, ItemType = ShopItemType.WatchManyAD, maxWatchADCount = 3 },
        });
        // 301 comes first because it is passed as the one in use, though it was given last. 303 is
        // not owned and goes to the end, though it was given first.
        Assert.Equal([301, 300, 302, 303], AnimalSkinDialog.Sorted(rows, 301).Select(row => row.intId));
    }

    [Fact]
    public void ASkinBoughtInItsPageIsOwnedNotWornAndShowsInTheNextLevelOncePutOn()
    {
        using var game = TestGame.AtHome();
        game.Do(() => App.Instance.LevelModel.NewAnimal.Value = "ID1|ID2|ID3");
        var collection = game.Open<AnimalDialog>();
        game.Inspect("animals");
        // Only three animals are discovered, so the fourth tile hides its name, and a tap on it
        // must not open the skin page.
        Assert.Equal("???", TestGame.Texts(collection.Items[3])[0]);
        game.Tap(collection.Items[3].Node);
        game.Wait(0.4);
        Assert.False(TestGame.Dialog<AnimalSkinDialog>().IsOpen);

        game.Tap(collection.Items[2].Node);
        game.Wait(0.4);
        var page = TestGame.Dialog<AnimalSkinDialog>();
        Assert.True(page.IsOpen);
        game.Inspect("skins");
        var coins = App.Instance.CurrencyModel;
        // Makes sure that the price of 330 can be paid.
        game.Do(() => coins.RewardCoin(1000, "", StaticModule.ItemType.Game));
        var before = coins.CoinNum;
        var palette = page.Items.Single(item => item.Data?.intId == 301);
        game.Tap(TestGame.Find(palette, "BtnCoin"));
        game.Frames(2);
        Assert.Equal(before - 330, coins.CoinNum);
        Assert.Contains(301, Skins.GetHaveAnimalSkin());
        // Buying takes the coins and adds the skin, but 300 stays on until BtnUse is tapped.
        Assert.Equal(300, Skins.GetCurrentSkinId(3));

        game.Tap(TestGame.Find(palette, "BtnUse"));
        game.Frames(2);
        Assert.Equal((1, 301), (Skins.GetAnimalSkin(3), page.Items[0].Data!.intId));

        game.Restart();
        Assert.Equal(301, Skins.GetCurrentSkinId(3));
        // The level asks for the variant number, so skin 301 is 1 here.
        Assert.Equal(1, SkinSystem.Instance.GetAnimalSkin(3));
    }

    // Putting on an owned skin moves it to the top, where the one in use was: the rows keep their buttons and texts,
    // and only their pictures change places. The random player's print must see that, or it takes Use for a
    // button that does nothing.
    [Fact]
    public void PuttingOnAnotherSkinChangesTheScreen()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            App.Instance.LevelModel.NewAnimal.Value = "ID1|ID2|ID3";
            Skins.RewardAnimalSkin(301, "");
        });
        var collection = game.Open<AnimalDialog>();
        game.Tap(collection.Items[2].Node);
        game.Wait(0.4);
        var page = TestGame.Dialog<AnimalSkinDialog>();
        // The second row is the owned skin not in use: first 301, and once that has moved to the
        // top, 300. The same tap therefore works in both rounds and swaps them back.
        foreach (var skin in new[] { 301, 300 })
        {
            var before = ScreenPrint.Of(game.Machine);
            game.Tap(TestGame.Find(page.Items[1], "BtnUse"));
            game.Frames(2);
            Assert.Equal(skin, Skins.GetCurrentSkinId(3));
            Assert.NotEqual(before, ScreenPrint.Of(game.Machine));
        }
    }

    [Fact]
    public void ASecondSkinBoughtBeforeTheFirstMovesUpAndEverySkinStaysOnThePage()
    {
        using var game = TestGame.AtHome();
        game.Do(() => App.Instance.LevelModel.NewAnimal.Value = "ID1");
        var collection = game.Open<AnimalDialog>();
        game.Tap(collection.Items[0].Node);
        game.Wait(0.4);
        var page = TestGame.Dialog<AnimalSkinDialog>();
        // Looks at active rows only, since the page can keep views that are not in use.
        List<int?> Shown() => [.. page.Items.Where(item => item.Node.Active).Select(item => item.Data?.intId)];
        Assert.Equal([100, 101, 102], Shown());

        // The row is found by its skin id when it is asked for, since rows change places after a
        // purchase.
        ShopTests.BuyInStore(game, () => page.Items.Single(item => item.Data?.intId == 102).Node, "BtnCash");
        // The bought 102 passes 101, which still has to be bought. 101 must stay on the page with
        // its own coin button.
        Assert.Equal([100, 102, 101], Shown());
        var (bought, other) = (page.Items[1], page.Items[2]);
        Assert.True(TestGame.Find(bought, "BtnUse").Active);
        Assert.True(TestGame.Find(other, "BtnCoin").Active);
    }

    [Fact]
    public void AMapWonByOneOfSeveralAdvertsIsOwnedAtOnceAndItsButtonSaysSo()
    {
        using var game = TestGame.AtHome();
        var maps = game.Open<BuyMapDialog>();
        game.Inspect("maps");
        Assert.True(TestGame.Find(maps, "InUse").Active);

        game.Do(() => maps.Carousel.scroller.ScrollTo(1));
        game.Wait(1);
        game.Inspect("maps-meadow");
        // A tap before an advert is ready would not show one, so the test waits for it first.
        game.WaitUntil(ADMudule.IsRewardedAdReady);
        var advert = TestGame.Find(maps, "BtnAd");
        game.Tap(advert);
        game.WaitUntil(() => Ads.Panels.IsShowingAdvert);
        game.Wait(5.2);
        game.Tap(Ads.Panels.ContinueButton);
        game.WaitUntil(() => !Ads.Panels.IsShowingAdvert);
        game.Frames(3);
        Assert.Contains(1, Skins.GetHaveMapSkin());
        // The map is owned, so the advert button has to go even though other maps may take several
        // adverts.
        Assert.False(advert.Active);

        game.Tap(TestGame.Find(maps, "BtnUse"));
        Assert.Equal(1, Skins.CurrentUseMapId.Value);
        Assert.True(TestGame.Find(maps, "InUse").Active);
        game.Restart();
        Assert.Equal(1, SkinSystem.Instance.CurrentUseMapId.Value);
        // The board reads its own static value, which must agree with the saved one after the
        // restart.
        Assert.Equal(1, InGameBoardController.CurrentUseMapId);
    }

    [Fact]
    public void ASkinAndAMapWonOutsideTheirShopsLightTheirTilesUntilTheyArePutToUse()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            App.Instance.LevelModel.NewAnimal.Value = "ID1|ID2|ID3";
            Skins.RewardAnimalSkin(301, "AnimalChest");
            Skins.RewardMapSkin(2, "AnimalChest");
            // A skin bought in the shop itself is no news to the player, so animal 2 gets no dot,
            // while 301 lights the tile of animal 3.
            Skins.RewardAnimalSkin(201, SkinSystem.SkinShopSource);
        });
        var collection = game.Open<AnimalDialog>();
        game.Inspect("animals-new-skin");
        Assert.Equal([false, false, true, false], collection.Items.Take(4).Select(HasDot));

        game.Tap(collection.Items[2].Node);
        game.Wait(0.4);
        var page = TestGame.Dialog<AnimalSkinDialog>();
        var skin = page.Items.Single(item => item.Data?.intId == 301);
        Assert.True(HasDot(skin));
        Assert.Equal(1, page.Items.Count(item => item.Node.Active && HasDot(item)));
        game.Tap(TestGame.Find(skin, "BtnUse"));
        game.Frames(2);
        Assert.False(HasDot(skin));
        // Putting the skin to use clears the dot on the page and on the animal's tile behind it.
        Assert.False(HasDot(collection.Items[2]));
        game.Do(page.CloseDialog);
        game.Wait(0.4);

        // The views go on to another animal; a skin of the first one won later lights none of them.
        game.Tap(collection.Items[1].Node);
        game.Wait(0.4);
        game.Do(() => Skins.RewardAnimalSkin(302, "AnimalChest"));
        Assert.DoesNotContain(page.Items, item => item.Node.Active && HasDot(item));
        Assert.True(HasDot(collection.Items[2]));
        game.Do(page.CloseDialog);
        game.Do(collection.CloseDialog);

        var maps = game.Open<BuyMapDialog>();
        Assert.Equal([false, false, true], maps.Carousel.Cells.Take(3).Select(HasDot));
        game.Do(() => maps.Carousel.scroller.ScrollTo(2));
        game.Wait(1);
        game.Tap(TestGame.Find(maps, "BtnUse"));
        Assert.Equal(2, Skins.CurrentUseMapId.Value);
        Assert.DoesNotContain(true, maps.Carousel.Cells.Select(HasDot));
    }

    /// <summary>
    /// Looks for the dot by name at any depth below the tile.
    /// </summary>
    private static bool HasDot(Component tile) => tile.Node.Subtree().Any(node => node.Name == "RedDot");

    [Fact]
    public void RemovingAdvertsAddsCoinsClosesTheOfferAndItNeverOpensAgain()
    {
        using var game = TestGame.AtHome();
        var offer = game.Open<RemoveAdDialog>();
        game.Inspect("remove-ads");
        Assert.Equal(0, Skins.RemoveADDot);
        var coins = App.Instance.CurrencyModel.CoinNum;
        game.Tap(TestGame.Find(offer, "BtnBuy"));
        // A second tap before the store answers must not upset the purchase: one sheet is bought
        // and the coins are added once.
        game.Tap(TestGame.Find(offer, "BtnBuy"));
        game.WaitUntil(() => Store.Sheet.IsShown);
        game.Tap(Store.Sheet.BuyButton);
        game.Frames(3);
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        Assert.Equal(coins + RemoveAdDialog.Coins, App.Instance.CurrencyModel.CoinNum);
        Assert.False(offer.IsOpen);
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("iap_success"), FloatingWindow.Instance.Text);

        // With adverts removed, Open leaves the dialog closed.
        game.Do(RemoveAdDialog.Open);
        Assert.False(offer.IsOpen);
    }
}
