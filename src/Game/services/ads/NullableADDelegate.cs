namespace PebbleSort.Services;

/// <summary>Adverts that are always there and never shown: every request succeeds at once. Not installed.</summary>
public sealed class NullableADDelegate : IAD
{
    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public bool IsBannerShowing() => false;

    public void ShowInterstitialAds(string pos, Action<bool>? callBack) => callBack?.Invoke(true);

    public void ShowRewardedAd(string pos, Action<bool>? callBack) => callBack?.Invoke(true);

    public bool IsInterstitialReady() => true;

    public bool IsRewardedAdReady() => true;

    public void ShowMRec()
    {
    }

    public void HideMRec()
    {
    }

    public bool IsMRecShowing() => false;
}
