/*
 * Plays through the home screen's own rules: the energy check before a level, the first-charge
 * gift that opens unasked, button binding, the top bar's layer and the energy countdown. Each test
 * starts its own game at a chosen level and changes models inside game.Do, then lets time run
 * before it looks. The Home property resolves the screen anew on each use, so it still works after
 * a scene change.
 */
namespace PebbleSort.Tests.Meta;

public class HomeTests
{
    private static Home Home => SceneElementManager.Instance.Resolve<Home>()!;

    [Fact]
    public void PlayChecksTheEnergyFirst()
    {
        using var game = TestGame.AtHome(level: 3);
        // One point below the price of a level is the closest failing case; the same press
        // succeeds below with exactly that price.
        game.Do(() => App.Instance.CurrencyModel.ManualValue.Value = GlobalDef.INGAME_MANUAL - 1);
        game.Tap(Home._startBtn);
        game.Wait(0.5);
        Assert.True(TestGame.Dialog<BuyManualDialog>().IsOpen);
        Assert.Equal(SceneManager.HomeScene, Scene.Name);

        game.Do(() =>
        {
            TestGame.Dialog<BuyManualDialog>().CloseDialog();
            App.Instance.CurrencyModel.ManualValue.Value = GlobalDef.INGAME_MANUAL;
        });
        game.Wait(0.5);
        game.Tap(Home._startBtn);
        // The press that was refused now leaves home, which shows that the earlier refusal left
        // the button usable.
        game.WaitForScene(SceneManager.InGameScene);
        Assert.Equal(CopiesType.Thread, App.Instance.LevelModel.CopiesType);
    }

    [Fact]
    public void TheFirstChargeGiftOpensByItselfOncePerRunAfterAGameWasPlayed()
    {
        using (var fresh = TestGame.AtHome(level: 15))
        {
            fresh.Wait(0.5);
            Assert.False(TestGame.Dialog<FirstChargeDialog>().IsOpen);
        }

        // The play time must be saved before the game starts, as the fresh run above shows:
        // without it the gift stays shut at the same level.
        using var game = TestGame.AtHome(level: 15, prepare: _ => TestGame.Save("GameStatic_PlayTime", 3));
        game.Wait(0.5);
        Assert.True(TestGame.Dialog<FirstChargeDialog>().IsOpen);
        game.Do(() => TestGame.Dialog<FirstChargeDialog>().CloseDialog());

        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);
        game.Wait(0.5);
        Assert.False(TestGame.Dialog<FirstChargeDialog>().IsOpen);

        // Coming back from a level did not reopen the gift, but a restart does, so the once-only
        // mark lasts for a run and not for good.
        game.Restart();
        game.Wait(0.5);
        Assert.True(TestGame.Dialog<FirstChargeDialog>().IsOpen);
    }

    [Fact]
    public void AHomeShownAgainBindsEachButtonOnce()
    {
        using var game = TestGame.AtHome(level: 17);
        var opened = 0;
        game.Do(() =>
        {
            // Switching off and on repeats the enabling step. If that added a second handler
            // without removing the first, one press would open the dialog twice and the count
            // would be 2.
            Home.Enabled = false;
            Home.Enabled = true;
            TestGame.Dialog<MonthCardDialog>().OnOpen = () => opened++;
        });
        game.Tap(Home.monthCardBtn);
        game.Wait(0.5);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void TheShopLiftsTheTopBarAndPutsItBackAtItsOwnOrder()
    {
        using var game = TestGame.AtHome();
        var bar = Home.topUI.canvas!;
        game.Do(() => Home.ShowTopUI(1005, SortingLayers.UI));
        Assert.Equal(1005, bar.SortingOrder);
        game.Do(Home.HideTopUI);
        // Order and layer are checked together, since ShowTopUI changes both and restoring just
        // one would leave the bar in the wrong place.
        Assert.Equal((TopBarUI.HudOrder, SortingLayers.UI), (bar.SortingOrder, bar.SortingLayer));
    }

    [Fact]
    public void TheEnergyCountdownShowsBelowTheCounterOnlyWhileEnergyIsMissing()
    {
        using var game = TestGame.AtHome();
        var time = Home.topUI._manualTimeText;
        Assert.Equal("", time.Text);

        // A countdown that never ran gives the first point back on the next tick; the next one takes 20 minutes.
        game.Do(() => App.Instance.CurrencyModel.ConsumeManual(1));
        game.Wait(1.1);
        Assert.Equal(("", GlobalDef.MANUAL_MAX), (time.Text, App.Instance.CurrencyModel.ManualValue.Value));
        game.Do(() => App.Instance.CurrencyModel.ConsumeManual(1));
        // Two seconds into a 20-minute wait the clock reads about 19:58; the pattern accepts 19:50
        // to 19:59, so exact tick timing doesn't matter.
        game.Wait(2.1);
        Assert.Matches(@"^19:5\d$", time.Text);
    }
}
