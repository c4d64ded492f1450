/*
 * Connects the game to the attribution service and passes its answers on as statistics, callbacks
 * and a mark on the player's model. Init hands this object to the service as receiver, and
 * GenerateInviteLink does the same for a link request. The service then answers through the
 * methods whose names begin with "on". Callbacks set by SetCallBack are used only for answers that
 * arrive afterwards, since earlier ones are not kept for them.
 */
using System.Globalization;
using System.Text.Json;

namespace PebbleSort.Services;

/// <summary>Attribution: whether the install was organic, who invited the player, and the player's own invite link.</summary>
public sealed class AppsFlyerManager : ComponentSingleton<AppsFlyerManager>, IAppsFlyerReceiver
{
    private Action<bool, string>? receiveConversionDataCallBack;
    private Action<string>? inviteLinkCallBack;

    public bool InitSuccessFlag { get; private set; }

    private static IAppsFlyerService? Service => OutsideServices.Find<IAppsFlyerService>();

    public void Init()
    {
        // Runs once. Without a service the flag stays false, so a later call can still initialize.
        if (InitSuccessFlag || Service is not { } service)
        {
            return;
        }

        var account = ServiceAccountSetting.Instance;
        service.SetIsDebug(false);
        service.InitSDK(account.AppsFlyerDevKey, this);
        service.StartSDK();
        service.SetAppInviteOneLinkID(account.AppsFlyerInviteTemplateId);
        InitSuccessFlag = true;
    }

    /// <summary>
    /// Replaces both callbacks together; the conversion one receives whether the install was
    /// organic and the inviter's id, which may be empty.
    /// </summary>
    public void SetCallBack(Action<bool, string> conversion, Action<string> inviteLink) =>
        (receiveConversionDataCallBack, inviteLinkCallBack) = (conversion, inviteLink);

    public void GenerateInviteLink(string userName, string userID)
    {
        LDebug.Log("Start GenerateInviteLink.userName:" + LogText.Of(userName) + ",userID:" + userID);
        Service?.GenerateUserInviteLink(
            new Dictionary<string, string> { ["channel"] = "channel_name", ["referrersName"] = userName, ["referrerUID"] = userID },
            this);
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Service?.AFLog("didReceiveConversionData", conversionData);
        // Null stands for text that is not valid JSON or whose root is not an object.
        if (Parse(conversionData) is not { } data)
        {
            LDebug.Log("onConversionDataSuccess conversionDataDictionary is null,conversionData:" + conversionData);
            return;
        }

        var mediaSource = Text(data, "media_source");
        // The inviter's id is read only for installs that came from an invite; for any other
        // source it stays empty.
        var referUser = mediaSource == "af_app_invites" ? Text(data, "referrerUID") : "";
        var status = Text(data, "af_status");
        // The flag may arrive as a JSON boolean or as text, and both forms count. A number such as
        // 1 is kept as the text "1" and gives false.
        var isFirstLaunch = data.TryGetValue("is_first_launch", out var first) && first is true or "true" or "True";
        var campaign = Text(data, "campaign");
        // The campaign is reported before the status check, so an answer without af_status still
        // counts its campaign.
        if (campaign.Length > 0)
        {
            StaticModule.AppsFlyerCampaign(campaign);
        }

        // Without a status the install cannot be classed as organic or not, so the callback and
        // the player's mark are left alone.
        if (status.Length == 0)
        {
            return;
        }

        StaticModule.AppsFlyerInstallStatus(status);
        LDebug.Log(string.Format(CultureInfo.InvariantCulture,
            "onConversionDataSuccess data media_source:{0},af_status:{1},referUser:{2},isFirstLaunch:{3}",
            mediaSource, status, referUser, isFirstLaunch));
        StaticModule.AppsFlyerMediaSource(mediaSource);

        var isOrganic = status == "Organic";
        receiveConversionDataCallBack?.Invoke(isOrganic, referUser);

        var model = App.Instance.Model;
        // Lowered so that the case of the campaign name does not matter: "ROAS_D0_D3" becomes
        // "roas_d0_d3", which contains all three parts and marks an organic player as high value.
        // The parts may stand in any order. This method only sets the mark and does not take it
        // back.
        var lowered = campaign.ToLowerInvariant();
        if (isOrganic && lowered.Contains("roas", StringComparison.Ordinal) && lowered.Contains("d0", StringComparison.Ordinal)
            && lowered.Contains("d3", StringComparison.Ordinal) && !model.IsHighValuePlayer.Value)
        {
            model.IsHighValuePlayer.Value = true;
        }

        // Read after the step above, so the report includes a mark that was set just now.
        StaticModule.AppsFlyerPlayerType(model.IsHighValuePlayer.Value, isOrganic, campaign);
    }

    public void onConversionDataFail(string error) => Service?.AFLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
        Service?.AFLog("onAppOpenAttribution", attributionData);
        _ = Parse(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => Service?.AFLog("onAppOpenAttributionFailure", error);

    public void onInviteLinkGenerated(string link)
    {
        Service?.AFLog("onInviteLinkGenerated", link);
        inviteLinkCallBack?.Invoke(link);
    }

    public void onInviteLinkGeneratedFailure(string error) => Service?.AFLog("onInviteLinkGeneratedFailure", error);

    public void onOpenStoreLinkGenerated(string link) => Service?.AFLog("onOpenStoreLinkGenerated", link);

    /// <summary>
    /// A missing key and a null value both give an empty text, so callers test only the length. A
    /// boolean becomes "True" or "False".
    /// </summary>
    private static string Text(Dictionary<string, object?> data, string key) =>
        data.TryGetValue(key, out var value) && value is not null ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : "";

    // The service's answers are flat JSON objects; numbers and nested values are kept as text.
    private static Dictionary<string, object?>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var data = new Dictionary<string, object?>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // A name that occurs twice keeps its last value. The values are strings, booleans
                // or null, not JsonElement, so they stay usable after the document is disposed.
                data[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString(),
                    JsonValueKind.True => true,
                    JsonValueKind.False => false,
                    JsonValueKind.Null => null,
                    _ => property.Value.GetRawText(),
                };
            }

            return data;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
