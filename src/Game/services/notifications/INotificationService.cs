namespace PebbleSort.Services;

/// <summary>A group of notifications that the player can mute together; 4 is the high importance.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>Where a notification stands: still waiting for its time, shown, or unknown to the device.</summary>
public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/// <summary>The notification through which the player opened the game, with the data it carried.</summary>
public sealed record OpenedNotification(int Id, string Channel, string Data);

/// <summary>The device's notification service, in the terms of the phone system that the reminders were made for.</summary>
public interface INotificationService
{
    /// <summary>Registers a channel; registering one again replaces it.</summary>
    void AddChannel(NotificationChannel channel);

    /// <returns>The notification's id.</returns>
    int Schedule(string channelId, string title, string text, DateTime fireTime);

    NotificationStatus StatusOf(int id);

    /// <summary>Takes back a notification that has not shown yet.</summary>
    void CancelScheduled(int id);

    /// <summary>Removes a notification that has shown.</summary>
    void RemoveDelivered(int id);

    /// <summary>The notification through which the game was last opened, or none.</summary>
    OpenedNotification? LastOpenedThrough { get; }
}
