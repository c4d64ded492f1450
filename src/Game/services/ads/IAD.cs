namespace PebbleSort.Services;

/// <summary>The adverts. A callback is told true when the advert ran to its end or nothing had to be shown.</summary>
public interface IAD
{
    void ShowBanner();

    void HideBanner();

    bool IsBannerShowing();

    void ShowInterstitialAds(string pos, Action<bool>? callBack);

    void ShowRewardedAd(string pos, Action<bool>? callBack);

    bool IsInterstitialReady();

    bool IsRewardedAdReady();

    void ShowMRec();

    void HideMRec();

    bool IsMRecShowing();
}
