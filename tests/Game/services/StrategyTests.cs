/*
 * Checks when an interstitial is due on the way home and how a player is sorted into advert
 * watcher or payer. The first test passes rule rows straight to the static check, and the others
 * go through the running game's systems, where counts build up from call to call.
 */
namespace PebbleSort.Tests.Services;

public class StrategyTests
{
    /// <summary>
    /// An End of -1 leaves the range open, so level 400 still falls under the second row.
    /// </summary>
    private static readonly ADsRuleData[] TwoRanges = [Rule(1, 1, 10, 3), Rule(2, 11, -1, 2)];
    /// <summary>
    /// One satisfied row is enough. At level 12 a single panel meets the second row, though the
    /// first asks for 4; at level 18 only the first row applies.
    /// </summary>
    private static readonly ADsRuleData[] Overlapping = [Rule(1, 5, 20, 4), Rule(2, 10, 15, 1)];

    [Theory]
    [InlineData("two", 5, 2, false)]
    [InlineData("two", 5, 3, true)]
    [InlineData("two", 11, 1, false)]
    [InlineData("two", 11, 2, true)]
    [InlineData("two", 400, 2, true)]
    [InlineData("late", 9, 99, false)]
    [InlineData("late", 10, 4, true)]
    [InlineData("overlap", 12, 1, true)]
    [InlineData("overlap", 18, 1, false)]
    [InlineData("overlap", 18, 4, true)]
    [InlineData("none", 50, 99, false)]
    public void TheBackHomeRuleAsksAnyRowOfTheLevelsRange(string rows, int level, int resultPanels, bool shows)
    {
        var rules = rows switch
        {
            "two" => TwoRanges,
            "overlap" => Overlapping,
            "late" => [Rule(1, 10, -1, 4)],
            _ => [],
        };
        Assert.Equal(shows, ADStrategySystem.NeedBackHomeShowIntersistal(rules, level, resultPanels));
    }

    [Fact]
    public void TheShippedRulesShowNoInterstitialBeforeLevelTen()
    {
        using var game = TestGame.AtHome(level: 9);
        var strategy = App.GetSystem<ADStrategySystem>();
        for (var i = 0; i < 50; i++)
        {
            strategy.PlusBackHomeTime();
        }

        Assert.False(strategy.NeedBackHomeShowIntersistal());
        Assert.All(ADsRuleConfig.Instance.All, rule => Assert.True(rule.Start >= 10 && rule.Num >= 2));

        // The fifty returns counted above are kept, so reaching level 10 is enough to make the
        // interstitial due until the count is reset.
        App.Instance.LevelModel.MaxUnlockLevel.Value = 10;
        Assert.True(strategy.NeedBackHomeShowIntersistal());
        strategy.ResetBackHomeTime();
        Assert.False(strategy.NeedBackHomeShowIntersistal());
    }

    [Fact]
    public void FourRewardedAdvertsInADayMakeAnAdvertWatcherAndAPurchaseAPayer()
    {
        using var game = TestGame.AtHome();
        var habit = App.GetSystem<UserPurchaseHabitSystem>();
        game.Do(habit.UserIAPHappen);
        game.Do(() => Enumerable.Range(0, 3).ToList().ForEach(_ => habit.WatchRewardPlus()));
        Assert.Equal(UserPurchaseType.HighInAppPurchase, habit.CurrentType);

        // The fourth watch of the day tips the player over; the three before it left the payer
        // segment alone.
        game.Do(habit.WatchRewardPlus);
        Assert.Equal(UserPurchaseType.HighAD, habit.CurrentType);
        game.Do(habit.WatchRewardPlus);
        game.Do(habit.UserIAPHappen);
        Assert.Equal(UserPurchaseType.HighInAppPurchase, habit.CurrentType);
        Assert.Equal(3, habit.Habit.TripleCoinADTime);

        // The limits follow the segment stored at start, and the count starts again on a new day.
        game.Restart(TimeSpan.FromDays(1));
        habit = App.GetSystem<UserPurchaseHabitSystem>();
        Assert.Equal(1, habit.Habit.TripleCoinADTime);
        // Five adverts were watched the day before. If they still counted, these three would make
        // the player an advert watcher again.
        game.Do(() => Enumerable.Range(0, 3).ToList().ForEach(_ => habit.WatchRewardPlus()));
        Assert.Equal(UserPurchaseType.HighInAppPurchase, habit.CurrentType);
        Assert.Equal("NormalLevelReviveTime:3\nDailyChallengeReviveTime:3\nTripleCoinADTime:1\nWalletTimePreLevel:5\n", habit.Habit.ToString());
    }

    private static ADsRuleData Rule(int id, int start, int end, int num) => new() { Id = id, Start = start, End = end, Num = num };
}
