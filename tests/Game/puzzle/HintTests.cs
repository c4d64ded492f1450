/*
 * Presses the hint button in a small level of two pieces and checks what it costs, what it shows
 * and how a refused press is answered. Each test starts a fresh game at level 1 and disposes it at
 * the end, while the currency, the board, the dialogs and the toast are reached through static
 * members that belong to the game then running. Sticks are put in through the currency model
 * inside game.Do, so a test that skips this step meets the offer to buy some instead of a ghost.
 */
namespace PebbleSort.Tests.Puzzle;

public class HintTests
{
    [Fact]
    public void AHintShowsOnePiecesGhostAtItsSolutionForOneStickUntilNoneIsLeft()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var currency = App.Instance.CurrencyModel;
        game.Do(() => currency.RewardMagicStick(5, "", StaticModule.ItemType.Game));
        var hint = TestGame.View<InGamePlayingUI>().BtnTips;

        game.Tap(hint);
        Assert.Equal(4, currency.MagicStickNum);
        // Single throws on none as well as on two, so this also proves that one tap shows exactly
        // one ghost.
        var shown = TestGame.Board.LevelShapeTipsList.Single(twin => twin.Node.Active);
        var cell = TestGame.Board.CellList[shown.Data!.RecoveryCellPos].Node;
        Assert.Equal(cell.LocalPosition, shown.Node.LocalPosition);
        Assert.All(shown.Cells.Where(square => square.Node.Active), square => Assert.False(square.Node.Get<HitBox>()!.Enabled));

        game.Tap(hint);
        // The level has two pieces: the second tap takes the sticks from 4 to 3, and the third
        // finds no piece without a ghost, so it costs nothing and only brings up the toast.
        game.Tap(hint);
        Assert.Equal(3, currency.MagicStickNum);
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("Txt356"), FloatingWindow.Instance.Text);
    }

    // Pressed again while its toast still shows, the hint button brings the toast up once more; the random
    // player's print of the screen must see that, or it takes the button for one that does nothing.
    [Fact]
    public void AHintPressedAgainWhileItsToastShowsChangesTheScreen()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        game.Do(() => App.Instance.CurrencyModel.RewardMagicStick(5, "", StaticModule.ItemType.Game));
        var hint = TestGame.View<InGamePlayingUI>().BtnTips;
        game.Tap(hint);
        game.Tap(hint);
        game.Tap(hint);
        game.Frames(3);
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("Txt356"), FloatingWindow.Instance.Text);

        // The print is taken while the toast of the third tap is still up, so only the fourth
        // tap's effect can make the two prints differ.
        var before = ScreenPrint.Of(game.Machine);
        game.Tap(hint);
        game.Frames(3);
        Assert.NotEqual(before, ScreenPrint.Of(game.Machine));
    }

    [Fact]
    public void TheHintAndSettingsRefuseWhenNotPlayingAndTheHintAsksForSticksWhenThereAreNone()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var hud = TestGame.View<InGamePlayingUI>();
        game.Tap(hud.BtnTips);
        var offer = TestGame.View<BuyMagicDialog>();
        Assert.True(offer.Node.Active);
        Assert.Equal(InGameState.Pause, TestGame.InGame.StateModel.CurrentState);
        Assert.DoesNotContain(TestGame.Board.LevelShapeTipsList, twin => twin.Node.Active);
        game.Tap(TestGame.Find(offer, "BtnClose"));
        Assert.Equal(InGameState.Playing, TestGame.InGame.StateModel.CurrentState);

        game.Tap(hud.BtnSetting);
        Assert.Equal(InGameState.Pause, TestGame.InGame.StateModel.CurrentState);
        Assert.True(TestGame.View<InGamePauseUI>().Node.Active);
        game.Do(() => App.Instance.CurrencyModel.RewardMagicStick(1, "", StaticModule.ItemType.Game));
        // Calls the handler directly, so the refusal comes from its own check of the state and not
        // from the pause panel lying over the button.
        game.Do(hud.ClickTips);
        Assert.Equal(LocalizationManager.Instance.GetTextByTag("Txt367"), FloatingWindow.Instance.Text);
        Assert.Equal(1, App.Instance.CurrencyModel.MagicStickNum);

        game.Tap(TestGame.View<InGamePauseUI>().BtnContinue);
        Assert.True(TestGame.IsPlaying);
    }

    [Fact]
    public void SticksBoughtInTheOfferFlyToTheCountersBarWhichCountsThemWhenTheyLand()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var currency = App.Instance.CurrencyModel;
        // Rewarding the difference brings the balance to exactly 150, whatever the player started
        // with.
        game.Do(() => currency.RewardCoin(150 - currency.CoinNum, "", StaticModule.ItemType.Game));
        game.Tap(TestGame.View<InGamePlayingUI>().BtnTips);
        var offer = TestGame.View<BuyMagicDialog>();
        var bar = TestGame.View<InGameCurrency>();
        game.Wait(0.6);
        Assert.Equal(["150", "0"], TestGame.Texts(bar));

        game.Tap(offer.BuyButton);
        // The model takes the 150 coins and adds the 3 sticks at once, while the bar keeps its old
        // texts until the flight has ended.
        Assert.Equal((0, 3), (currency.CoinNum, currency.MagicStickNum));
        Assert.Equal(["150", "0"], TestGame.Texts(bar));
        Assert.True(CoinFlyAnim.Instance.IsFlying);
        game.WaitUntil(() => !CoinFlyAnim.Instance.IsFlying, 5);
        game.Frames(1);
        Assert.Equal(["0", "3"], TestGame.Texts(bar));
        Assert.Equal(AnimIconType.MagicStick, BuyMagicDialog.GetType((int)GoodType.MagicStick));
    }
}
