/*
 * Imitates adverts without an ad service: the banner and the medium rectangle are plain flags,
 * while both full-screen kinds hand their callback to EditorADManager, which holds it until one of
 * its close methods answers true or false.
 */
namespace PebbleSort.Services;

/// <summary>Adverts for a developer's build: always ready, closed by hand through <see cref="EditorADManager"/>. Not installed.</summary>
public sealed class EditorADDelegate : IAD
{
    private bool _isBannerShow;
    private bool _isMRecShow;

    public void ShowBanner() => _isBannerShow = true;

    public void HideBanner() => _isBannerShow = false;

    public bool IsBannerShowing() => _isBannerShow;

    /// <summary>
    /// Both full-screen kinds share one completion slot there, so only the latest request gets the
    /// answer.
    /// </summary>
    public void ShowInterstitialAds(string pos, Action<bool>? callBack) => EditorADManager.Instance.ShowInterstitial(callBack);

    public void ShowRewardedAd(string pos, Action<bool>? callBack) => EditorADManager.Instance.ShowRewarded(callBack);

    public bool IsInterstitialReady() => true;

    public bool IsRewardedAdReady() => true;

    public void ShowMRec()
    {
        _isMRecShow = true;
        LDebug.Log("Show MRec");
    }

    public void HideMRec()
    {
        _isMRecShow = false;
        LDebug.Log("Hide MRec");
    }

    public bool IsMRecShowing() => _isMRecShow;
}
