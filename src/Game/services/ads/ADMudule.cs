namespace PebbleSort.Services;

/// <summary>
/// The way to every advert. Advert removal stops the banner and interstitials; rewarded adverts stay, since the
/// player asks for them. Each advert that was watched is counted.
/// </summary>
public static class ADMudule
{
    public static void ShowBanner()
    {
        if (!App.Instance.Model.IsAdRemoved.Value)
        {
            IADDelegate.ShowBanner();
        }
    }

    public static void HideBanner() => IADDelegate.HideBanner();

    public static bool IsBannerShowing() => IADDelegate.IsBannerShowing();

    public static void ShowMRec() => IADDelegate.ShowMRec();

    public static void HideMRec() => IADDelegate.HideMRec();

    public static bool IsMRecShowing() => IADDelegate.IsMRecShowing();

    public static bool IsInterstitialReady() => IADDelegate.IsInterstitialReady();

    public static bool IsRewardedAdReady() => IADDelegate.IsRewardedAdReady();

    /// <summary>Tells the caller true at once when there is nothing to show.</summary>
    public static void ShowInterstitialAds(string pos, Action<bool>? onCompleted)
    {
        if (App.Instance.Model.IsAdRemoved.Value || !IsInterstitialReady())
        {
            onCompleted?.Invoke(true);
            return;
        }

        IADDelegate.ShowInterstitialAds(pos, success =>
        {
            if (success)
            {
                Count();
                if (ShouldOfferRemoveAd())
                {
                    RemoveAdDialog.Open();
                }
            }

            onCompleted?.Invoke(success);
        });
    }

    /// <summary>Tells the caller true only when the player watched to the reward.</summary>
    public static void ShowRewardedAd(string pos, Action<bool>? onCompleted) => IADDelegate.ShowRewardedAd(pos, success =>
    {
        if (success)
        {
            App.Instance.GameStatic.WatchADPlus();
            App.GetSystem<UserPurchaseHabitSystem>().WatchRewardPlus();
            App.GetSystem<ADStrategySystem>().ResetIntersistalTime();
        }

        onCompleted?.Invoke(success);
    });

    /// <summary>Whether an interstitial that just closed should offer the removal of adverts.</summary>
    public static bool ShouldOfferRemoveAd() => ShouldOfferRemoveAd(
        App.Instance.GameStatic.SumWatchAD.Value, App.Instance.Model.IsAdRemoved.Value, TalProfile.Get(TalProfileConst.ADRemoved, false));

    /// <summary>After the 1st, 4th, 7th, ... advert, unless adverts are removed here or on the player's profile.</summary>
    public static bool ShouldOfferRemoveAd(int sumWatchAD, bool isAdRemoved, bool profileAdRemoved) =>
        (sumWatchAD == 1 || (sumWatchAD - 1) % 3 == 0) && !isAdRemoved && !profileAdRemoved;

    private static void Count()
    {
        App.Instance.GameStatic.WatchADPlus();
        App.GetSystem<ADStrategySystem>().ResetIntersistalTime();
    }
}
