/*
 * Answers attribution calls from local settings and writes events to a log record. InitSDK only
 * stores the receiver; StartSDK opens the gate for SendEvent and sends the conversion data to that
 * receiver later. Invite links go to the receiver passed with the request instead.
 */
using System.Text.Json;

namespace PebbleSort.StandIns;

/// <summary>AppsFlyer, answered from settings. Events are written in its form: a name and a map of texts.</summary>
public sealed class LocalAppsFlyer : IAppsFlyerService
{
    private IAppsFlyerReceiver? _receiver;
    private bool _started;

    public ServiceLog Record { get; } = new("appsflyer");

    public void SetIsDebug(bool isDebug)
    {
    }

    public void InitSDK(string devKey, IAppsFlyerReceiver receiver) => _receiver = receiver;

    public void StartSDK()
    {
        _started = true;
        Record.Write("start");
        var conversion = LocalSocialSetting.Instance.ConversionData;
        // The receiver is looked up when the answer runs, but the data was taken when StartSDK was
        // called.
        Answer.Later(() => _receiver?.onConversionDataSuccess(conversion));
    }

    public void SetAppInviteOneLinkID(string templateId)
    {
    }

    public void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters, IAppsFlyerReceiver receiver)
    {
        var linkBase = LocalSocialSetting.Instance.InviteLinkBase;
        Answer.Later(() =>
        {
            if (linkBase.Length == 0)
            {
                receiver.onInviteLinkGeneratedFailure("no invite link is set");
            }
            else
            {
                // The referrer is escaped before it is appended: base "x/" and referrer "a b" give
                // "x/a%20b".
                receiver.onInviteLinkGenerated(linkBase + Uri.EscapeDataString(parameters.GetValueOrDefault("referrerUID", "")));
            }
        });
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        // Events sent before StartSDK are dropped, not queued.
        if (_started)
        {
            Record.Write($"{name} {JsonSerializer.Serialize(values)}");
        }
    }

    public void AFLog(string method, string text) => Log.Info($"AppsFlyer {method}: {text}");
}
