using System.Collections;
using System.Globalization;

namespace PebbleSort.StandIns;

/// <summary>
/// What the local advert service draws: a banner in the bottom strip, a medium rectangle, and a full-screen demo
/// advert with a countdown. While the full-screen one shows, game time stands still.
/// </summary>
public sealed partial class DemoAdvertScreen : Component
{
    private Node _banner = null!;
    private Node _mrec = null!;
    private Node _advert = null!;
    private SmartLocalizedText _countdown = null!;
    private Button _close = null!;
    private Button _continue = null!;
    private Action? _onRewarded;
    private Action? _onClosed;
    private float _secondsLeft;
    private bool _isRewarded;
    private float _speedBefore = 1;
    private int _shownSeconds = -1;

    public bool IsShowingAdvert => _advert.Active;
    public bool IsBannerShown => _banner.Active;

    /// <summary>The button that closes the advert, early for a rewarded one; for tests.</summary>
    public Button CloseButton => _close;

    /// <summary>The button that appears when the advert has run its time.</summary>
    public Button ContinueButton => _continue;

    public static DemoAdvertScreen Create(LocalAdMediation service)
    {
        var screen = Build();
        screen.Node.IsPersistent = true;
        Scene.Add(screen.Node);
        return screen;
    }

    /// <summary>Calls back after some real seconds, which go on while the game stands still.</summary>
    public void AfterReal(float seconds, Action callback)
    {
        Run(Steps());

        IEnumerator Steps()
        {
            yield return Wait.RealSeconds(seconds);
            callback();
        }
    }

    public void ShowBanner(bool isShown) => _banner.Active = isShown;

    public void ShowMRec(bool isShown) => _mrec.Active = isShown;

    public void ShowAdvert(bool isRewarded, Action onRewarded, Action onClosed)
    {
        (_isRewarded, _onRewarded, _onClosed) = (isRewarded, onRewarded, onClosed);
        _secondsLeft = isRewarded ? LocalAdSetting.Instance.RewardedSeconds : LocalAdSetting.Instance.InterstitialSeconds;
        _close.SetActive(isRewarded);
        _continue.SetActive(false);
        _shownSeconds = -1;
        ShowCountdown();
        _advert.Active = true;
        _speedBefore = Clock.Speed;
        Clock.Speed = 0;
    }

    protected override void OnEnabled()
    {
        _close.Clicked += Close;
        _continue.Clicked += Close;
    }

    protected override void OnDisabled()
    {
        _close.Clicked -= Close;
        _continue.Clicked -= Close;
    }

    protected override void OnFrame()
    {
        if (!_advert.Active || _secondsLeft <= 0)
        {
            return;
        }

        _secondsLeft -= Clock.UnscaledDelta;
        if (_secondsLeft > 0)
        {
            ShowCountdown();
            return;
        }

        _countdown.SetLocalizedText(_isRewarded ? "demo_ad_rewarded" : "demo_ad_over");
        _close.SetActive(true);
        _continue.SetActive(true);
        if (_isRewarded)
        {
            _onRewarded?.Invoke();
        }
    }

    // The text changes with the whole seconds, not with each frame.
    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(_secondsLeft);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            _countdown.SetLocalizedText(_isRewarded ? "demo_ad_reward_in" : "demo_ad_close_in", seconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Close()
    {
        if (!_advert.Active)
        {
            return;
        }

        _advert.Active = false;
        Clock.Speed = _speedBefore;
        var onClosed = _onClosed;
        (_onRewarded, _onClosed) = (null, null);
        onClosed?.Invoke();
    }
}
