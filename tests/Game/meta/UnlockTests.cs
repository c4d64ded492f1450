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
}
