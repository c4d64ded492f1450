namespace PebbleSort.Tests.Meta;

public class UnlockTests
{
    [Fact]
    public void FeaturesOpenOneByOneWithinTheFirstTwentyLevelsAndEachIsAnnouncedOnce()
    {
        using var game = TestGame.AtHome();
        var levels = App.Instance.LevelModel.MaxUnlockLevel;
        var opened = new List<ActivityEnum>();
        var openingOrder = new List<int>();
        var announced = new List<int>();
        for (var level = 1; level <= 21; level++)
        {
            levels.Value = level;
            var open = Enum.GetValues<ActivityEnum>().Where(ActivitySystem.IsUnlockActive).ToList();
            Assert.True(open.Count - opened.Count is 0 or 1, $"at level {level}: {string.Join(", ", open)}");
            Assert.All(opened, type => Assert.Contains(type, open));
            openingOrder.AddRange(open.Except(opened).Select(type => (int)type));
            opened = open;
            if (ActivitySystem.CheckNewFunction() is { } row)
            {
                announced.Add(row.Id);
                Assert.True(ActivitySystem.IsUnlockActive((ActivityEnum)row.Id));
            }
        }

        Assert.Equal(Enum.GetValues<ActivityEnum>(), opened.Order());
        Assert.Equal(openingOrder, announced);
        Assert.False(ActivitySystem.IsUnlockActive((ActivityEnum)99));
    }

    [Fact]
    public void GoReturnsHomeAndOpensTheFeatureThatWasAnnounced()
    {
        using var game = TestGame.AtHome(level: 7);
        var row = ActivitySystem.CheckNewFunction();
        Assert.Equal((int)ActivityEnum.DailyChallenge, row?.Id);

        game.Do(() => UnlockFunctionDialog.Open(row!));
        game.Wait(seconds: 0.4);
        var dialog = TestGame.Dialog<UnlockFunctionDialog>();
        Assert.Equal(new Vector2(222, 256), dialog.Icon.Node.Size);
        Assert.NotNull(dialog.Icon.Sprite);
        game.Inspect("unlock-challenge");

        game.Tap(dialog.GoButton);
        game.Tap(dialog.GoButton);
        game.WaitForScene(SceneManager.HomeScene);
        game.Wait(seconds: 0.5);
        Assert.False(dialog.IsOpen);
        Assert.True(TestGame.Dialog<DailyChallengeDialog>().IsOpen);
        Assert.Single(DialogManager.ListActiveDialog);
    }

    [Theory]
    [InlineData(1, 240, 240)]
    [InlineData(4, 240, 240)]
    [InlineData(0, 240, 240)]
    public void OtherFeaturesShowTheirIconAtItsOwnSize(int id, float width, float height)
    {
        using var game = TestGame.AtHome();
        game.Do(() => UnlockFunctionDialog.Open(new UnlockActiveData { Id = id, UnlockLevel = 1 }));
        var dialog = TestGame.Dialog<UnlockFunctionDialog>();
        Assert.Equal(new Vector2(width, height), dialog.Icon.Node.Size);
        Assert.Equal(SpriteManager.Instance.GetActiveIcon(Math.Max(0, id - 1)), dialog.Icon.Sprite);
        Assert.Equal(id is >= 1 and <= 5, dialog.GetBackHomeAction() is not null);
    }
}
