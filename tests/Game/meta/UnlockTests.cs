namespace PebbleSort.Tests.Meta;

public class UnlockTests
{
    private static Home Home => SceneElementManager.Instance.Resolve<Home>()!;

    [Fact]
    public void FeaturesOpenOneByOneWithinTheFirstTwentyLevels()
    {
        using var game = TestGame.AtHome();
        var rows = UnlockActiveConfig.Instance.All;
        Assert.Equal(Enum.GetValues<ActivityEnum>().Length, rows.Count);
        Assert.Equal(rows.Count, rows.Select(row => row.UnlockLevel).Distinct().Count());
        Assert.All(rows, row => Assert.InRange(row.UnlockLevel, 2, 20));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheChallengeEntryShowsFromItsLevel(int level, bool shown)
    {
        using var game = TestGame.AtHome(level);
        Assert.Equal(shown, ActivitySystem.IsUnlockActive(ActivityEnum.DailyChallenge));
        Assert.Equal(shown, Home.dailyChallenge!.Active);
        Assert.Equal(level >= 4, Home.signInBtn.Node.Active);
        Assert.False(Home.monthCardBtn.Node.Active);
    }

    [Fact]
    public void TheLevelJustPassedNamesTheFeatureItOpened()
    {
        using var game = TestGame.AtHome(level: 7);
        Assert.Equal((int)ActivityEnum.DailyChallenge, ActivitySystem.CheckNewFunction()?.Id);
        game.Do(() => App.Instance.LevelModel.MaxUnlockLevel.Value = 8);
        Assert.Null(ActivitySystem.CheckNewFunction());
    }

    [Fact]
    public void GoReturnsHomeAndOpensTheFeature()
    {
        using var game = TestGame.AtHome(level: 7);
        var dialog = TestGame.Dialog<UnlockFunctionDialog>();
        game.Do(() => dialog.ShowDialog(ActivitySystem.CheckNewFunction()!));
        game.Wait(0.5);
        Assert.Equal(new Vector2(222, 256), TestGame.Find(dialog, "Icon").Size);
        Assert.Contains("A new challenge every day!", TestGame.Texts(dialog));
        game.Inspect("unlock");

        var go = TestGame.Find(dialog, "BtnGo");
        game.Tap(go);
        game.Tap(go);
        game.WaitForScene(SceneManager.HomeScene);
        game.Wait(0.5);
        Assert.True(TestGame.Dialog<DailyChallengeDialog>().IsOpen);
        Assert.False(dialog.IsOpen);
    }

    [Fact]
    public void AnAnnouncementThatMeetsATutorialStepOnTheWinPanelCanStillBeAnswered()
    {
        // The win of level 3 shows the chest bars' tutorial step; here it also opens a feature.
        using var game = TestGame.AtLevel(3, prepare: _ => TestGame.Save("AppLevelModel_GuideGroup", 2));
        game.Do(() =>
        {
            var rows = UnlockActiveConfig.Instance.All;
            rows[rows.FindIndex(row => row.Id == (int)ActivityEnum.SignIn)] = new UnlockActiveData { Id = (int)ActivityEnum.SignIn, UnlockLevel = 3 };
        });
        foreach (var piece in TestGame.Board.LevelShapeItemList)
        {
            for (var taps = 0; piece.Data!.Angle != piece.Data.RecoveryAngle && taps < 4; taps++)
            {
                game.TapPiece(piece);
            }

            game.DragPieceToCell(piece, piece.Data.RecoveryCellPos);
        }

        var dialog = TestGame.Dialog<UnlockFunctionDialog>();
        game.WaitUntil(() => dialog.IsOpen && GuideManager.Instance.IsTutorialRunning, 8);
        game.Wait(1);
        game.Tap(TestGame.Find(dialog, "BtnGo"));
        game.WaitForScene(SceneManager.HomeScene);
        Assert.False(dialog.IsOpen);
    }

    [Fact]
    public void GoLeavesTheHomeScreenToATutorialGroupThatBeginsThere()
    {
        // Level 4 opens the sign-in; a new player comes home from it to the shop's tutorial group.
        using var game = TestGame.AtLevel(4);
        game.Do(() => App.Instance.LevelModel.GuideGroup.Value = 3);
        foreach (var piece in TestGame.Board.LevelShapeItemList)
        {
            for (var taps = 0; piece.Data!.Angle != piece.Data.RecoveryAngle && taps < 4; taps++)
            {
                game.TapPiece(piece);
            }

            game.DragPieceToCell(piece, piece.Data.RecoveryCellPos);
        }

        var dialog = TestGame.Dialog<UnlockFunctionDialog>();
        game.WaitUntil(() => dialog.IsOpen, 8);
        game.Wait(0.5);
        game.Tap(TestGame.Find(dialog, "BtnGo"));
        game.WaitForScene(SceneManager.HomeScene);
        game.Wait(1);
        Assert.Equal(4, GuideManager.Instance.GetGuideType());
        Assert.False(TestGame.Dialog<SigninDialog>().IsOpen);
        var hole = GuideManager.Instance.CurrentMask!.EventTarget!.Value.Center;
        game.Tap(hole);
        game.WaitUntil(() => TestGame.Dialog<CoinShopDialog>().IsOpen, 3);
    }
}

