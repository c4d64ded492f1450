namespace PebbleSort.Tests.Core;

public class ClockTests
{
    [Fact]
    public void TheFirstDayHasNoRolloverAndEachAdvanceRunsAtMostOneDayAndOneWeek()
    {
        // The machine's clock starts on a Wednesday, 2025-03-12 at 10:00, on device time.
        using var game = TestGame.NewPlayer();
        var (days, clock) = (0, ServerTimeManager.Instance);
        MyEventHandler counter = _ => days++;
        EventDispatcher.instance.Regist(AppEventType.DayOver, counter);
        game.Wait(seconds: 1.5);
        Assert.Equal((0, new DateTime(2025, 3, 13), new DateTime(2025, 3, 16)), (days, clock.DayOverTime, clock.WeekOverTime));

        game.Frame(seconds: 14 * 3600);
        Assert.Equal((1, new DateTime(2025, 3, 14)), (days, clock.DayOverTime));

        // Three days pass in one step: one day rollover, and the week's, both from the clock's new date.
        game.Frame(seconds: 3 * 86400);
        Assert.Equal((2, new DateTime(2025, 3, 17), new DateTime(2025, 3, 23)), (days, clock.DayOverTime, clock.WeekOverTime));
        EventDispatcher.instance.UnRegist(AppEventType.DayOver, counter);
    }

    [Fact]
    public void ABoundaryThatPassedWhileTheGameWasClosedRollsOverSoonAfterTheStart()
    {
        using var game = TestGame.NewPlayer();
        game.Wait(seconds: 1.5);
        Assert.Equal(new DateTime(2025, 3, 13), ServerTimeManager.Instance.DayOverTime);

        // The boundary stored on the first day lies behind the clock now, so the next day's is stored.
        game.Restart(away: TimeSpan.FromDays(3));
        game.Wait(seconds: 1.5);
        Assert.Equal(new DateTime(2025, 3, 16), ServerTimeManager.Instance.DayOverTime);
    }

    [Fact]
    public void TimeAwayIsMeasuredFromTheLastExitAndNeverBelowZero()
    {
        using var game = TestGame.NewPlayer();
        game.Restart(away: TimeSpan.FromMinutes(10));
        Assert.InRange(OfflineTimeManager.Instance.PassingTime, 600, 610);

        game.Restart(away: TimeSpan.FromHours(-2));
        Assert.Equal(0, OfflineTimeManager.Instance.PassingTime);
    }
}
