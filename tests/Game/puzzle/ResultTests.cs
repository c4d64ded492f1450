/*
 * Plays a small two-piece level to its win and checks what follows: the progress bars, the
 * recorded progress, the win panel and the daily challenge result. Tests that need a win share one
 * helper, which drops both pieces, and then step the simulated clock in short waits to pin when
 * things appear. The bar tests skip the win and start a bar directly on the activated panel.
 * Changes to game state go through game.Do, and the checks then read the views and models
 * directly.
 */
namespace PebbleSort.Tests.Puzzle;

public class ResultTests
{
    /// <summary>
    /// Solves a board from Levels.TwoSmall, so the caller must already be in a level built from it.
    /// Both drops are needed for the win.
    /// </summary>
    private static void Win(TestGame game)
    {
        game.DragPieceToCell(game.Piece(0), "0_0");
        game.DragPieceToCell(game.Piece(1), "0_1");
    }

    /// <summary>
    /// Each triple is a step whose last number over its middle one gives the fill. In the first row
    /// 4 of 5 starts at 0.8 and 5 of 5 ends at 1. In the second row the old step was full at 5 of
    /// 5, so the bar starts again from 0 and ends at 1 of 5, which is 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 4, 2, 5, 5, "5", 0.8f, 1, 5)]
    [InlineData(1, 5, 5, 2, 5, 1, "1", 0, 0.2f, 1)]
    public void ABarShowsTheNewCountAtOnceFillsToItAndReportsIt(
        int x0, int y0, int z0, int x1, int y1, int z1, string shown, float from, float to, int reported)
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var bar = TestGame.View<InGameWinGameUI>().LevelChestBar;
        game.Do(() => TestGame.View<InGameWinGameUI>().Activate());
        // Null means that the callback has not run, which no reported number could be mistaken
        // for.
        int? heard = null;
        game.Do(() => bar.StartProgress("Txt616", [new(x0, y0, z0), new(x1, y1, z1)], progress => heard = progress));
        Assert.Equal(from, bar.Fill, 3);
        game.Wait(seconds: 0.7);
        Assert.Contains(shown, bar.Text);
        game.Wait(seconds: 1.1);
        Assert.Equal(to, bar.Fill, 3);
        // The bird rides the end of the fill: a fill of 0.2 puts it at 0.2 * 512 - 25 = 77.4.
        Assert.Equal(to * 512 - 25, bar.BirdX, 1);
        // After 1.8 seconds the fill is complete but the report is still to come; it must arrive
        // within the next half second.
        Assert.Null(heard);
        game.Wait(seconds: 0.5);
        Assert.Equal(reported, heard);
    }

    [Fact]
    public void ABarOfOneStepShowsItAtOnceNeverOverfillsAndStillReportsBack()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var bar = TestGame.View<InGameWinGameUI>().LevelChestBar;
        int? heard = null;
        // With 18 of 15 the fill stops at 1, while the callback still gets the unclamped 18.
        game.Do(() => bar.StartProgress("Txt616", [new ChestProgressStep(3, 15, 18)], progress => heard = progress));
        Assert.Equal(1, bar.Fill);
        game.Wait(seconds: 0.7);
        Assert.Equal(18, heard);

        // The callback may be left out. Here 4 of 10 fills 0.4, and 0.4 * 512 - 25 puts the bird
        // at 179.8.
        game.Do(() => bar.StartProgress("Txt616", new ChestProgressStep(3, 10, 4)));
        Assert.Equal((0.4f, 179.8f), (bar.Fill, bar.BirdX), new ToleranceComparer());
    }

    [Fact]
    public void AWinRecordsTheLevelAndTheChestsAndThePanelWaitsForTheStarBar()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        var levels = App.Instance.LevelModel;
        // The chest counts are read before the win because the checks below compare growth, not
        // totals.
        var (levelChest, animalChest) = (levels.GetLevelChest(), levels.GetAnimalChest());
        Win(game);
        game.WaitUntil(() => TestGame.InGame.StateModel.CurrentState == InGameState.Win, 3);
        Assert.Equal((2, 2), (levels.MaxUnlockLevel.Value, levels.MaxPassLevel.Value));
        Assert.Equal((levelChest + 1, animalChest + 2), (levels.GetLevelChest(), levels.GetAnimalChest()));

        var win = TestGame.View<InGameWinGameUI>();
        // Together with the next wait this pins the panel's delay to about one second after the
        // win state: hidden at 0.95, shown at 1.05.
        game.Wait(seconds: 0.95);
        Assert.False(win.Node.Active);
        game.Wait(seconds: 0.1);
        Assert.True(win.Node.Active);
        Assert.False(win.BtnNext.Interactable);
        Assert.Contains("Chick", win.PassText);
        // The star bar goes from 0 to 1 of 20 for the first level passed.
        Assert.Equal([new(1, 20, 0), new(2, 20, 1)], win.GetStar());
        game.WaitUntil(() => win.BtnNext.Interactable, 2.2);
        Assert.True(win.BtnHome.Interactable);
    }

    /// <summary>
    /// Positions repeat in runs of five: level 5 ends a run at 5, level 6 starts the next at 1, and
    /// level 11 does so again. Level 0 stays at 0, outside any run.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    [InlineData(10, 5)]
    [InlineData(11, 1)]
    public void AStarPositionRunsFromOneToTheRunsLength(int level, int position) =>
        Assert.Equal(position, InGameWinGameUI.GetStar(level, size: 5));

    [Fact]
    public void LeavingRightAfterAWinLeavesNoPanelToShowInAGoneScene()
    {
        using var game = TestGame.AtLevel(1, Levels.TwoSmall());
        Win(game);
        game.WaitUntil(() => TestGame.InGame.StateModel.CurrentState == InGameState.Win, 3);
        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);
        // Nothing is asserted; the wait outlasts the panel's delay of about one second, so a
        // delayed show that still ran would do so within the test.
        game.Wait(seconds: 3);
    }

    [Fact]
    public void ADailyWinGrantsItsCoinsAndNamesTheTrueMonth()
    {
        // The date is in December so that a month counted from zero, or shifted by one, would not
        // read 12 in the result text.
        using var game = TestGame.AtLevel(1, Levels.TwoSmall(), each => each.Machine.UtcNow = new DateTime(2026, 12, 15, 10, 0, 0, DateTimeKind.Utc));
        Assert.True(TestGame.Find(TestGame.View<InGamePlayingUI>(), "Title").Active);
        game.Do(() => App.Instance.BackHome());
        game.WaitForScene(SceneManager.HomeScene);
        game.Do(() =>
        {
            // The daily table is cut down to the one small level, so that the moves in Win also
            // solve the challenge.
            var daily = LevelDataConfigDaily.Instance;
            daily.All.Clear();
            daily.All.Add(Levels.TwoSmall()[0].Item1);
            daily.RandomLevelD = 1;
        });
        var coins = App.Instance.CurrencyModel.CoinNum;
        game.EnterLevel(CopiesType.DailyChallenge);

        // The challenge has no title, and shows no empty title pill.
        Assert.DoesNotContain(TestGame.View<InGamePlayingUI>().Node.Subtree(), node => node.Name == "Title");
        Win(game);
        var result = TestGame.View<InGameChallengeUI>();
        game.WaitUntil(() => result.Node.Active, 3);
        Assert.Contains("12/15", result.PassText);
        // The coins are already in the purse when the panel shows, before its home button can be
        // pressed.
        Assert.Equal(coins + TestGame.Board.LevelGroupData!.Reward, App.Instance.CurrencyModel.CoinNum);
        Assert.False(result.BtnHome.Interactable);
        game.WaitUntil(() => result.BtnHome.Interactable, 3);
    }

    /// <summary>
    /// Compares a fill and a bird position with a tolerance for each, 0.001 and 0.01, since neither
    /// float need be exact.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-2f;

        /// <summary>
        /// Values that count as equal must share a hash, and near values cannot be hashed apart
        /// reliably, so one constant serves them all.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
