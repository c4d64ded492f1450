/*
 * Checks that activities open by player level and are announced on the win that opens them. Each
 * test builds its own TestGame, at home or inside a level, changes state through game.Do or by
 * tapping, and reads the outcome from ActivitySystem, the Home element or the dialogs. Two tests
 * solve the board piece by piece, so that the announcement comes from a played win and not from a
 * changed level number. Home can be read only after a game has been built.
 */
namespace PebbleSort.Tests.Meta;

public class UnlockTests
{
    /// <summary>
    /// Resolved again at each access, because each test has its own game and a kept element would
    /// belong to an earlier one.
    /// </summary>
    private static Home Home => SceneElementManager.Instance.Resolve<Home>()!;

    [Fact]
    public void FeaturesOpenOneByOneWithinTheFirstTwentyLevels()
    {
        using var game = TestGame.AtHome();
        var rows = UnlockActiveConfig.Instance.All;
        // An enum value added without a row, or a row without a value, breaks this count.
        Assert.Equal(Enum.GetValues<ActivityEnum>().Length, rows.Count);
        // Two features on one level would shrink the distinct count, and a single win would then
        // have two features to announce.
        Assert.Equal(rows.Count, rows.Select(row => row.UnlockLevel).Distinct().Count());
        Assert.All(rows, row => Assert.InRange(row.UnlockLevel, 2, 20));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void TheChallengeEntryShowsFromItsLevel(int level, bool shown)
    {
        using var game = TestGame.AtHome(level);
        Assert.Equal(shown, ActivitySystem.IsUnlockActive(ActivityEnum.DailyChallenge));
        Assert.Equal(shown, Home.dailyChallenge!.Active);
        // The sign-in opens at 5, so both cases, 6 and 7, expect its button, while the month card
        // opens at 17 and is hidden in both.
        Assert.Equal(level >= 5, Home.signInBtn.Node.Active);
        Assert.False(Home.monthCardBtn.Node.Active);
    }

    // The win that opens a feature announces it: not the win after, when its button has been on the home screen
    // for a level already. The levels are those that the README gives.
    [Theory]
    [InlineData(ActivityEnum.SignIn, 4)]
    [InlineData(ActivityEnum.DailyChallenge, 6)]
    [InlineData(ActivityEnum.ChainGiftPackDialog, 9)]
    [InlineData(ActivityEnum.FirstCharge, 12)]
    [InlineData(ActivityEnum.MonthCard, 16)]
    public void TheWinThatOpensAFeatureAnnouncesIt(ActivityEnum feature, int passed)
    {
        // For SignIn, passed is 4: at 4 it is closed, at 5 open and announced, at 6 open but no
        // longer announced. The ?. lets the NotEqual checks also pass when there is nothing to
        // announce.
        using var game = TestGame.AtHome(level: passed);
        Assert.False(ActivitySystem.IsUnlockActive(feature));
        Assert.NotEqual((int)feature, ActivitySystem.CheckNewFunction()?.Id);
        game.Do(() => App.Instance.LevelModel.MaxUnlockLevel.Value = passed + 1);
        Assert.True(ActivitySystem.IsUnlockActive(feature));
        Assert.Equal((int)feature, ActivitySystem.CheckNewFunction()?.Id);
        game.Do(() => App.Instance.LevelModel.MaxUnlockLevel.Value = passed + 2);
        Assert.NotEqual((int)feature, ActivitySystem.CheckNewFunction()?.Id);
    }

    [Fact]
    public void GoReturnsHomeAndOpensTheFeature()
    {
        using var game = TestGame.AtHome(level: 7);
        var dialog = TestGame.Dialog<UnlockFunctionDialog>();
        // Level 7 is where the daily challenge opens, so CheckNewFunction has a row to hand to the
        // dialog.
        game.Do(() => dialog.ShowDialog(ActivitySystem.CheckNewFunction()!));
        game.Wait(0.5);
        Assert.Equal(new Vector2(222, 256), TestGame.Find(dialog, "Icon").Size);
        Assert.Contains("A new challenge every day!", TestGame.Texts(dialog));
        game.Inspect("unlock");

        var go = TestGame.Find(dialog, "BtnGo");
        game.Tap(go);
        // A repeated press must not disturb the trip home or the opening of the feature.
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
            // Winning level 3 brings the player to level 4, so moving the sign-in there makes this
            // win open it. The row has to be in place before the board is solved.
            rows[rows.FindIndex(row => row.Id == (int)ActivityEnum.SignIn)] = new UnlockActiveData { Id = (int)ActivityEnum.SignIn, UnlockLevel = 4 };
        });
        foreach (var piece in TestGame.Board.LevelShapeItemList)
        {
            // Taps turn the piece until its angle is the solved one; a piece that already fits
            // gets none. The limit of four ends the loop for a piece that never fits, and the wait
            // below then fails.
            for (var taps = 0; piece.Data!.Angle != piece.Data.RecoveryAngle && taps < 4; taps++)
            {
                game.TapPiece(piece);
            }

            game.DragPieceToCell(piece, piece.Data.RecoveryCellPos);
        }

        var dialog = TestGame.Dialog<UnlockFunctionDialog>();
        // Both must be up at once, since that overlap is the case under test.
        game.WaitUntil(() => dialog.IsOpen && GuideManager.Instance.IsTutorialRunning, 8);
        game.Wait(1);
        game.Tap(TestGame.Find(dialog, "BtnGo"));
        game.WaitForScene(SceneManager.HomeScene);
        Assert.False(dialog.IsOpen);
    }

    [Fact]
    public void GoOpensTheSignInAndTheTutorialGroupThatBeginsAtHomeWaitsForItToClose()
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
        Assert.Equal((int)ActivityEnum.SignIn, dialog.unlockActiveData?.Id);
        game.Wait(0.5);
        game.Tap(TestGame.Find(dialog, "BtnGo"));
        game.WaitForScene(SceneManager.HomeScene);
        game.Wait(1);
        var signIn = TestGame.Dialog<SigninDialog>();
        Assert.True(signIn.IsOpen);
        Assert.Equal(4, GuideManager.Instance.GetGuideType());
        // The next group, 4, is already chosen, but its mask has to stay away while the sign-in is
        // open.
        Assert.Null(GuideManager.Instance.CurrentMask);

        game.Do(signIn.CloseDialog);
        // Waits for the target as well as the mask, because the tap below needs its centre.
        game.WaitUntil(() => GuideManager.Instance.CurrentMask?.EventTarget is not null, 3);
        game.Wait(0.5);
        game.Tap(GuideManager.Instance.CurrentMask!.EventTarget!.Value.Center);
        game.WaitUntil(() => TestGame.Dialog<CoinShopDialog>().IsOpen, 3);
    }
}
