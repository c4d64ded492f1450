using System.Globalization;

namespace PebbleSort.StandIns;

/// <summary>
/// Notifications for a desktop without a notification service: a notification is due at its time and is then
/// written to the log as shown. Cancelling one that is due takes nothing back.
/// </summary>
public sealed class LocalNotifications : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly Dictionary<int, (string Title, DateTime At)> _scheduled = [];
    private readonly HashSet<int> _shown = [];
    private int _nextId;

    /// <summary>The notification that opened the game, if a tester set one.</summary>
    public OpenedNotification? LastOpenedThrough { get; set; }

    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    public void AddChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Schedule(string channelId, string title, string text, DateTime fireTime)
    {
        var id = ++_nextId;
        _scheduled[id] = (title, fireTime);
        var channel = _channels.TryGetValue(channelId, out var known) ? known.Name : channelId;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Notification {id} on channel {channel} at {fireTime:u}: {title}"));
        return id;
    }

    public NotificationStatus StatusOf(int id) =>
        Deliver(id) switch
        {
            false => NotificationStatus.Scheduled,
            true => NotificationStatus.Delivered,
            null => _shown.Contains(id) ? NotificationStatus.Delivered : NotificationStatus.Unknown,
        };

    public void CancelScheduled(int id)
    {
        if (Deliver(id) is false)
        {
            _scheduled.Remove(id);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Notification {id} cancelled"));
        }
    }

    public void RemoveDelivered(int id) => _shown.Remove(id);

    // A notification that has come due is moved to the shown ones, as the system would have shown it.
    private bool? Deliver(int id)
    {
        if (!_scheduled.TryGetValue(id, out var note))
        {
            return null;
        }

        if (note.At > Clock.Now)
        {
            return false;
        }

        _scheduled.Remove(id);
        _shown.Add(id);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Notification {id} shown: {note.Title}"));
        return true;
    }
}
