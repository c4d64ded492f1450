namespace PebbleSort.Tests.Puzzle;

public class AllLevelsTests
{
    private const string NextButton = "InGame/InGameWinUI/Canvas/PanelCenter/EndButtons/BtnNext";

    [Fact]
    public void EveryShippedLevelIsWonThroughThePointerFromItsStoredSolution()
    {
        using var game = TestGame.AtLevel(1);

        // A player who bought the removal of adverts, so that no interstitial comes between the levels.
        game.Do(App.Instance.Model.SetAdRemoved);

        // And who has rated the game already, so that no rating prompt takes a press of Next.
        game.Do(App.GetSystem<RatingSystem>().SetHasGotoTheMarket);
        var main = LevelDataConfig.InstanceAB.MaxLevel;
        for (var level = 1; level <= main; level++)
        {
            Assert.Equal(level, App.Instance.LevelModel.EnterLevelID);
            Solve(game);
            var win = TestGame.View<InGameWinGameUI>();
            game.WaitUntil(() => win.Node.Active && win.BtnHome.Interactable, 8);
            if (level < main)
            {
                CloseAnnouncement(game);
                game.Tap(TestGame.Find(NextButton));
                game.WaitUntilPlaying();
            }
            else
            {
                Assert.False(win.BtnNext.Node.Active);
            }
        }

        Assert.Equal(main + 1, App.Instance.LevelModel.MaxPassLevel.Value);
        var daily = LevelDataConfigDaily.Instance.All.Count;
        var home = TestGame.View<InGameWinGameUI>().BtnHome.Node;
        for (var id = 1; id <= daily; id++)
        {
            game.Tap(home);
            game.WaitForScene(SceneManager.HomeScene);

            // The first home visit of a run offers the first-charge gift, which the player closes.
            if (TestGame.Dialog<FirstChargeDialog>().IsOpen)
            {
                game.Do(TestGame.Dialog<FirstChargeDialog>().CloseDialog);
            }

            LevelDataConfigDaily.Instance.RandomLevelD = id;
            var coins = App.Instance.CurrencyModel.CoinNum;
            game.EnterLevel(CopiesType.DailyChallenge);
            Assert.Equal(id, TestGame.Board.LevelData!.IntID);
            Solve(game);
            var result = TestGame.View<InGameChallengeUI>();
            game.WaitUntil(() => result.Node.Active && result.BtnHome.Interactable, 8);
            Assert.Equal(coins + TestGame.Board.LevelGroupData!.Reward, App.Instance.CurrencyModel.CoinNum);
            home = result.BtnHome.Node;
        }
    }

    /// <summary>Turns each piece at home by taps to its solution's angle, then drags it onto its solution's cell.</summary>
    private static void Solve(TestGame game)
    {
        var pieces = TestGame.Board.LevelShapeItemList;
        foreach (var piece in pieces)
        {
            var data = piece.Data!;
            while (data.Angle != data.RecoveryAngle)
            {
                game.TapPiece(piece);
            }

            game.DragPieceToCell(piece, data.RecoveryCellPos);
            Assert.Equal(data.RecoveryCellPos, data.CellPos);
        }

        Assert.Equal(InGameState.Pause, TestGame.InGame.StateModel.CurrentState);
    }

    // A win that opens a feature announces it over the win panel; the player closes that first.
    private static void CloseAnnouncement(TestGame game)
    {
        if (TestGame.Dialog<UnlockFunctionDialog>() is { IsOpen: true } announcement)
        {
            game.Do(announcement.CloseDialog);
            game.Wait(seconds: 0.5);
        }
    }
}
