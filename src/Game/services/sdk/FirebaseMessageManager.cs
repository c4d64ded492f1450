/*
 * Connects push messaging with the game server. Init registers the two handlers, turns on token
 * registration and subscribes to the daily topic. A token that arrives is handed to SignedIn.Then,
 * posted as JSON by PostFirebaseUserToken, and the reply is read in OnTokenAnswer. Incoming
 * messages are logged, and those with a visible notification are also reported to StaticModule.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PebbleSort.Services;

/// <summary>Push messaging: the daily topic, incoming messages and the device's token.</summary>
public static class FirebaseMessageManager
{
    public const string TokenPath = "user/firebaseUserToken";


    public static void Init()
    {
        try
        {
            // A missing service is thrown only to reach the catch below, which logs it. Nothing
            // escapes to FirebaseManager, whose next step is to start remote configuration.
            var service = OutsideServices.Find<IMessagingService>() ?? throw new InvalidOperationException("no messaging service");
            // The handlers go in before registration is turned on, so that a token it brings finds
            // a listener.
            service.Listen(OnTokenReceived, OnMessageReceived);
            service.TokenRegistrationOnInitEnabled = true;
            service.Subscribe("daily", task => LogTaskCompletion(task, "SubscribeAsync"));
            LDebug.Log("FirebaseMessageManager Init。。。。。。。");
        }
        catch (Exception error)
        {
            LDebug.LogError("Tallow", "[Exception]FirebaseMessagManager Init ex:" + error.Message);
        }
    }

    /// <summary>Registers the device's push token with the game server.</summary>
    public static void PostFirebaseUserToken(string userToken, Action<bool>? callBack) =>
        HttpNetworkManager.Instance.Post(TokenPath, TokenRequestBody(userToken),
            (isError, answer) => OnTokenAnswer(isError ? answer ?? "no answer" : null, answer ?? "", callBack));

    /// <summary>The body of the token request, as the game server reads it.</summary>
    public static string TokenRequestBody(string userToken) => JsonSerializer.Serialize(new FirebaseToken { token = userToken });

    /// <summary>Reads the game server's answer to the token request and tells the caller.</summary>
    /// <param name="transportError">Set when the request never got an answer; the caller then hears nothing.</param>
    public static void OnTokenAnswer(string? transportError, string answer, Action<bool>? callBack)
    {
        LDebug.Log("PostFirebaseUserToken response:" + LogText.Of(answer));
        if (transportError is not null)
        {
            LDebug.LogError("Tallow", "PostFirebaseUserToken error:" + LogText.Of(transportError));
            return;
        }

        try
        {
            // The JSON text "null" deserializes to null and is turned into the same exception as
            // malformed JSON. In both cases the error is logged and the callback is not run. A
            // reply without a success field reads as false.
            var reply = JsonSerializer.Deserialize<FirebaseTokenCallBack>(answer) ?? throw new JsonException("empty answer");
            callBack?.Invoke(reply.success);
        }
        catch (JsonException error)
        {
            LDebug.LogError("Tallow", "[Exception]PostFirebaseUserToken ex:" + LogText.Of(error.Message));
        }
    }

    /// <summary>
    /// Logs how a service task ended and returns true only for Completed; a status outside the
    /// three named ones gives false without a log line.
    /// </summary>
    public static bool LogTaskCompletion(ServiceTask task, string operation)
    {
        switch (task.Status)
        {
            case ServiceTaskStatus.Canceled:
                LDebug.Log(operation + " canceled.");
                return false;
            case ServiceTaskStatus.Faulted:
                LDebug.Log(operation + " encounted an error.");
                // A faulted task may carry no error list, in which case only the line above is
                // logged.
                foreach (var error in task.Errors ?? [])
                {
                    // The messaging error kind is put in front when there is one; other errors
                    // show their message alone.
                    LDebug.Log(error.MessagingError is { } kind ? $"Error.{kind}: {error.Message}" : error.Message);
                }

                return false;
            case ServiceTaskStatus.Completed:
                LDebug.Log(operation + " completed");
                return true;
            default:
                return false;
        }
    }

    // The token is a credential of the device, so it never goes to the log.
    private static void OnTokenReceived(string token) => SignedIn.Then(() => PostFirebaseUserToken(token, null));

    private static void OnMessageReceived(PushMessage message)
    {
        LDebug.Log("Received a new message from: " + message.From);
        if (message.Notification is { } notification)
        {
            LDebug.Log("title: " + notification.Title);
            LDebug.Log("body: " + notification.Body);
            if (notification.AndroidChannelId is { } channel)
            {
                LDebug.Log("android channel_id: " + channel);
            }

            // Called only for messages with a notification part; one that carries just data is
            // logged and goes no further.
            StaticModule.RemoteNotificationReceive();
        }

        if (message.From.Length > 0)
        {
            LDebug.Log("from: " + message.From);
        }

        if (message.Link is { } link)
        {
            LDebug.Log("link: " + link);
        }

        // Joins all pairs into one log line: a=1 and b=2 give "Count:2,data:item
        // key:a,value:1;item key:b,value:2;". Null or empty data logs nothing.
        if (message.Data is { Count: > 0 } data)
        {
            var items = new StringBuilder();
            foreach (var (key, value) in data)
            {
                items.Append("item key:").Append(key).Append(",value:").Append(value).Append(';');
            }

            LDebug.Log(string.Format(CultureInfo.InvariantCulture, "Count:{0},data:{1}", data.Count, items));
        }
    }
}
