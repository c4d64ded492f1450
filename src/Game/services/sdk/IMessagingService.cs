namespace PebbleSort.Services;

/// <summary>The visible part of a push message.</summary>
public sealed record PushNotification(string Title, string Body, string? AndroidChannelId = null);

public sealed record PushMessage(
    string From, PushNotification? Notification = null, string? Link = null, IReadOnlyDictionary<string, string>? Data = null);

/// <summary>Push messages and the device's token for them.</summary>
public interface IMessagingService
{
    void Listen(Action<string> onToken, Action<PushMessage> onMessage);

    bool TokenRegistrationOnInitEnabled { get; set; }

    void Subscribe(string topic, Action<ServiceTask> onDone);
}
