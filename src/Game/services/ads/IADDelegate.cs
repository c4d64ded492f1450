/*
 * Forwards each advert call unchanged to a single IAD object, which adds no rule of its own here;
 * ADMudule decides beforehand whether an advert may show and counts it afterwards.
 */
namespace PebbleSort.Services;

/// <summary>Holds the one installed advert implementation.</summary>
public static class IADDelegate
{
    /// <summary>
    /// The factory alone names a concrete class, so another IAD returned here would serve all the
    /// methods below without touching their callers.
    /// </summary>
    private static readonly PerRun<IAD> _delegate = new(static () => new MAXADDelegate());

    public static void ShowBanner() => _delegate.Value.ShowBanner();

    public static void HideBanner() => _delegate.Value.HideBanner();

    public static bool IsBannerShowing() => _delegate.Value.IsBannerShowing();

    public static void ShowInterstitialAds(string pos, Action<bool>? callBack) => _delegate.Value.ShowInterstitialAds(pos, callBack);

    public static void ShowRewardedAd(string pos, Action<bool>? callBack) => _delegate.Value.ShowRewardedAd(pos, callBack);

    public static bool IsInterstitialReady() => _delegate.Value.IsInterstitialReady();

    public static bool IsRewardedAdReady() => _delegate.Value.IsRewardedAdReady();

    public static void ShowMRec() => _delegate.Value.ShowMRec();

    public static void HideMRec() => _delegate.Value.HideMRec();

    public static bool IsMRecShowing() => _delegate.Value.IsMRecShowing();
}
