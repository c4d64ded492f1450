namespace PebbleSort.Services;

/// <summary>Where the attribution service delivers its answers, each by the name it gives them.</summary>
public interface IAppsFlyerReceiver
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void onInviteLinkGenerated(string link);

    void onInviteLinkGeneratedFailure(string error);

    void onOpenStoreLinkGenerated(string link);
}

/// <summary>The AppsFlyer attribution service.</summary>
public interface IAppsFlyerService
{
    void SetIsDebug(bool isDebug);

    void InitSDK(string devKey, IAppsFlyerReceiver receiver);

    void StartSDK();

    void SetAppInviteOneLinkID(string templateId);

    void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters, IAppsFlyerReceiver receiver);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes a line to the service's own log.</summary>
    void AFLog(string method, string text);
}
