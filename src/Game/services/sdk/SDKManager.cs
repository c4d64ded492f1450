/*
 * Builds one persistent node that carries the service components, then starts each service and
 * registers the attribution callbacks. The attribution answer comes back later through
 * AppsFlyerConversionDataCallBack, which updates the stored install state, raises the change event
 * and passes on the referring user once the player is signed in. The install state lives in
 * Storage and outlasts a run, while the host node, the event and the sent flag are held per run.
 * Login and profile calls go straight to FacebookManager.
 */
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>Starts the outside services once, from the first scene, and keeps the attribution state.</summary>
public static partial class SDKManager
{
    public const string AppsFlyerOrganicInstallKey = SDKConst.AppsFlyerOrganicInstallKey;

    private static readonly PerRun<Node?> _host = new();
    private static readonly PerRun<bool> _setReferUserFlag = new();
    /// <summary>
    /// Starts with a handler that does nothing, so raising the event needs no null check. Subscribe
    /// with +=, because a plain assignment drops the other listeners.
    /// </summary>
    private static readonly PerRun<Action<bool>> _onOrganicChange = new(() => static _ => { });

    /// <summary>The remote values that hold until the first fetch.</summary>
    public static Dictionary<string, object> firebaseRemoteConfigDefaults => new() { [SDKConst.REMOTE_LEVEL_USE_CONFIG] = 1 };

    /// <summary>The persistent object that the service components live on; null until <see cref="InitSDK"/>.</summary>
    public static Node? SDKManagerObj => _host.Value is { IsDestroyed: false } host ? host : null;

    /// <summary>The referring user was already sent in this run.</summary>
    public static bool setReferUserFlag { get => _setReferUserFlag.Value; private set => _setReferUserFlag.Value = value; }

    public static int moreRewardADTryCount { get; set; }

    /// <summary>Raised with false when the install turns out not to be organic.</summary>
    public static Action<bool> OnOrganicInstallValueChange { get => _onOrganicChange.Value; set => _onOrganicChange.Value = value; }

    public static bool IsOrganicInstall => GetAppsFlyerOrganicInstallStatus();

    /// <summary>
    /// Null until the mediation is initialised, so a caller can use ?. and does not touch Instance
    /// too early.
    /// </summary>
    private static MAXSDKManager? Mediation => MAXSDKManager.IsInited ? MAXSDKManager.Instance : null;

    public static void InitSDK()
    {
        // A repeated call keeps a living host and adds no second set of components, but the
        // service starts below run again.
        if (SDKManagerObj is null)
        {
            var host = new Node("SDKManagerObj")
                .With(new MAXSDKManager())
                .With(new LocalNotificationManager())
                .With(new AppsFlyerManager())
                .With(new VibrationManager())
                .With(new GameHeartBeat());
            host.IsPersistent = true;
            _host.Value = Scene.Add(host);
        }

        FirebaseManager.Init(firebaseRemoteConfigDefaults);
        MAXSDKManager.Instance.Init();
        IAPStoreManger.Init();
        FacebookManager.InitFaceBook();
        AppsFlyerSetCallBack(AppsFlyerConversionDataCallBack, AppsFlyerLinkCallBack);
        LDebug.Log("InitSDK...");
    }

    /// <summary>
    /// An install with no stored answer counts as organic, so the state can only be trusted as
    /// non-organic once attribution has said so.
    /// </summary>
    public static bool GetAppsFlyerOrganicInstallStatus() => Storage.Instance.GetInt(AppsFlyerOrganicInstallKey, 1) == 1;

    public static void SetAppsFlyerOrganicInstallStatus(bool isOrganic) =>
        Storage.Instance.SetInt(AppsFlyerOrganicInstallKey, isOrganic ? 1 : 0);

    /// <summary>
    /// Raises the event even if the install was already non-organic, unlike the conversion
    /// callback. The value is stored first, so a listener that reads IsOrganicInstall sees false.
    /// </summary>
    public static void SetAppsFlyerNonOrganicInstall()
    {
        SetAppsFlyerOrganicInstallStatus(false);
        OnOrganicInstallValueChange(false);
        LDebug.Log(string.Format(CultureInfo.InvariantCulture,
            "SetAppsFlyerNonOrganicInstall value:{0}", Storage.Instance.GetInt(AppsFlyerOrganicInstallKey, 1)));
    }

    public static void AppsFlyerGenerateInviteLink(string userName, string userID) =>
        AppsFlyerManager.Instance.GenerateInviteLink(userName, userID);

    public static void AppsFlyerSetCallBack(Action<bool, string> conversion, Action<string> inviteLink) =>
        AppsFlyerManager.Instance.SetCallBack(conversion, inviteLink);

    /// <summary>
    /// On a first run the stored state reads as 1. A call with false and "u42" stores 0, raises the
    /// event with false and requests SetReferUser("u42"). The same call again in that run does
    /// neither, as the state is already 0 and the flag is set.
    /// </summary>
    public static void AppsFlyerConversionDataCallBack(bool isOrganic, string info)
    {
        LDebug.Log(string.Format(CultureInfo.InvariantCulture,
            "AppsFlyerConversionDataCallBack ret:{0},info:{1},IsOrganicInstall:{2}", isOrganic, info, IsOrganicInstall));
        // The state moves only from organic to non-organic here; a later organic answer does not
        // restore it.
        if (IsOrganicInstall && !isOrganic)
        {
            SetAppsFlyerOrganicInstallStatus(false);
            OnOrganicInstallValueChange(false);
        }

        if (isOrganic || string.IsNullOrEmpty(info) || setReferUserFlag)
        {
            return;
        }

        // Set before the request, which may wait for the sign-in. Setting it afterwards would let
        // a second callback queue the same user again during that wait.
        setReferUserFlag = true;
        SignedIn.Then(() => App.GetSystem<LocalUserSystem>().SetReferUser(info));
    }

    public static void AppsFlyerLinkCallBack(string info)
    {
        App.Instance.LocalUser.AppsFlyShareLink = info;
        LDebug.Log("AppsFlyerLinkCallBack AppsFlyShareLink:" + info);
    }

    public static void FacebookLogin(Action<bool> callBack) => FacebookManager.FacebookLogin(callBack);

    public static void FacebookLogout() => FacebookManager.FacebookLogout();

    public static void GetFBProfile(Action<IReadOnlyDictionary<string, object>> callBack) => FacebookManager.GetFBProfile(callBack);

    public static void GetFBPicture(Action<Sprite> callBack) => FacebookManager.GetFBPicture(callBack);
}
