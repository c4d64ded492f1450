using System.Globalization;
using System.Text.RegularExpressions;

namespace PebbleSort.Core;

/// <summary>
/// Values that hold for one day, week or month live under keys that end in its stamp, so a new period simply reads
/// new keys. Nothing reads the keys of a period long over, and they would grow the save by a few kilobytes a day
/// played, each of which is written whole on every change; so they are dropped.
/// </summary>
public static partial class StampedKeys
{
    /// <summary>
    /// Days kept before the earliest of today's dates on the game clock, the device and UTC: the game clock runs on
    /// server time or on the device's, whose dates can differ by a day, and either may read yesterday's keys again.
    /// </summary>
    public const int DaysKept = 2;

    /// <summary>Drops the keys of days, weeks and months that are over. Their values are never read again.</summary>
    public static int DropPast()
    {
        var clock = ServerTimeManager.Instance.CurrentDateTime;
        var earliest = new[] { clock.Date, Clock.Now.Date, Clock.UtcNow.Date }.Min().AddDays(-DaysKept);
        var firstDay = DataFormater.GetDayTimeStamp(earliest);
        var firstWeek = ServerTimeManager.ConvertDateTimeToUtc_10(earliest.AddDays(-7));
        var firstMonth = DataFormater.GetMonthTimeStamp(earliest.AddMonths(-1));
        var dropped = 0;
        foreach (var key in Prefs.Keys())
        {
            var isOver =
                Stamp(DayKey(), key) is { } day ? day < firstDay
                : Stamp(WeekKey(), key) is { } week ? week < firstWeek
                : Stamp(MonthKey(), key) is { } month && month < firstMonth;
            if (isOver)
            {
                Prefs.Delete(key);
                dropped++;
            }
        }

        return dropped;
    }

    private static long? Stamp(Regex family, string key) =>
        family.Match(key) is { Success: true } match
        && long.TryParse(match.Groups["stamp"].ValueSpan, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stamp)
            ? stamp
            : null;

    // Every key that ends in a day stamp, of the game clock, of the device's date or of the UTC date.
    [GeneratedRegex(
        @"^(PersistenceData_System\.\w+?_(CoinShop(WatchAdCount|ShareCount|FirstIsFree)_\d+_|ChainGiftPackClickDialog_"
        + @"|FirstRechargeIsOpenToday_|MonthsOpenToday_|(Monthly|Forever)_ClaimToday_|SkinSystemIsOpen(Skin|Map|RemoveAD)Today__"
        + @"|rankIsShare_|BuyManualDialog_(big|small)BuyNum_|AppModel_tol_|WatchTripleCoinTime_|adsGetCoin"
        + @"|UserPurchaseHabitSystem_accRewardADTime)|DailyPassLevelKey_|GameHabit_Set_)(?<stamp>-?\d+)(_\d+)?$",
        RegexOptions.CultureInvariant)]
    private static partial Regex DayKey();

    // The week's keys end in the week's boundary as seconds since the Unix epoch.
    [GeneratedRegex(@"^PersistenceData_System\.Int32_ChainGiftPackCurrentLevel_(?<stamp>-?\d+)$", RegexOptions.CultureInvariant)]
    private static partial Regex WeekKey();

    [GeneratedRegex(@"^PersistenceData_System\.String_AppLevelModel_DailyChallenge_(?<stamp>-?\d+)$", RegexOptions.CultureInvariant)]
    private static partial Regex MonthKey();
}
