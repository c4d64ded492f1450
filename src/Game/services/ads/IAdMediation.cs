namespace PebbleSort.Services;

public enum AdKind
{
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}

/// <summary>An advert that the service loaded or showed; revenue in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, double Revenue, string AdFormat);

public sealed record AdError(string Code, string Message);

/// <summary>Where the ad-mediation service reports, always on the main thread.</summary>
public interface IAdMediationListener
{
    void OnInitialized();

    void OnAdLoaded(AdKind kind, AdInfo info);

    void OnAdLoadFailed(AdKind kind, AdError error);

    void OnAdDisplayed(AdKind kind, AdInfo info);

    void OnAdDisplayFailed(AdKind kind, AdError error);

    void OnAdClicked(AdKind kind, AdInfo info);

    void OnAdHidden(AdKind kind, AdInfo info);

    void OnAdRevenuePaid(AdKind kind, AdInfo info);

    void OnRewardReceived(AdInfo info);

    void OnBannerExpanded(AdInfo info);

    void OnBannerCollapsed(AdInfo info);
}

/// <summary>The ad-mediation service: one unit of each kind, loaded, shown and hidden by its unit id.</summary>
public interface IAdMediation
{
    void SetSdkKey(string sdkKey);

    void SetUserId(string userId);

    void SetVerboseLogging(bool isVerbose);

    void Initialize(IAdMediationListener listener);

    void Load(AdKind kind, string unitId);

    bool IsReady(AdKind kind, string unitId);

    void Show(AdKind kind, string unitId);

    /// <summary>A banner at the bottom centre, behind which the game shows through where the advert leaves room.</summary>
    void CreateBanner(string unitId, Color background);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void CreateMRec(string unitId);

    void UpdateMRecPosition(string unitId, Vector2 position);

    void ShowMRec(string unitId);

    void HideMRec(string unitId);

    Rect GetMRecLayout(string unitId);

    float ScreenDensity { get; }
}
