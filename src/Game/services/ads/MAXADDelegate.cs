/*
 * Adapts the IAD calls to SDKManager, which checks for a loaded advert and reports to analytics
 * before the ad service is asked.
 */
namespace PebbleSort.Services;

/// <summary>Adverts from the ad-mediation service, through <see cref="SDKManager"/>.</summary>
public sealed class MAXADDelegate : IAD
{
    private bool _isMRecShowing;

    public void ShowBanner() => SDKManager.ShowBanner();

    public void HideBanner() => SDKManager.HideBanner();

    /// <summary>
    /// Instance is read only after IsInited holds; until then the answer is false.
    /// </summary>
    public bool IsBannerShowing() => MAXSDKManager.IsInited && MAXSDKManager.Instance.IsBannerOpen;

    public void ShowInterstitialAds(string pos, Action<bool>? callBack) => SDKManager.ShowInterstitialAds(pos, callBack);

    public void ShowRewardedAd(string pos, Action<bool>? callBack) => SDKManager.ShowRewardVideo(pos, callBack);

    public bool IsInterstitialReady() => SDKManager.IsInterstitialReady();

    public bool IsRewardedAdReady() => SDKManager.IsRewardedAdReady();

    public void ShowMRec()
    {
        SDKManager.ShowMRec();
        // Records the request, not the display: the service is not asked whether the rectangle
        // appeared.
        _isMRecShowing = true;
    }

    public void HideMRec()
    {
        SDKManager.HideMRec();
        _isMRecShowing = false;
    }

    public bool IsMRecShowing() => _isMRecShowing;
}
