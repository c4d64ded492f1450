using System.Globalization;

namespace PebbleSort.StandIns;

/// <summary>
/// Local notifications for a desktop without a notification service: a notification is due at its time and is
/// then written to the log as shown. Cancelling one that is due takes nothing back.
/// </summary>
public sealed class LocalNotifications : ILocalNotification
{
    private readonly Dictionary<int, (string Title, DateTime At)> _scheduled = [];
    private readonly HashSet<int> _shown = [];
    private int _nextId;

    /// <summary>The notification that opened the game, if a tester set one; it is answered once.</summary>
    public (string Identifier, string Data)? OpenedThrough { get; set; }

    public string SendNotification(string channelID, string title, string bodyText, DateTime dateTime)
    {
        var id = ++_nextId;
        _scheduled[id] = (title, dateTime);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Notification {id} on channel Android_{channelID} at {dateTime:u}: {title}"));
        return id.ToString(CultureInfo.InvariantCulture);
    }

    public void CancelScheduledNotification(string identifierStr)
    {
        if (Id(identifierStr) is { } id && Deliver(id) is false)
        {
            _scheduled.Remove(id);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Notification {id} cancelled"));
        }
    }

    public void CancelNotification(string identifierStr)
    {
        if (Id(identifierStr) is { } id)
        {
            _shown.Remove(id);
        }
    }

    public bool GetLastRespondedNotification(out string identifier, out string data)
    {
        (identifier, data) = OpenedThrough ?? ("", "");
        Log.Info($"GetLastRespondedNotification Id:{identifier},Channel:,data:{data}");
        return OpenedThrough is not null;
    }

    /// <summary>Whether a notification has been shown by now.</summary>
    public bool IsShown(string identifierStr) => Id(identifierStr) is { } id && (Deliver(id) is true || _shown.Contains(id));

    private static int? Id(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : null;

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
