using System.Globalization;

namespace PebbleSort.Services;

/// <summary>The reminders that the game may leave when it goes to the background.</summary>
public static class LocalNotificationCommon
{
    public static readonly IReadOnlyList<LocalNotificationData> gamePushData =
    [
        .. new[]
        {
            "Pass more levels to get extra bonus!",
            "Collect your rewards quickly!",
            "Get a chance to increase reward",
            "The animals are waiting for you. Come and find them a place!",
            "Make good use of it will bring you surprising result!",
            "A new board is ready. Can you fill it before the clock runs out?",
            "Your animals miss you. One quick puzzle?",
            "Watch out! A hot-air balloon is coming with gift :)",
            "Play daily challenge for extra diamonds & coins, available now",
        }.Select(text => new LocalNotificationData { title = text, content = text }),
    ];

    /// <summary>A channel id made from the local time, which is new at every call.</summary>
    public static string GenerateChannelID()
    {
        var stamp = Clock.Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        var hash = 0;
        foreach (var c in stamp)
        {
            hash = unchecked((hash * 31) + c);
        }

        return Math.Abs((long)hash).ToString(CultureInfo.InvariantCulture);
    }
}
