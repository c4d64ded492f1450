/*
 * Lets a DateTime give its own day stamp, by way of DataFormater.
 */
namespace PebbleSort.Core;

public static class DateExtension
{
    public static int DateToDayTimeStamp(this DateTime time) => DataFormater.GetDayTimeStamp(time);
}
