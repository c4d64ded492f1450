/*
 * Plays short levels until their time runs out and checks the clock, the lose panel and the ways
 * to go on from there. Time limits of one or two seconds bring the failure about quickly, and the
 * coin balance is first brought to just the amount a case needs. The tests then press the panel's
 * buttons and compare the game state, the coins and the countdown.
 */
namespace PebbleSort.Tests.Puzzle;

public class ClockAndReviveTests
{
    [Fact]
    public void TheClockTurnsRedAtThirtyAndFailsTheLevelAtZero()
    {
        // One second above the limit for red, so the first reading is still white and the next, at
        // exactly 30, is red.
        using var game = TestGame.AtLevel(1, Levels.TwoSmall(timeLimit: 31));
        var hud = TestGame.View<InGamePlayingUI>();
        Assert.Equal(("00:31", Color.White), (hud.TimeText, hud.TimeColor));
        game.Wait(seconds: 1);
        Assert.Equal(("00:30", new Color(1, 0, 0)), (hud.TimeText, hud.TimeColor));

        game.WaitUntil(() => hud.TimeText == "00:01", 31);
        Assert.Equal(InGameState.Playing, TestGame.InGame.StateModel.CurrentState);
        game.Wait(seconds: 1);
        Assert.Equal(InGameState.Failed, TestGame.InGame.StateModel.CurrentState);
        Assert.True(TestGame.View<InGameLoseGameUI>().Node.Active);
        Assert.False(TestGame.IsPlaying);
    }

    [Fact]
    public void ALongFrameAdvancesTheClockByOneSecondOnly()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        // The cap on a frame's length is raised first; otherwise the frame of 2.5 seconds could be
        // cut short and would prove nothing. The clock still goes only from 60 to 59.
        game.Do(() => Clock.MaxDelta = 3);
        game.Frame(2.5);
        Assert.Equal(59, TestGame.InGame.GetController<InGameTimeController>().Secound);
    }

    [Fact]
    public void ACoinReviveWithExactlyThePriceAddsTimeAndPlaysOnWithTheBoardAsItWas()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall(timeLimit: 2));
        var currency = App.Instance.CurrencyModel;
        // Spends everything but the price, so the revive must accept a balance equal to it and
        // leave 0.
        game.Do(() => currency.ConsumeCoin(currency.CoinNum - GlobalDef.INGAME_ADD_COIN, "", StaticModule.ItemType.Buy));
        // Placed before the time runs out, so that the revive can be seen to keep it.
        game.DragPieceToCell(game.Piece(0), "0_0");
        var lose = TestGame.View<InGameLoseGameUI>();
        game.WaitUntil(() => lose.Node.Active, 3);
        Assert.Equal($"{GlobalDef.INGAME_DOWN_TIME}s", lose.TimeText);
        var attempts = App.Instance.LevelModel.LevelAttemptNum.Value;

        game.Tap(lose.BtnCoin);
        Assert.Equal(0, currency.CoinNum);
        Assert.Equal(InGameState.Playing, TestGame.InGame.StateModel.CurrentState);
        Assert.False(lose.Node.Active);
        // The clock had run down to zero, so the added time is all there is.
        Assert.Equal(GlobalDef.INGAME_ADD_TIME, TestGame.InGame.GetController<InGameTimeController>().Secound);
        Assert.Equal(attempts + 1, App.Instance.LevelModel.LevelAttemptNum.Value);
        Assert.Equal("0_0", game.Piece(0).Data!.CellPos);

        // The level is won with this one piece, which shows that the piece placed before the
        // failure still counts.
        game.DragPieceToCell(game.Piece(1), "0_1");
        game.WaitUntil(() => TestGame.InGame.StateModel.CurrentState == InGameState.Win, 3);
    }

    [Fact]
    public void WithTooFewCoinsTheCoinReviveTakesNothingAndTheCountdownEndsOnTheHomePage()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall(timeLimit: 1));
        var currency = App.Instance.CurrencyModel;
        // Leaves one coin less than the price: n - (n - price + 1) = price - 1.
        game.Do(() => currency.ConsumeCoin(currency.CoinNum - GlobalDef.INGAME_ADD_COIN + 1, "", StaticModule.ItemType.Buy));
        var lose = TestGame.View<InGameLoseGameUI>();
        game.WaitUntil(() => lose.Node.Active, 2);

        game.Tap(lose.BtnCoin);
        // The balance is unchanged and the level stays failed; the press opens the coin shop
        // instead.
        Assert.Equal((GlobalDef.INGAME_ADD_COIN - 1, InGameState.Failed), (currency.CoinNum, TestGame.InGame.StateModel.CurrentState));
        var shop = TestGame.View<InGameCoinShop>();
        Assert.True(shop.Node.Active);
        game.Tap(TestGame.Find(shop, "BtnClose"));
        Assert.False(shop.Node.Active);

        // A second after the shop is closed, just one second of the countdown has gone.
        game.Wait(seconds: 1);
        Assert.Equal($"{GlobalDef.INGAME_DOWN_TIME - 1}s", lose.TimeText);
        game.WaitUntil(() => !lose.IsCountingDown, GlobalDef.INGAME_DOWN_TIME);
        game.Tap(lose.BtnHome);
        game.WaitForScene(SceneManager.HomeScene);
    }

    [Fact]
    public void TheAdvertButtonShowsWhileAdvertRevivesAreLeftAndTheCountdownGoesOnWithoutAnAdvert()
    {
        // An advert service that has nothing to show.
        using var game = TestGame.AtLevel(1, Levels.TwoSmall(timeLimit: 1),
            prepare: _ => ((PebbleSort.StandIns.LocalAdMediation)Platform.Get<IAdMediation>()).FailLoads = true);
        var lose = TestGame.View<InGameLoseGameUI>();
        game.WaitUntil(() => lose.Node.Active, 2);
        // The button is offered although no advert can be loaded.
        Assert.True(lose.BtnAD.Node.Active);

        game.Tap(lose.BtnAD);
        // A little over a second, so that the countdown's first step has surely been taken.
        game.Wait(seconds: 1.05);
        // The press has neither stopped the countdown nor used up an advert revive.
        Assert.Equal(($"{GlobalDef.INGAME_DOWN_TIME - 1}s", 0), (lose.TimeText, lose.WatchAD));
        Assert.Equal(InGameState.Failed, TestGame.InGame.StateModel.CurrentState);
    }
}
