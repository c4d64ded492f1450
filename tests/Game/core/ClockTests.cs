using System.Globalization;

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

    [Theory]
    [InlineData("2031-06-02", "2025-03-13", 4)] // a claim made while the device's clock was years ahead
    [InlineData("2025-04-07", "2025-03-13", 4)] // 26 days ahead
    [InlineData("2025-03-14", "2025-03-14", 3)] // a day past the next, as a clock on another zone's date stores it
    public void ABoundaryFurtherAheadThanAZoneCanExplainIsTakenAsTheNextOneAndPaysNothingForIt(
        string stored, string next, int dayAfterMidnight)
    {
        using var game = new TestGame();
        CPlayerPrefs.SetString("DayFreshTime", $"\"{stored}T00:00:00\"");
        CPlayerPrefs.SetString("WeekFreshTime", "\"2031-06-08T00:00:00\"");
        TestGame.Save("SigninSystem_CurrentDay", 3);
        TestGame.Save("SigninSystem_CurrentDayIsClaim", false);
        game.BootToHome();
        game.Wait(seconds: 1.5);
        var (clock, signin) = (ServerTimeManager.Instance, SigninSystem.Instance);
        Assert.Equal((DateTime.Parse(next, CultureInfo.InvariantCulture), new DateTime(2025, 3, 16)), (clock.DayOverTime, clock.WeekOverTime));
        Assert.Equal((3, false), (signin.CurrentDay.Value, signin.CurrentDayIsClaim.Value));

        // The chain gift of this week is read under this week's key from the start.
        var week = ServerTimeManager.ConvertDateTimeToUtc_10(new DateTime(2025, 3, 16));
        Assert.Equal($"ChainGiftPackCurrentLevel_{week.Text()}", App.GetSystem<ShopSystem>().CurrentLevel.Key);

        game.Frame(seconds: 14 * 3600);
        Assert.Equal((dayAfterMidnight, dayAfterMidnight == 4), (signin.CurrentDay.Value, signin.CurrentDayIsClaim.Value));
    }

    [Fact]
    public void AfterAKillTheTimeAwayIsTheTimeTheGameWasClosedAndNotTheTimeSinceTheLastQuit()
    {
        using var game = TestGame.NewPlayer();
        game.Frame(seconds: 1500);
        game.Wait(seconds: 1);

        // A kill leaves the save as it was on the disk at that moment, with no quit.
        var save = Path.Combine(game.Machine.DataFolder, "prefs.json");
        var atTheKill = File.ReadAllBytes(save);
        game.Quit();
        File.WriteAllBytes(save, atTheKill);
        game.Restart(away: TimeSpan.FromMinutes(10));
        Assert.InRange(OfflineTimeManager.Instance.PassingTime, 600, 605);
    }
}
