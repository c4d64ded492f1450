/*
 * Schedules one reminder each time the game goes to the background and withdraws it when the game
 * returns. OnBackgroundChanged leads to OnPause, which picks a random text, sends it and remembers
 * the identifier, or to OnResume, which cancels that identifier and then checks whether a
 * notification was answered. The sending itself is left to platformNotification, which OnStarted
 * fills in; until then sending yields null and nothing is recorded.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>Leaves a reminder one minute ahead whenever the game goes to the background, and takes it back on return.</summary>
public sealed class LocalNotificationManager : ComponentSingleton<LocalNotificationManager>
{
    private static readonly TimeSpan ReminderDelay = TimeSpan.FromMinutes(1);

    public ILocalNotification? platformNotification { get; set; }
    public List<string> scheduledNotificationInfo { get; } = [];
    public List<string> lastRespondedNotificationInfo { get; } = [];
    public string nowBackgroundNotificationIdentifier { get; private set; } = "";

    public string? SendNotification(string title, string bodyText) => SendNotification(title, bodyText, Clock.Now);

    public string? SendNotification(string title, string bodyText, DateTime dateTime) =>
        platformNotification?.SendNotification(LocalNotificationCommon.GenerateChannelID(), title, bodyText, dateTime);

    public void CancelScheduledNotification(string identifier)
    {
        // Only identifiers held in scheduledNotificationInfo are passed on, and removing first
        // means a second call with the same one does nothing.
        if (!scheduledNotificationInfo.Remove(identifier))
        {
            return;
        }

        platformNotification?.CancelScheduledNotification(identifier);
        StaticModule.LocalNofificationCancel();
    }

    /// <summary>
    /// An implementation assigned before the start is kept; the Android one only fills a gap.
    /// </summary>
    protected override void OnStarted() => platformNotification ??= new LocalNotificationAndroid();

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            OnPause();
        }
        else
        {
            OnResume();
        }
    }

    private void OnPause()
    {
        LDebug.Log("OnApplicationPause " + Clock.Now.ToString(CultureInfo.InvariantCulture));
        var push = Chance.Pick(LocalNotificationCommon.gamePushData);
        // Paused at 12:00:00, the reminder is due at 12:01:00. A null or empty identifier means
        // that nothing was scheduled, so it is kept out of the list below.
        var identifier = SendNotification(push.title, push.content, Clock.Now + ReminderDelay) ?? "";
        StaticModule.LocalNofificationScheduled();
        LDebug.Log("SendNotification identifier:" + identifier);
        nowBackgroundNotificationIdentifier = identifier;
        if (identifier.Length > 0 && !scheduledNotificationInfo.Contains(identifier))
        {
            scheduledNotificationInfo.Add(identifier);
        }
    }

    private void OnResume()
    {
        LDebug.Log("OnApplicationResume " + Clock.Now.ToString(CultureInfo.InvariantCulture));
        if (nowBackgroundNotificationIdentifier.Length > 0)
        {
            CancelScheduledNotification(nowBackgroundNotificationIdentifier);
            // Cleared so that a resume without a new pause does not cancel again.
            nowBackgroundNotificationIdentifier = "";
        }

        CheckLastNotification();
    }

    private void CheckLastNotification()
    {
        if (platformNotification is not { } platform || !platform.GetLastRespondedNotification(out var identifier, out var data))
        {
            return;
        }

        LDebug.Log("CheckLastNotification identifier:" + identifier + ",data:" + data);
        // The platform can report the same opened notification at each resume, so an identifier
        // already handled is skipped and its opening is counted once.
        if (lastRespondedNotificationInfo.Contains(identifier))
        {
            return;
        }

        StaticModule.LocalNofificationInvokeApp();
        platform.CancelNotification(identifier);
        lastRespondedNotificationInfo.Add(identifier);
    }
}
