using System.Globalization;

namespace PebbleSort.Services;

/// <summary>
/// Reminders through the device's notification service: each on a channel of its own, identified by the service's
/// number as text. Texts that are no such number are ignored.
/// </summary>
public sealed class LocalNotificationAndroid : ILocalNotification
{
    private const string ChannelDescription = "Generic notifications";
    private const int HighImportance = 4;

    private static INotificationService? Service => OutsideServices.Find<INotificationService>();

    /// <returns>The notification's identifier, or an empty text when the device has no notification service.</returns>
    public string SendNotification(string channelID, string title, string bodyText, DateTime dateTime)
    {
        if (Service is not { } service)
        {
            return "";
        }

        service.AddChannel(new NotificationChannel(channelID, "Android_" + channelID, ChannelDescription, HighImportance));
        return service.Schedule(channelID, title, bodyText, dateTime).ToString(CultureInfo.InvariantCulture);
    }

    public void CancelScheduledNotification(string identifierStr)
    {
        if (Service is { } service && Id(identifierStr) is { } id && service.StatusOf(id) == NotificationStatus.Scheduled)
        {
            service.CancelScheduled(id);
        }
    }

    public void CancelNotification(string identifierStr)
    {
        if (Service is { } service && Id(identifierStr) is { } id && service.StatusOf(id) == NotificationStatus.Delivered)
        {
            service.RemoveDelivered(id);
        }
    }

    public bool GetLastRespondedNotification(out string identifier, out string data)
    {
        var opened = Service?.LastOpenedThrough;
        (identifier, data) = opened is null ? ("", "") : (opened.Id.ToString(CultureInfo.InvariantCulture), opened.Data);
        LDebug.Log(string.Format(CultureInfo.InvariantCulture,
            "GetLastRespondedNotification Id:{0},Channel:{1},data:{2}", identifier, opened?.Channel ?? "", data));
        return opened is not null;
    }

    private static int? Id(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : null;
}
