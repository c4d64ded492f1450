using System.Globalization;

namespace PebbleSort.Core;

/// <summary>
/// Time stamps and duration texts. A stamp counts whole seconds on the device's wall clock, from what that clock
/// showed at the Unix epoch.
/// </summary>
public static class DataFormater
{
    private const int SecondsInHour = 3600;

    /// <summary>The stamp of the device clock's present time.</summary>
    public static int NowTimeStamp => ConvertDateTimeToTimeStamp(Clock.Now);

    private static DateTime LocalEpoch =>
        new(DateTime.UnixEpoch.Ticks + Clock.Zone.GetUtcOffset(DateTime.UnixEpoch).Ticks);

    public static int ConvertDateTimeToTimeStamp(DateTime time) =>
        int.CreateSaturating((time - LocalEpoch).Ticks / TimeSpan.TicksPerSecond);

    public static DateTime ConvertTimeStampToDateTime(int timeStamp) => LocalEpoch.AddSeconds(timeStamp);

    public static int GetDayTimeStamp(DateTime time) => ConvertDateTimeToTimeStamp(time.Date);

    public static int GetMonthTimeStamp(DateTime time) => ConvertDateTimeToTimeStamp(new DateTime(time.Year, time.Month, 1));

    /// <summary>The next time at which the clock shows an hour; a negative hour counts from the end of the day.</summary>
    public static int GetDayRefreshTime(int timeStamp, int dayBeginHour)
    {
        var (time, hour) = (ConvertTimeStampToDateTime(timeStamp), dayBeginHour < 0 ? dayBeginHour + 24 : dayBeginHour);
        return ConvertDateTimeToTimeStamp(time.Date.AddDays(time.Hour >= hour ? 1 : 0).AddHours(hour));
    }

    /// <summary>The next Monday at an hour.</summary>
    public static int GetWeekRefreshTime(int timeStamp, int dayBeginHour)
    {
        var (time, hour) = (ConvertTimeStampToDateTime(timeStamp), dayBeginHour < 0 ? dayBeginHour + 24 : dayBeginHour);
        var days = time.DayOfWeek == DayOfWeek.Monday && time.Hour < hour ? 0 : 7 - ((int)time.DayOfWeek + 6) % 7;
        return ConvertDateTimeToTimeStamp(time.Date.AddDays(days).AddHours(hour));
    }

    /// <summary>
    /// Under an hour this is the level clock's "mm:ss": the texts of a countdown are made at its first tick and
    /// kept, so that its later ticks make nothing new.
    /// </summary>
    public static string ToTimeString(int seconds)
    {
        if ((uint)seconds >= SecondsInHour)
        {
            return ToTimeString(TimeSpan.FromSeconds(seconds));
        }

        Util.PrepareTimeToMinute(seconds);
        return Util.GetTimeToMinute(seconds);
    }

    public static string ToTimeString(TimeSpan span) => FormattableString.Invariant(span switch
    {
        { Days: > 0 } => $"{span.Days}d {span.Hours:D2}h",
        { Hours: > 0 } => $"{span.Hours}:{span.Minutes:D2}:{span.Seconds:D2}",
        _ => $"{span.Minutes:D2}:{span.Seconds:D2}",
    });

    public static string ToTimeTitleString(int seconds) => ToTimeTitleString(TimeSpan.FromSeconds(seconds));

    public static string ToTimeTitleString(TimeSpan span) => FormattableString.Invariant(span switch
    {
        { Days: > 0 } => $"{span.Days}Day {span.Hours:D2}Hour",
        { Hours: > 0 } => $"{span.Hours}Hour {span.Minutes:D2}Min",
        { Minutes: > 0 } => $"{span.Minutes}Min",
        _ => $"{span.Seconds:D2}Decond",
    });

    public static string FormatDigitalClock(long seconds) =>
        FormattableString.Invariant($"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");

    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);

        float Channel(int index) =>
            byte.Parse(digits.AsSpan(2 * index, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }
}
