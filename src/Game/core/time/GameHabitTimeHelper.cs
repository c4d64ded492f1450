namespace PebbleSort.Core;

/// <summary>Learns at which hours of the day (UTC) the player plays: each hour counts the days it was played in.</summary>
public static class GameHabitTimeHelper
{
    private const int Hours = 24;
    private const int TicksToCount = 1200;

    // The saved text has one digit an hour, so a count stops at 9.
    private const int MaxCount = 9;

    private static readonly PerRun<int> _onlineTime = new();
    private static readonly PerRun<PersistenceData<string>> _persistenceHabitTime = new(LoadText);

    private static readonly PerRun<Dictionary<int, int>> _hourToTime =
        new(() => _persistenceHabitTime.Value.Value.Index().ToDictionary(digit => digit.Index, digit => digit.Item - '0'));

    public static void TickActive()
    {
        if (++_onlineTime.Value >= TicksToCount)
        {
            SaveActiveHour(Clock.UtcNow.Hour);
            _onlineTime.Value = 0;
        }
    }

    public static void SaveActiveHour(int hour)
    {
        var dayMark = $"GameHabit_Set_{DataFormater.GetDayTimeStamp(Clock.UtcNow).Text()}_{hour}";
        if (hour is < 0 or >= Hours || Storage.Instance.GetBool(dayMark))
        {
            return;
        }

        _hourToTime.Value[hour] = Math.Min(MaxCount, _hourToTime.Value[hour] + 1);
        Storage.Instance.SetBool(dayMark, true);
        var text = GetHourString();
        LDebug.Log("GameHabit", $"Save GameHabitTimeHelper string {text}");
        _persistenceHabitTime.Value.Value = text;
        LDebug.Log("GameHabit", $"Save active hour {hour} all:{text}");
    }

    public static string GetHourString() => string.Concat(Enumerable.Range(0, Hours).Select(hour => _hourToTime.Value[hour]));

    /// <summary>The earliest of the hours with the highest count.</summary>
    public static int GetBestActiveHour() => Enumerable.Range(0, Hours).MaxBy(hour => _hourToTime.Value[hour]);

    /// <summary>Prints the counters and the best hour to the command terminal.</summary>
    public static void DebugHourToTime() =>
        CopperKettle.Terminal.Log("ActiveStrin:{0} \n BestActiveHour:{1}", GetHourString(), GetBestActiveHour().Text());

    private static PersistenceData<string> LoadText()
    {
        var saved = new PersistenceData<string>("GameHabitTimeHelper_persistenceHabitTime", "");
        if (saved.Value.Length != Hours || !saved.Value.All(char.IsAsciiDigit))
        {
            if (saved.Value.Length > 0)
            {
                SavedText.Report(saved.Key, saved.Value);
            }

            saved.Value = new string('0', Hours);
        }

        return saved;
    }
}
