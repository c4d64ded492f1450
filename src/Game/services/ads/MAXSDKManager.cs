/*
 * Runs the life of each advert unit against the ad-mediation service and listens to its reports.
 * Init finds the service and passes this object as listener; OnInitialized then starts the first
 * loads and creates the banner. A full-screen advert is shown with a stored callback, which
 * OnAdHidden or OnAdDisplayFailed takes and answers before or after starting the next load.
 * Revenue from the reports gathers in a persistent total. Without a service the manager stays idle
 * and its readiness checks answer false.
 */
using System.Collections;
using System.Globalization;

namespace PebbleSort.Services;

/// <summary>
/// Owns the interstitial, rewarded and banner units of the ad-mediation service. Each unit always has a load in
/// flight or an advert loaded; failed loads retry after 2, 4, 8, 16 and then 30 seconds.
/// </summary>
public sealed class MAXSDKManager : ComponentSingleton<MAXSDKManager>, IAdMediationListener
{
    /// <summary>
    /// Takes effect from the fifth failure in a row, where 2 to the power 5 gives 32 and is cut to
    /// 30.
    /// </summary>
    private const float MaxRetrySeconds = 30;

    /// <summary>
    /// Null until Init finds a service, and still null when there is none, in which case the calls
    /// made through ?. do nothing.
    /// </summary>
    private IAdMediation? _service;
    /// <summary>
    /// Set by OnRewardReceived and read by OnAdHidden, so it carries the reward from one report to
    /// the other.
    /// </summary>
    private bool _rewardReceived;

    /// <summary>
    /// What the game wants, not what is on screen: it can be true before the service has started or
    /// a banner has loaded.
    /// </summary>
    public bool IsBannerOpen { get; private set; }
    /// <summary>
    /// Turns true only in OnInitialized, after Init has set _service; the uses of _service! behind
    /// this flag rely on that order.
    /// </summary>
    public bool InitSuccessFlag { get; private set; }
    public string InsertNetworkName { get; private set; } = "";
    public string RewardNetworkName { get; private set; } = "";
    /// <summary>
    /// Failed loads in a row; a successful load sets it back to zero, so the next failure waits 2
    /// seconds again.
    /// </summary>
    public int interstitialAdRetryAttempt { get; private set; }
    public int rewardedAdRetryAttempt { get; private set; }
    /// <summary>
    /// Counts closed rewarded adverts, whether or not they gave a reward.
    /// </summary>
    public int playRewardADCount { get; private set; }

    /// <summary>Advert revenue in dollars not yet reported in a total.</summary>
    public PersistenceData<float>? _revenueTroasCache { get; private set; }

    /// <summary>
    /// One slot for each full-screen kind. A new show overwrites it, and Take empties it, so a
    /// stored callback runs at most once.
    /// </summary>
    private Action<bool>? interstitialAdCallBack;
    private Action<bool>? rewardedAdCallBack;

    // What tells the player that the advert they asked for could not be shown; none for an advert they did not ask for.
    private Action? interstitialAdFailed;
    private Action? rewardedAdFailed;

    private static ServiceAccountSetting Account => ServiceAccountSetting.Instance;

    public void Init()
    {
        // The second test covers the time between Initialize and OnInitialized. When no service
        // was found both tests fail, so a later Init looks for one again.
        if (InitSuccessFlag || _service is not null)
        {
            return;
        }

        _revenueTroasCache = new("MAXSDKManager_revenueTroasCache", 0);
        if ((_service = OutsideServices.Find<IAdMediation>()) is not { } service)
        {
            LDebug.LogWarning("Tallow", "No ad-mediation service: the game runs without adverts.");
            return;
        }

        // The key and user id go in before Initialize; loading waits until the service reports
        // back through OnInitialized.
        service.SetSdkKey(Account.MaxSdkKey);
        service.SetUserId(Platform.DeviceId);
        service.SetVerboseLogging(true);
        service.Initialize(this);
    }

    /// <param name="onDisplayFailed">Runs before the callback hears false when the advert cannot be shown.</param>
    public void ShowInterstitialAds(Action<bool>? callBack, Action? onDisplayFailed = null)
    {
        (interstitialAdCallBack, interstitialAdFailed) = (callBack, onDisplayFailed);
        // Readiness is not tested here. SDKManager asks IsInterstitialReady first and answers the
        // caller itself when nothing is loaded.
        _service?.Show(AdKind.Interstitial, Account.InterstitialUnitId);
    }

    /// <param name="onDisplayFailed">Runs before the callback hears false when the advert cannot be shown.</param>
    public void ShowRewardedAd(Action<bool>? callBack, Action? onDisplayFailed = null)
    {
        (rewardedAdCallBack, rewardedAdFailed) = (callBack, onDisplayFailed);
        // Cleared before the show, so that a reward from an earlier advert cannot count for this
        // one.
        _rewardReceived = false;
        _service?.Show(AdKind.Rewarded, Account.RewardedUnitId);
    }

    public bool IsInterstitialReady() => InitSuccessFlag && _service!.IsReady(AdKind.Interstitial, Account.InterstitialUnitId);

    public bool IsRewardedAdReady() => InitSuccessFlag && _service!.IsReady(AdKind.Rewarded, Account.RewardedUnitId);

    public void LoadInterstitial() => _service?.Load(AdKind.Interstitial, Account.InterstitialUnitId);

    public void LoadRewardedAd() => _service?.Load(AdKind.Rewarded, Account.RewardedUnitId);

    public void ShowBanner()
    {
        // The wish is kept even before initialisation; when the banner loads, OnAdLoaded reads it
        // and shows the banner then.
        IsBannerOpen = true;
        if (InitSuccessFlag)
        {
            _service!.ShowBanner(Account.BannerUnitId);
        }

        LDebug.Log("MAXSDKManager ShowBanner 。。。。ID:" + Account.BannerUnitId);
    }

    public void HideBanner()
    {
        IsBannerOpen = false;
        if (InitSuccessFlag)
        {
            _service!.HideBanner(Account.BannerUnitId);
        }

        LDebug.Log("MAXSDKManager HideBanner 。。。。ID:" + Account.BannerUnitId);
    }

    public void InitializeMRecAds() => _service?.CreateMRec(SDKConst.MAX_MREC_UNIT);

    public void UpdateMRecPosition(Vector2 position) => _service?.UpdateMRecPosition(SDKConst.MAX_MREC_UNIT, position);

    public void UpdateMRecPosition(float x, float y) => UpdateMRecPosition(new Vector2(x, y));

    public void ShowMRec() => _service?.ShowMRec(SDKConst.MAX_MREC_UNIT);

    public void HideMRec() => _service?.HideMRec(SDKConst.MAX_MREC_UNIT);

    /// <summary>
    /// Without a service the rectangle is empty, and its zero height makes
    /// SDKManager.GetShowMRecDisBottom use its fallback height.
    /// </summary>
    public Rect GetMRecLayout() => _service?.GetMRecLayout(SDKConst.MAX_MREC_UNIT) ?? default;

    public float GetScreenDensity() => _service?.ScreenDensity ?? 1;

    /// <summary>Adds advert revenue to the running total and reports the total each time it reaches a cent.</summary>
    public void HandleTRoasEvent(float revenue)
    {
        // Revenue may be handed in before Init has made the cache; the same storage key is used in
        // both places.
        var cache = _revenueTroasCache ??= new("MAXSDKManager_revenueTroasCache", 0);
        // With 0.004 stored, revenue of 0.003 gives 0.007, which is only kept; a further 0.004
        // gives 0.011, which is reported and leaves 0.
        var sum = cache.Value + revenue;
        if (sum >= 0.01f)
        {
            // Through decimal, so that the total reads as the single-precision sum it is, 0.011 and not 0.01099999994.
            FirebaseManager.LogEvent("Total_Ads_Revenue_001", Revenue((double)(decimal)sum));
            cache.Value = 0;
        }
        else
        {
            cache.Value = sum;
        }
    }

    void IAdMediationListener.OnInitialized()
    {
        // A repeated report would otherwise start the loads again and create a second banner.
        if (InitSuccessFlag)
        {
            return;
        }

        LDebug.Log("Applovin Max Inititial success.");
        InitSuccessFlag = true;
        LoadInterstitial();
        LoadRewardedAd();
        // Alpha 0 makes the banner's background transparent. Its load result arrives in
        // OnAdLoaded, which decides whether it shows.
        _service!.CreateBanner(Account.BannerUnitId, Color.White with { A = 0 });
        AppsFlyerManager.Instance.Init();
        GameAnalyticsManager.Init();
        ByteBrewManager.Init();
    }

    void IAdMediationListener.OnAdLoaded(AdKind kind, AdInfo info)
    {
        switch (kind)
        {
            case AdKind.Interstitial:
                interstitialAdRetryAttempt = 0;
                InsertNetworkName = info.NetworkName;
                StaticModule.ADInsertitialLoaded(info.NetworkName);
                break;
            case AdKind.Rewarded:
                rewardedAdRetryAttempt = 0;
                RewardNetworkName = info.NetworkName;
                break;
            case AdKind.Banner:
                LDebug.Log("Banner loaded " + info.NetworkName);
                LDebug.Log(string.Format(CultureInfo.InvariantCulture, "OnBannerLoaded IsBannerOpen:{0}", IsBannerOpen));

                // A banner that arrives while the game does not want one stays hidden.
                JobUtils.DelayNextFrame(() =>
                {
                    // Read a frame later rather than at the load, so a ShowBanner or HideBanner
                    // call made in between is respected.
                    if (IsBannerOpen)
                    {
                        _service!.ShowBanner(Account.BannerUnitId);
                    }
                    else
                    {
                        _service!.HideBanner(Account.BannerUnitId);
                    }
                });
                break;
            case AdKind.MRec:
                LDebug.Log("OnMRecAdLoadedEvent");
                break;
        }
    }

    void IAdMediationListener.OnAdLoadFailed(AdKind kind, AdError error)
    {
        switch (kind)
        {
            case AdKind.Interstitial:
                // Incremented before the call, so the first failure passes 1 and waits 2 seconds.
                Retry(++interstitialAdRetryAttempt, LoadInterstitial);
                break;
            case AdKind.Rewarded:
                Retry(++rewardedAdRetryAttempt, LoadRewardedAd);
                break;
            case AdKind.Banner:
                // Only logged: this class schedules no retry for banners or medium rectangles.
                LDebug.Log("Banner loaded failed " + error.Message);
                break;
            case AdKind.MRec:
                LDebug.Log("OnMRecAdLoadFailedEvent" + error.Message + " code：" + error.Code);
                break;
        }
    }

    void IAdMediationListener.OnAdDisplayed(AdKind kind, AdInfo info)
    {
        // Full-screen adverts book their revenue when displayed, banners in OnAdRevenuePaid.
        // Handling a kind in both places would count its revenue twice.
        if (kind is AdKind.Interstitial or AdKind.Rewarded)
        {
            StaticModule.ADImpressionRevenue(info.Revenue, info.NetworkName, info.AdFormat);
            ReportRevenue(info);
        }
    }

    // The caller is told, so that a screen waiting for the advert can go on.
    void IAdMediationListener.OnAdDisplayFailed(AdKind kind, AdError error)
    {
        LDebug.LogWarning("Tallow", $"{kind} advert failed to display: {error.Message}");
        if (kind == AdKind.Interstitial)
        {
            // The replacement load starts before the caller is told, so it is already requested if
            // the callback throws.
            LoadInterstitial();
            Take(ref interstitialAdFailed)?.Invoke();
            Take(ref interstitialAdCallBack)?.Invoke(false);
        }
        else if (kind == AdKind.Rewarded)
        {
            LoadRewardedAd();
            Take(ref rewardedAdFailed)?.Invoke();
            Take(ref rewardedAdCallBack)?.Invoke(false);
        }
    }

    void IAdMediationListener.OnAdClicked(AdKind kind, AdInfo info)
    {
    }

    void IAdMediationListener.OnAdHidden(AdKind kind, AdInfo info)
    {
        if (kind == AdKind.Interstitial)
        {
            // Dropped before the callback runs, because the callback may ask for another
            // interstitial and store a new failure notice here.
            interstitialAdFailed = null;
            Take(ref interstitialAdCallBack)?.Invoke(true);
            LoadInterstitial();
            SDKManager.AddShowADInterCount();
        }
        else if (kind == AdKind.Rewarded)
        {
            // Only a reward that the service gave counts: an advert closed early earns nothing.
            rewardedAdFailed = null;
            // False means the advert closed without a reward report, so the report has to arrive
            // before the hide.
            Take(ref rewardedAdCallBack)?.Invoke(_rewardReceived);
            _rewardReceived = false;
            LoadRewardedAd();
            playRewardADCount++;
            SDKManager.AddShowADRewardCount();
        }
    }

    void IAdMediationListener.OnAdRevenuePaid(AdKind kind, AdInfo info)
    {
        if (kind == AdKind.Banner)
        {
            StaticModule.ADImpressionRevenue(info.Revenue, info.NetworkName, info.AdFormat);
            HandleTRoasEvent((float)info.Revenue);
        }
    }

    void IAdMediationListener.OnRewardReceived(AdInfo info)
    {
        // Only notes the reward; the caller hears of it when the advert closes.
        _rewardReceived = true;
        LDebug.Log("OnRewardedAdReceivedRewardEvent ...");
    }

    void IAdMediationListener.OnBannerExpanded(AdInfo info) => LDebug.Log("Banner expanded");

    void IAdMediationListener.OnBannerCollapsed(AdInfo info) => LDebug.Log("Banner collapsed " + info.NetworkName);

    /// <summary>The wait before the next load after some failed loads in a row.</summary>
    public static float RetryDelay(int attempt) => MathF.Min(MaxRetrySeconds, MathF.Pow(2, Math.Min(attempt, 6)));

    private static KeyValuePair<string, object>[] Revenue(double value) => [new("value", value), new("currency", "USD")];

    private static T? Take<T>(ref T? callBack) where T : Delegate
    {
        // The slot is emptied before the caller invokes the delegate, so a callback that requests
        // another advert does not have its new entry wiped.
        var taken = callBack;
        callBack = null;
        return taken;
    }

    private void ReportRevenue(AdInfo info)
    {
        // The running total needs initialisation to have finished; the event for the single advert
        // is sent either way.
        if (InitSuccessFlag)
        {
            HandleTRoasEvent((float)info.Revenue);
        }

        FirebaseManager.LogEvent("Ad_Impression_Revenue",
            [.. Revenue(info.Revenue), new("adNetwork", info.NetworkName), new("adFormat", info.AdFormat)]);
    }

    // Real time, so that an advert panel that stops the game clock does not stop the retries.
    private void Retry(int attempt, Action load)
    {
        // The attempt number is a copy, so a later reset of the counter does not change a wait
        // already begun.
        Run(Later());

        IEnumerator Later()
        {
            yield return Wait.RealSeconds(RetryDelay(attempt));
            load();
        }
    }
}
