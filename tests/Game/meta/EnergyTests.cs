/*
 * Checks how energy points return over time and how the energy dialog sells more of them. The
 * points are in the currency model's ManualValue, while ManualValueSystem holds the countdown to
 * the next point and the infinite time. The recovery tests set both values, then tick the
 * countdown by hand or restart the game with a time away. The dialog tests choose the coins or the
 * clock before the home is reached, then tap the offers and read the balances, the top bar and the
 * open dialogs.
 */
using PebbleSort.Tests.Services;

namespace PebbleSort.Tests.Meta;

public class EnergyTests
{
    /// <summary>
    /// Fetched at each use, because a restart makes a new run and a kept reference could belong to
    /// the old one.
    /// </summary>
    private static ManualValueSystem Energy => App.GetSystem<ManualValueSystem>();

    private static PersistenceData<int> Manual => App.Instance.CurrencyModel.ManualValue;

    [Fact]
    public void APointComesBackWhenTheCountdownRunsOutAndRecoveryStopsAtTheMaximum()
    {
        using var game = TestGame.AtHome();
        var changes = new List<TimeSpan>();
        // All the ticks happen within one call, with no frames run between them, so the counts
        // below are exact.
        game.Do(() =>
        {
            Manual.Value = GlobalDef.MANUAL_MAX - 1;
            Energy.CountDownManualTime = TimeSpan.FromSeconds(10);
            // Subscribed after the countdown is set, so the list holds only what the ticks below
            // report.
            Energy.OnChangeCountDownManualTime += changes.Add;
            for (var i = 0; i < 10; i++)
            {
                Energy.CalculateCountDownManualTime();
            }

            // Ten ticks of one second use up the 10 seconds, but the point is not given at zero.
            // The eleventh tick gives it and sets the countdown back to 20 minutes.
            Assert.Equal((GlobalDef.MANUAL_MAX - 1, TimeSpan.Zero), (Manual.Value, Energy.CountDownManualTime));
            Energy.CalculateCountDownManualTime();
            Assert.Equal((GlobalDef.MANUAL_MAX, TimeSpan.FromMinutes(20)), (Manual.Value, Energy.CountDownManualTime));
            Energy.CalculateCountDownManualTime();
            Assert.Equal((GlobalDef.MANUAL_MAX, TimeSpan.FromMinutes(20)), (Manual.Value, Energy.CountDownManualTime));
            // Twelve ticks were made and eleven reported: the last one found the energy full,
            // changed nothing and raised no event.
            Assert.Equal(11, changes.Count);
            // With full energy the second text is "-1" instead of a time. The literal "5/5" also
            // ties this test to a maximum of 5.
            Assert.Equal(("5/5", "-1"), Energy.GetManualStateString());
        });
    }

    [Theory]
    [InlineData(600, 3, 1200)]
    [InlineData(700, 3, 100)]
    public void TimeAwayIsCaughtUpWhenTheGameStartsAgain(int secondsLeft, int energy, int countdown)
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            Manual.Value = 1;
            Energy.CountDownManualTime = TimeSpan.FromSeconds(secondsLeft);
        });

        // In the row with 700 seconds left, the first point comes after 700 seconds and the second
        // after 1900. The remaining 1100 come off a new countdown of 1200, so energy goes from 1
        // to 3 with 100 seconds to go.
        game.Restart(TimeSpan.FromSeconds(3000));

        // The boot itself takes a few seconds of ticks.
        Assert.Equal(energy, Manual.Value);
        Assert.InRange(Energy.CountDownManualTime.TotalSeconds, countdown - 15, countdown);
    }

    [Fact]
    public void AwayWithFullEnergyOnlyTheInfiniteTimeRunsDown()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            Manual.Value = GlobalDef.MANUAL_MAX;
            Energy.AddInfiniteManual15Min();
            Assert.True(Energy.IsInfiniteState());
            // The sign replaces only the text; ManualValue itself keeps its number.
            Assert.Equal("∞", Energy.GetManualStateString().Manual);
        });

        // Fifteen minutes are 900 seconds, so 600 away leave 300, less the few that tick by during
        // the start.
        game.Restart(TimeSpan.FromSeconds(600));
        Assert.Equal(GlobalDef.MANUAL_MAX, Manual.Value);
        Assert.InRange(Energy.InfiniteManualSecondTime.Value, 285, 300);

        game.Restart(TimeSpan.FromHours(1));
        // An hour is far more than what was left, and the time must stop at 0 without going
        // negative.
        Assert.Equal(0, Energy.InfiniteManualSecondTime.Value);
        Assert.False(Energy.IsInfiniteState());
    }
}

public class BuyEnergyTests
{
    /// <summary>
    /// Shows the dialog directly, without the top bar, and gives it half a second before it is
    /// used. Call it again after a restart, as the earlier dialog belongs to the old run.
    /// </summary>
    private static BuyManualDialog Open(TestGame game)
    {
        game.Do(() => TestGame.Dialog<BuyManualDialog>().ShowDialog(true));
        game.Wait(0.5);
        return TestGame.Dialog<BuyManualDialog>();
    }

    [Fact]
    public void TooFewCoinsOpenTheShopAndSpendNothing()
    {
        // The big offer costs 10, as the purchase from 25 down to 15 further below shows, so 9 is
        // the largest balance that still fails. It is saved in prepare, ahead of the game's start.
        using var game = TestGame.AtHome(prepare: _ => TestGame.Save("AppCurrencyModel_Coin", 9));
        var energy = App.Instance.CurrencyModel.ManualValue.Value;
        game.Tap(TestGame.Find(Open(game), "BtnBigBuy"));
        game.Wait(0.5);
        Assert.True(TestGame.Dialog<CoinShopDialog>().IsOpen);
        Assert.Equal((9, energy), (App.Instance.CurrencyModel.CoinNum, App.Instance.CurrencyModel.ManualValue.Value));
    }

    [Fact]
    public void TooFewCoinsInAnEnergyDialogOpenedOverTheShopGoBackToTheShop()
    {
        using var game = TestGame.AtHome(prepare: _ => TestGame.Save("AppCurrencyModel_Coin", 9));
        game.Tap(TestGame.Find("Home/TopBar/Coin/BtnAdd"));
        game.Wait(0.5);
        game.Tap(TestGame.Find("Home/TopBar/Manual/BtnAdd"));
        game.Wait(0.5);
        Assert.True(TestGame.Dialog<BuyManualDialog>().IsOpen);

        game.Tap(TestGame.Find(TestGame.Dialog<BuyManualDialog>(), "BtnBigBuy"));
        game.Wait(0.5);
        // Comparing the whole list shows two things at once: the energy dialog has closed, and the
        // shop that was already open has not been added a second time.
        Assert.Equal([TestGame.Dialog<CoinShopDialog>()], DialogManager.ListActiveDialog);
        Assert.Equal(9, App.Instance.CurrencyModel.CoinNum);
    }

    [Fact]
    public void TheBigOfferSellsThreeEnergyAboveTheMaximumAndTheTopBarShowsIt()
    {
        using var game = TestGame.AtHome(prepare: _ => TestGame.Save("AppCurrencyModel_Coin", 25));
        var dialog = Open(game);
        game.Tap(TestGame.Find(dialog, "BtnBigBuy"));
        game.Wait(2);
        var max = GlobalDef.MANUAL_MAX;
        // The purchase starts from full energy, so the bought points must not be cut off at the
        // maximum; only recovery over time stops there.
        Assert.Equal((15, max + 3), (App.Instance.CurrencyModel.CoinNum, App.Instance.CurrencyModel.ManualValue.Value));
        Assert.Equal($"{max + 3}/{max}", TestGame.Find("Home/TopBar/Manual/Value").Get<Label>()!.Text);
        Assert.Equal(1, dialog.bigBuyNum.Value);
    }

    [Fact]
    public void ThreeAdvertsADayThenTheSmallOfferCostsCoinsUntilTheNextDay()
    {
        using var game = TestGame.AtHome(level: 5);
        var dialog = Open(game);
        for (var i = 0; i < BuyManualDialog.DailyAdverts; i++)
        {
            // Waited for in each round, since the next advert has to be ready before the button
            // can lead to one.
            game.WaitUntil(ADMudule.IsRewardedAdReady);
            game.Tap(TestGame.Find(dialog, "BtnWatch"));
            game.Wait(5.2);
            game.Tap(ServiceRecords.Ads.Panels.ContinueButton);
            game.Frames(2);
        }

        // Each of the three adverts gives one point, and these too go on top of a full bar.
        Assert.Equal(GlobalDef.MANUAL_MAX + 3, App.Instance.CurrencyModel.ManualValue.Value);
        // Picked from the offer's children by name, so that the button is found while it is
        // hidden.
        Assert.False(TestGame.Find(dialog, "SmallOffer").Children.Single(child => child.Name == "BtnWatch").Active);
        Assert.Contains("0", TestGame.Texts(dialog));
        Assert.True(TestGame.Find(dialog, "BtnSmallBuy").Active);

        game.Restart(TimeSpan.FromDays(1));
        // The old dialog reference ended with the restart, so it is replaced before the button is
        // checked.
        dialog = Open(game);
        Assert.True(TestGame.Find(dialog, "BtnWatch").Active);
    }

    [Fact]
    public void TheDailyAdvertsFollowTheGameClocksDayAndTurnWhileTheDialogStaysOpen()
    {
        // Two minutes before midnight: the adverts still fall on 12 March, and the long frame at
        // the end is enough to cross into the 13th.
        using var game = TestGame.AtHome(level: 5, prepare: game => game.Machine.UtcNow = new(2025, 3, 12, 23, 58, 0, TimeSpan.Zero));
        var dialog = Open(game);
        for (var i = 0; i < BuyManualDialog.DailyAdverts; i++)
        {
            game.WaitUntil(ADMudule.IsRewardedAdReady);
            game.Tap(TestGame.Find(dialog, "BtnWatch"));
            game.Wait(5.2);
            game.Tap(ServiceRecords.Ads.Panels.ContinueButton);
            game.Frames(2);
        }

        // The device's date moving on is not a new day of the game.
        game.Machine.UtcNow += TimeSpan.FromDays(2);
        // Closing and opening again makes the dialog work out its offers afresh, and the advert
        // button must still be gone.
        game.Do(dialog.CloseDialog);
        game.Wait(0.5);
        dialog = Open(game);
        Assert.False(TestGame.Find(dialog, "SmallOffer").Children.Single(child => child.Name == "BtnWatch").Active);

        // The game clock's midnight is, and the open dialog shows it.
        Assert.Equal(new DateTime(2025, 3, 12), ServerTimeManager.Instance.CurrentDateTime.Date);
        // A single frame of 120 seconds carries the game clock past midnight with the dialog open;
        // the two frames after it let the dialog react.
        game.Frame(seconds: 120);
        game.Frames(2);
        Assert.True(TestGame.Find(dialog, "BtnWatch").Active);
        Assert.Contains("3", TestGame.Texts(dialog));
    }
}
