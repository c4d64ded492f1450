using System.Globalization;
using SkiaSharp;

namespace PebbleSort.Tests.Meta;

/// <summary>
/// The dialogs that pay into the top bar: their icons fly to counters drawn lit above the dialog's shade, the
/// counter counts them in, and a close or a second press in the middle loses nothing and pays nothing twice.
/// </summary>
public class RewardFlightTests
{
    private static TestGame AtHomeWithChests() => TestGame.AtHome(level: 20, prepare: static _ =>
    {
        TestGame.Save("AppLevelModel_GuideGroup", 99);
        TestGame.Save("AppLevelModel_AnimalChest", "60|0");
    });

    private static Node CoinPlus => TestGame.Find(TestGame.Find("Home/TopBar/Coin"), "BtnAdd");

    private static int CoinsShown => int.Parse(Scene.Find<TopBarUI>()!._coinText.Node.Get<Label>()!.Text, CultureInfo.InvariantCulture);

    // The colour drawn at the middle of a node, in a picture of half the screen's size.
    private static SKColor Drawn(TestGame game, Node node)
    {
        var point = HeadlessRun.ScreenPoint(node);
        using var picture = game.Picture();
        return picture.GetPixel((int)(point.X / 2), (int)((Screen.Height - point.Y) / 2));
    }

    private static void Claim(TestGame game, LevelChestDialog dialog)
    {
        game.Tap(TestGame.Find(dialog, "BtnOpen"));
        game.Wait(1.1);
        var get = TestGame.Find(dialog, "BtnGet");
        game.Tap(get);
        game.Tap(get);
    }

    // The level track pays 50 coins, a magic stick and 2 energy first; the animal track a magic stick.
    [Theory]
    [InlineData(nameof(LevelChestDialog), 0, GoodType.Coin)]
    [InlineData(nameof(LevelChestDialog), 2, GoodType.Manual)]
    [InlineData(nameof(AnimalChestDialog), 0, GoodType.MagicStick)]
    public void AChestsRewardFliesToALitCounterThatCountsItIn(string kind, int received, GoodType goods)
    {
        using var game = TestGame.AtHome(level: 20, prepare: _ =>
        {
            TestGame.Save("AppLevelModel_GuideGroup", 99);
            TestGame.Save("AppLevelModel_LevelChest", $"19|{received}");
            TestGame.Save("AppLevelModel_AnimalChest", "60|0");
        });
        var lit = Drawn(game, CoinPlus);
        LevelChestDialog dialog = kind == nameof(LevelChestDialog) ? game.Open<LevelChestDialog>() : game.Open<AnimalChestDialog>();
        var paid = dialog.Reward[0];
        Assert.Equal((int)goods, paid.GoodsID);
        var bar = Scene.Find<TopBarUI>()!;
        var counter = goods switch
        {
            GoodType.Coin => bar._coinText,
            GoodType.MagicStick => bar._magicText,
            _ => bar._manualValueText,
        };
        var label = counter.Node.Get<Label>()!;
        int Shown() => int.Parse(label.Text.Split('/')[0], CultureInfo.InvariantCulture);
        var before = Shown();
        Claim(game, dialog);
        Assert.True(CoinFlyAnim.Instance.IsFlying);
        game.Wait(0.8);

        // Mid-flight the bar is drawn over the shade as brightly as with no dialog open, and the counter still
        // shows what it had: the gain comes with the icons.
        Assert.True(dialog.IsOpen);
        Assert.Equal(lit, Drawn(game, CoinPlus));
        Assert.Equal(before, Shown());
        var shown = new List<int>();
        while (CoinFlyAnim.Instance.IsFlying)
        {
            game.Frame();
            shown.Add(Shown());
        }

        game.Frames(2);
        Assert.Equal(before + paid.Count, Shown());
        Assert.Equal(shown, shown.Order());

        // Closed, the dialog takes the bar back down with it once it has faded out.
        game.Do(dialog.CloseDialog);
        game.Wait(0.2);
        Assert.Equal(TopBarUI.HudOrder, bar.canvas!.SortingOrder);
    }

    [Fact]
    public void ClosingTheChestMidFlightLosesNoCoinAndCountsNoneTwice()
    {
        using var game = AtHomeWithChests();
        var dialog = game.Open<LevelChestDialog>();
        var coins = App.Instance.CurrencyModel.CoinNum;
        Claim(game, dialog);
        game.Wait(0.5);
        game.Do(dialog.CloseDialog);
        game.Wait(0.2);
        Assert.Equal(TopBarUI.HudOrder, Scene.Find<TopBarUI>()!.canvas!.SortingOrder);

        var shown = new List<int>();
        while (CoinFlyAnim.Instance.IsFlying)
        {
            game.Frame();
            shown.Add(CoinsShown);
        }

        game.Frames(2);
        Assert.Equal((coins + 50, coins + 50), (App.Instance.CurrencyModel.CoinNum, CoinsShown));
        Assert.Equal(shown, shown.Order());

        // Opened again, it shows the next chest, ready to open, and pays it once.
        game.Do(dialog.ShowDialog);
        game.Wait(0.4);
        Assert.Equal((2, (int)GoodType.MagicStick), (dialog.CurrentChest.X, dialog.Reward[0].GoodsID));
        var sticks = App.Instance.CurrencyModel.MagicStickNum;
        Claim(game, dialog);
        game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying, 3);
        Assert.Equal(sticks + 1, App.Instance.CurrencyModel.MagicStickNum);
    }

    // Every home dialog that pays into the bar, or spends from it, shows the bar above its shade while it is the
    // dialog on top, however it is closed, and a dialog opened over it and closed again leaves the bar where it was.
    [Theory]
    [InlineData(nameof(LevelChestDialog))]
    [InlineData(nameof(AnimalChestDialog))]
    [InlineData(nameof(RemoveAdDialog))]
    [InlineData(nameof(SigninDialog))]
    [InlineData(nameof(ChainGiftPackDialog))]
    [InlineData(nameof(FirstChargeDialog))]
    [InlineData(nameof(MonthCardDialog))]
    [InlineData(nameof(GrowthFundDialog))]
    [InlineData(nameof(CoinShopDialog))]
    [InlineData(nameof(BuyManualDialog))]
    public void EveryPayingDialogShowsTheTopBarAboveItsShadeWhileOpen(string kind)
    {
        using var game = AtHomeWithChests();
        if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
        {
            game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
        }

        var bar = Scene.Find<TopBarUI>()!.canvas!;
        var lit = Drawn(game, CoinPlus);
        Dialog dialog = kind switch
        {
            nameof(LevelChestDialog) => game.Open<LevelChestDialog>(),
            nameof(AnimalChestDialog) => game.Open<AnimalChestDialog>(),
            nameof(RemoveAdDialog) => game.Open<RemoveAdDialog>(),
            nameof(SigninDialog) => game.Open<SigninDialog>(),
            nameof(ChainGiftPackDialog) => game.Open<ChainGiftPackDialog>(),
            nameof(FirstChargeDialog) => game.Open<FirstChargeDialog>(),
            nameof(MonthCardDialog) => game.Open<MonthCardDialog>(),
            nameof(GrowthFundDialog) => game.Open<GrowthFundDialog>(),
            nameof(CoinShopDialog) => game.Open<CoinShopDialog>(),
            _ => game.Open<BuyManualDialog>(),
        };
        Assert.True(dialog.IsOpen);
        Assert.Equal((dialog.Order + 1, SortingLayers.UI), (bar.SortingOrder, bar.SortingLayer));
        Assert.Equal(lit, Drawn(game, CoinPlus));

        // A dialog of another kind over it, such as the settings that the bar's own button opens, shades the bar
        // with the rest; closed, it gives the bar back.
        var settings = game.Open<SettingDialog>();
        Assert.Equal(TopBarUI.HudOrder, bar.SortingOrder);
        Assert.NotEqual(lit, Drawn(game, CoinPlus));
        game.Do(settings.CloseDialog);
        Assert.Equal(dialog.Order + 1, bar.SortingOrder);
        game.Wait(0.4);

        // Another such dialog over it takes the bar up with it, and gives it back when it closes.
        Dialog over = kind == nameof(CoinShopDialog) ? game.Open<BuyManualDialog>() : game.Open<CoinShopDialog>();
        Assert.Equal(over.Order + 1, bar.SortingOrder);
        game.Do(over.CloseDialog);
        game.Wait(0.4);
        Assert.Equal(dialog.Order + 1, bar.SortingOrder);

        // Taken down by the dialog framework itself, not by its own close button: while it fades out the bar stays
        // lit above its fading shade, and then goes back to its own place.
        game.Do(dialog.Deactivate);
        game.Frames(3);
        Assert.True(dialog.Node.Active);
        Assert.Equal(lit, Drawn(game, CoinPlus));
        game.Wait(0.2);
        Assert.False(dialog.Node.Active);
        Assert.Equal(TopBarUI.HudOrder, bar.SortingOrder);
        Assert.Equal(lit, Drawn(game, CoinPlus));
    }
}
