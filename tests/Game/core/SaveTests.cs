using System.Globalization;
using System.Text.RegularExpressions;

namespace PebbleSort.Tests.Core;

public class SaveTests
{
    [Fact]
    public void ASaveThatFailsDuringPlayIsToldOnceInThePlayersLanguageAndSoIsTheCatchingUp()
    {
        using var game = TestGame.AtHome();
        game.Allow("Progress could not be saved");
        game.Do(() => LocalizationManager.Instance.SetLanguage("jp"));
        var save = Path.Combine(game.Machine.DataFolder, "prefs.json");

        // A folder where the temporary file should go makes every write fail, as a full disk does.
        Directory.CreateDirectory(save + ".tmp");
        game.Do(() => App.Instance.CurrencyModel.RewardCoin(7, "Debug", StaticModule.ItemType.Game));
        game.Wait(1);
        var failing = LocalizationManager.Instance.GetTextByTag(SaveNotice.FailingTag);
        Assert.Equal(failing, FloatingWindow.Instance.Text);
        Assert.DoesNotContain("(unset tag)", failing, StringComparison.Ordinal);

        // The retries that fail too say nothing more.
        game.Do(() => FloatingWindow.Instance.Show("a reward", 1));
        game.Wait(12);
        Assert.Equal("a reward", FloatingWindow.Instance.Text);

        Directory.Delete(save + ".tmp");
        game.Wait(6);
        Assert.Equal(LocalizationManager.Instance.GetTextByTag(SaveNotice.CaughtUpTag), FloatingWindow.Instance.Text);
        Assert.Contains($"\"PersistenceData_System.Int32_AppCurrencyModel_Coin\": {App.Instance.CurrencyModel.CoinNum}", File.ReadAllText(save));
    }

    [Fact]
    public void OnTheHomeScreenTheTimeOfRunningIsSavedEachSecondAndAFrameAllocatesNothing()
    {
        using var game = TestGame.AtHome(level: 20);
        var save = Path.Combine(game.Machine.DataFolder, "prefs.json");
        game.Wait(3);
        var allocated = 0L;
        for (var second = 0; second < 5; second++)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Frame();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // What a kill would leave on the disk.
            var running = Regex.Match(File.ReadAllText(save), "\"PersistenceData_System.Int32_OfflineTimeManager\": (\\d+)");
            Assert.InRange(DataFormater.NowTimeStamp - int.Parse(running.Groups[1].Value, CultureInfo.InvariantCulture), 0, 1);
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void TheKeysOfDaysWeeksAndMonthsThatAreOverAreDroppedAndEveryOtherKeyIsKept()
    {
        using var game = TestGame.AtHome(level: 20);
        var march = DataFormater.GetMonthTimeStamp(new DateTime(2025, 3, 1)).Text();
        TestGame.Save($"AppLevelModel_DailyChallenge_{march}", "12");
        game.Do(() => TestGame.Dialog<BuyManualDialog>().ShowDialog(true));
        game.Wait(0.5);
        var firstDay = ServerTimeManager.Instance.DayStamp.Text();
        var ofTheFirstDay = Prefs.Keys().Where(key => key.Contains(firstDay, StringComparison.Ordinal)).ToList();
        Assert.True(ofTheFirstDay.Count > 20, string.Join('\n', ofTheFirstDay));

        var counts = new List<int>();
        for (var start = 0; start < 15; start++)
        {
            game.Restart(TimeSpan.FromDays(4));
            counts.Add(Prefs.Keys().Length);
        }

        // Sixty days on, the save is no larger than after the first few (give or take a week or a month kept), and
        // nothing of the first day is left. Each day kept holds about thirty keys.
        var keys = Prefs.Keys();
        Assert.InRange(counts[^1], 0, counts[1] + 3);
        Assert.Empty(ofTheFirstDay.Intersect(keys));
        Assert.DoesNotContain($"PersistenceData_System.String_AppLevelModel_DailyChallenge_{march}", keys);

        // Today's keys and the undated ones stay, and so does what they hold.
        var today = ServerTimeManager.Instance.DayStamp.Text();
        Assert.Contains($"PersistenceData_System.Boolean_CoinShopFirstIsFree_1_{today}", keys);
        Assert.Equal(20, App.Instance.LevelModel.MaxUnlockLevel.Value);
        Assert.Contains("PersistenceData_System.Int32_AppCurrencyModel_Coin", keys);
        Assert.Contains("PersistenceData_System.Int32_AppLevelModel_GuideGroup", keys);
    }
}
