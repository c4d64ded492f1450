/*
 * Plays the part of an advert network: requests go in through the interface, and results come back
 * through the listener given to Initialize. Load waits on the demo screen's real-time timer, then
 * puts the kind into _loaded and reports it, or reports a failure. Show takes the kind out of
 * _loaded again, so a full-screen advert needs a new load before the next one. Banner and medium
 * rectangle have their own create, show and hide calls, and stay loaded when hidden. Until
 * Initialize runs the listener is null and results are dropped.
 */
namespace PebbleSort.StandIns;

/// <summary>
/// An advert service that shows demo adverts of its own, plainly marked, and earns nothing. Loads take a moment
/// and can be made to fail; a full-screen advert stops the game until it closes.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    private const string Network = "LocalDemo";

    private readonly HashSet<AdKind> _loaded = [];
    private readonly HashSet<AdKind> _loading = [];
    private IAdMediationListener? _listener;
    private DemoAdvertScreen? _screen;
    private bool _bannerWanted;

    public LocalAdMediation()
    {
        var setting = LocalAdSetting.Instance;
        (FailLoads, FailDisplay, LoadSeconds) = (setting.FailLoads, setting.FailDisplay, setting.LoadSeconds);
    }

    public bool FailLoads { get; set; }

    /// <summary>Kinds of advert that no load fills, whatever <see cref="FailLoads"/> says.</summary>
    public HashSet<AdKind> NoFill { get; } = [];
    public bool FailDisplay { get; set; }
    public float LoadSeconds { get; set; }

    /// <summary>Loads asked for, in order; for tests of the retries.</summary>
    public List<(AdKind Kind, double At)> LoadRequests { get; } = [];

    public float ScreenDensity => 1;

    /// <summary>
    /// Creates the screen on first use, and again if the last one was destroyed, since the pattern
    /// fails on null too.
    /// </summary>
    public DemoAdvertScreen Panels => _screen is { IsDestroyed: false } screen ? screen : _screen = DemoAdvertScreen.Create(this);

    public void SetSdkKey(string sdkKey)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetVerboseLogging(bool isVerbose)
    {
    }

    public void Initialize(IAdMediationListener listener)
    {
        _listener = listener;
        Answer.Later(listener.OnInitialized);
    }

    public void Load(AdKind kind, string unitId)
    {
        // Recorded before the check below, so requests that start no timer are listed too.
        LoadRequests.Add((kind, Clock.RealTime));
        if (!_loading.Add(kind) || _loaded.Contains(kind))
        {
            _loading.Remove(kind);
            return;
        }

        Panels.AfterReal(LoadSeconds, () =>
        {
            _loading.Remove(kind);
            // Read when the wait is over, not when the load was asked for, so a switch changed in
            // between decides the result.
            if (FailLoads || NoFill.Contains(kind))
            {
                _listener?.OnAdLoadFailed(kind, new AdError("NO_FILL", "No demo advert this time."));
                return;
            }

            _loaded.Add(kind);
            _listener?.OnAdLoaded(kind, Info(kind, unitId));
        });
    }

    public bool IsReady(AdKind kind, string unitId) => _loaded.Contains(kind);

    public void Show(AdKind kind, string unitId)
    {
        // Remove comes first in the test, so a loaded advert is used up even when FailDisplay or
        // an open advert then refuses it; IsReady is false until another load succeeds.
        if (!_loaded.Remove(kind) || FailDisplay || Panels.IsShowingAdvert)
        {
            Answer.Later(() => _listener?.OnAdDisplayFailed(kind, new AdError("DISPLAY_FAILED", "The demo advert cannot be shown.")));
            return;
        }

        var info = Info(kind, unitId);
        Panels.ShowAdvert(kind == AdKind.Rewarded, onRewarded: () => _listener?.OnRewardReceived(info), onClosed: () => _listener?.OnAdHidden(kind, info));
        // Reported inside the call to Show, once the screen has stopped game time, while a failure
        // is reported later.
        _listener?.OnAdDisplayed(kind, info);
    }

    /// <summary>
    /// FailLoads and NoFill play no part here, so a created banner counts as loaded after
    /// LoadSeconds.
    /// </summary>
    public void CreateBanner(string unitId, Color background) => Panels.AfterReal(LoadSeconds, () =>
    {
        _loaded.Add(AdKind.Banner);
        _listener?.OnAdLoaded(AdKind.Banner, Info(AdKind.Banner, unitId));
    });

    public void ShowBanner(string unitId)
    {
        _bannerWanted = true;
        // A banner that has not finished loading stays hidden after this call.
        Panels.ShowBanner(_loaded.Contains(AdKind.Banner));
    }

    public void HideBanner(string unitId)
    {
        _bannerWanted = false;
        Panels.ShowBanner(false);
    }

    /// <summary>Whether the demo banner is on the screen.</summary>
    public bool IsBannerShown => _bannerWanted && Panels.IsBannerShown;

    public void CreateMRec(string unitId) => Panels.AfterReal(LoadSeconds, () =>
    {
        _loaded.Add(AdKind.MRec);
        _listener?.OnAdLoaded(AdKind.MRec, Info(AdKind.MRec, unitId));
    });

    public void UpdateMRecPosition(string unitId, Vector2 position)
    {
    }

    public void ShowMRec(string unitId) => Panels.ShowMRec(_loaded.Contains(AdKind.MRec));

    public void HideMRec(string unitId) => Panels.ShowMRec(false);

    public Rect GetMRecLayout(string unitId) => _loaded.Contains(AdKind.MRec) ? new Rect(0, 0, 300, 250) : default;

    private static AdInfo Info(AdKind kind, string unitId) => new(unitId, Network, 0, kind switch
    {
        AdKind.Interstitial => "INTER",
        AdKind.Rewarded => "REWARDED",
        AdKind.Banner => "BANNER",
        _ => "MREC",
    });
}
