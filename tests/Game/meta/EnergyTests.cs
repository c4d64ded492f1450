namespace PebbleSort.Tests.Meta;

public class EnergyTests
{
    private static ManualValueSystem Energy => App.GetSystem<ManualValueSystem>();

    private static PersistenceData<int> Manual => App.Instance.CurrencyModel.ManualValue;

    [Fact]
    public void APointComesBackWhenTheCountdownRunsOutAndRecoveryStopsAtTheMaximum()
    {
        using var game = TestGame.AtHome();
        var changes = new List<TimeSpan>();
        game.Do(() =>
        {
            Manual.Value = GlobalDef.MANUAL_MAX - 1;
            Energy.CountDownManualTime = TimeSpan.FromSeconds(10);
            Energy.OnChangeCountDownManualTime = changes.Add;
            for (var i = 0; i < 10; i++)
            {
                Energy.CalculateCountDownManualTime();
            }

            Assert.Equal((GlobalDef.MANUAL_MAX - 1, TimeSpan.Zero), (Manual.Value, Energy.CountDownManualTime));
            Energy.CalculateCountDownManualTime();
            Assert.Equal((GlobalDef.MANUAL_MAX, TimeSpan.FromMinutes(20)), (Manual.Value, Energy.CountDownManualTime));
            Energy.CalculateCountDownManualTime();
            Assert.Equal((GlobalDef.MANUAL_MAX, TimeSpan.FromMinutes(20)), (Manual.Value, Energy.CountDownManualTime));
            Assert.Equal(11, changes.Count);
            Assert.Equal(("5/5", "-1"), Energy.GetManualStateString());
        });
    }

    [Theory]
    [InlineData(600, 3, 1200)]
    [InlineData(700, 3, 100)]
    public void TimeAwayIsCaughtUpWhenTheGameStartsAgain(int secondsLeft, int energy, int countdown)
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            Manual.Value = 1;
            Energy.CountDownManualTime = TimeSpan.FromSeconds(secondsLeft);
        });

        game.Restart(TimeSpan.FromSeconds(3000));

        // The boot itself takes a few seconds of ticks.
        Assert.Equal(energy, Manual.Value);
        Assert.InRange(Energy.CountDownManualTime.TotalSeconds, countdown - 15, countdown);
    }

    [Fact]
    public void AwayWithFullEnergyOnlyTheInfiniteTimeRunsDown()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            Manual.Value = GlobalDef.MANUAL_MAX;
            Energy.AddInfiniteManual15Min();
            Assert.True(Energy.IsInfiniteState());
            Assert.Equal("∞", Energy.GetManualStateString().Manual);
        });

        game.Restart(TimeSpan.FromSeconds(600));
        Assert.Equal(GlobalDef.MANUAL_MAX, Manual.Value);
        Assert.InRange(Energy.InfiniteManualSecondTime.Value, 285, 300);

        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(0, Energy.InfiniteManualSecondTime.Value);
        Assert.False(Energy.IsInfiniteState());
    }
}
