/*
 * Puts readiness checks, analytics and player messages around the advert manager reached through
 * Mediation. A show request is first recorded as a click, then either passed to the manager or
 * answered false at once. The manager later runs the callback when the advert closes or fails to
 * display. Banner and medium-rectangle calls do nothing without a manager, and the two counts of
 * closed adverts live in Storage.
 */
using System.Globalization;

namespace PebbleSort.Services;

public static partial class SDKManager
{
    private const string Network = "Max";
    private const float MRecFallbackHeight = 250;

    /// <summary>
    /// No manager counts as not ready, which sends the show methods into their no-advert branch.
    /// </summary>
    public static bool IsInterstitialReady() => Mediation is { } manager && manager.IsInterstitialReady();

    public static bool IsRewardedAdReady() => Mediation is { } manager && manager.IsRewardedAdReady();

    /// <summary>Shows an interstitial when one is loaded; the caller hears true when it closes, false when there is none.</summary>
    public static void ShowInterstitialAds(string pos, Action<bool>? callBack) => ShowInterstitialAds(pos, callBack, null);

    private static void ShowInterstitialAds(string pos, Action<bool>? callBack, Action? onDisplayFailed)
    {
        // Recorded for each request, loaded or not, so a request yields Clicked followed by Show
        // or FailedShow.
        GameAnalyticsManager.NewAdEvent(GAAdAction.Clicked, GAAdType.Interstitial, Network, pos);
        StaticModule.ADInsertitialTriger(pos);
        if (IsInterstitialReady())
        {
            GameAnalyticsManager.NewAdEvent(GAAdAction.Show, GAAdType.Interstitial, Network, pos);
            StaticModule.WatchInsertitialAds(pos);
            // Mediation cannot be null here, since IsInterstitialReady is true only with a
            // manager.
            Mediation!.ShowInterstitialAds(callBack, onDisplayFailed);
        }
        else
        {
            GameAnalyticsManager.NewAdEvent(GAAdAction.FailedShow, GAAdType.Interstitial, Network, pos);
            StaticModule.ADInsertitialNo();
            callBack?.Invoke(false);
        }
    }

    /// <summary>
    /// Shows a rewarded advert, or an interstitial in its place, whose close also earns the reward. With neither
    /// loaded, or one loaded that then cannot be shown, the player is told, and the caller hears false so that its
    /// screen can go on.
    /// </summary>
    public static void ShowRewardVideo(string pos, Action<bool>? callBack)
    {
        GameAnalyticsManager.NewAdEvent(GAAdAction.Clicked, GAAdType.RewardedVideo, Network, pos);
        StaticModule.RewardTriger(pos);
        if (IsRewardedAdReady())
        {
            StaticModule.WatchRewardAds(pos);
            GameAnalyticsManager.NewAdEvent(GAAdAction.Show, GAAdType.RewardedVideo, Network, pos);
            // AdNotReady travels along as the display-failure action, so the player sees the
            // message before the callback hears false.
            ShowRewardedAd(pos, callBack, AdNotReady);
        }
        else if (IsInterstitialReady())
        {
            StaticModule.WatchInsertitialAds(pos);
            // An interstitial answers true on closing without any reward report, and that is what
            // earns the reward here.
            ShowInterstitialAds(pos, callBack, AdNotReady);
        }
        else
        {
            GameAnalyticsManager.NewAdEvent(GAAdAction.FailedShow, GAAdType.RewardedVideo, Network, pos);
            AdNotReady();
            callBack?.Invoke(false);
        }
    }

    public static void ShowRewardedAd(string pos, Action<bool>? callBack) => ShowRewardedAd(pos, callBack, null);

    private static void ShowRewardedAd(string pos, Action<bool>? callBack, Action? onDisplayFailed) => Mediation?.ShowRewardedAd(result =>
    {
        // The caller hears the result before analytics does. A display failure also arrives as
        // false and is recorded as a cancel.
        callBack?.Invoke(result);
        if (result)
        {
            GameAnalyticsManager.NewAdEvent(GAAdAction.RewardReceived, GAAdType.RewardedVideo, Network, pos);
            StaticModule.RewardCompleted();
        }
        else
        {
            StaticModule.RewardCancel();
        }
    }, onDisplayFailed);

    public static void ShowBanner()
    {
        if (Mediation is { } manager)
        {
            manager.ShowBanner();
            LDebug.Log("ShowBanner...");
        }
    }

    public static void HideBanner() => Mediation?.HideBanner();

    public static void ShowMRec()
    {
        if (Mediation is { } manager)
        {
            var layout = manager.GetMRecLayout();
            // Half of the free space goes on each side: a width of 300 on a screen of 1080 gives x
            // = 390. The position is set before the show, so the rectangle does not appear
            // elsewhere first.
            manager.UpdateMRecPosition((Screen.Width - layout.Width) / 2, (Screen.Height - layout.Height) / 2);
            manager.ShowMRec();
        }
    }

    public static void HideMRec()
    {
        if (Mediation is { } manager)
        {
            manager.HideMRec();
            LDebug.Log("HideMRec...");
        }
    }

    public static Rect GetMRecLayout() => Mediation?.GetMRecLayout() ?? default;

    public static float GetScreenDensity() => Mediation?.GetScreenDensity() ?? 1;

    /// <summary>The distance in pixels that the medium rectangle takes from the bottom of the screen.</summary>
    public static float GetShowMRecDisBottom()
    {
        var (rect, density) = (GetMRecLayout(), GetScreenDensity());
        LDebug.Log(string.Format(CultureInfo.InvariantCulture, "GetShowMRecDisBottom rect:{0},screenDensity:{1}", rect, density));
        var height = rect.Height;
        // A height under 100 is not used as a real layout. With a density of 2, a height of 0
        // becomes 250 and the result is 500.
        if (height < 100)
        {
            // Runs on its own after half a second; this call does not wait for it and returns the
            // fallback distance.
            CheckMRecLayoutAsync().Forget();
            height = MRecFallbackHeight;
        }

        return density * height;
    }

    public static async Task ShowBannerAsync()
    {
        if (Mediation is { } manager)
        {
            await manager.Delay(0.5f);
            // Goes through the public method, which looks Mediation up again after the wait.
            ShowBanner();
        }
    }

    public static bool NoAutoAD() => false;

    /// <summary>
    /// Called from OnAdHidden, so it counts adverts that closed, not requests or failed displays.
    /// </summary>
    public static void AddShowADInterCount() =>
        Storage.Instance.SetInt(SDKConst.Show_AD_Inter_Count_Key, GetShowADInterCount() + 1);

    public static void AddShowADRewardCount() =>
        Storage.Instance.SetInt(SDKConst.Show_AD_Reward_Count_Key, GetShowADRewardCount() + 1);

    public static int GetShowADInterCount() => Storage.Instance.GetInt(SDKConst.Show_AD_Inter_Count_Key, 0);

    public static int GetShowADRewardCount() => Storage.Instance.GetInt(SDKConst.Show_AD_Reward_Count_Key, 0);

    /// <summary>
    /// Used only for rewarded requests, including those served by an interstitial; a plain
    /// interstitial passes no notice and fails without a message.
    /// </summary>
    private static void AdNotReady() => FloatingWindow.Instance.Show(LocalizationManager.Instance.GetTextByTag("video_not_ready"));

    private static async Task CheckMRecLayoutAsync()
    {
        if (Mediation is { } manager)
        {
            await manager.Delay(0.5f);
            _ = GetMRecLayout();
        }
    }
}
