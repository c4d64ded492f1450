/*
 * Offers a revive after a lost level. Activate sets up the buttons and starts a countdown on a
 * looping TimerMgr timer; each Tick lowers the seconds, and at zero, or when the player skips,
 * StateChange swaps the offer for the home button. An advert watched to the end or enough coins
 * leads to AddSecound, which adds time, closes the panel and resumes play. One timer, known by
 * timeId, is reused for each loss and removed when the panel is destroyed.
 */
namespace PebbleSort.Puzzle;

/// <summary>The lose panel: a short countdown in which the player may revive by advert or coins, then home.</summary>
public sealed partial class InGameLoseGameUI : InGamePanelUI
{
    private static readonly Vector2 CoinBesideAdvert = new(-165, -263.5f);
    private static readonly Vector2 CoinAlone = new(0, -263.5f);

    private Node _loseTime = null!;
    private Node _backTran = null!;
    private Button _btnAD = null!;
    private Button _btnCoin = null!;
    private Button _btnBack = null!;
    private Button _btnHome = null!;
    private Label _timeTxt = null!;
    private Label _coinTxt = null!;
    /// <summary>
    /// Zero until the first countdown creates the timer; from then on the id is kept, through
    /// closing and reopening, until the panel is destroyed.
    /// </summary>
    private int timeId;
    private int _loopTime;
    /// <summary>
    /// Advert revives used so far. Closing the panel keeps the count; ResetWatchAD clears it when a
    /// level enters standby.
    /// </summary>
    private int watchAD;

    // The countdown's texts, made when it starts, so that its ticks make nothing new.
    private string[] _timeTexts = [];

    public int WatchAD => watchAD;
    public bool IsCountingDown => _loseTime.Active;
    public Button BtnAD => _btnAD;
    public Button BtnCoin => _btnCoin;
    public Button BtnBack => _btnBack;
    public Button BtnHome => _btnHome;
    public string TimeText => _timeTxt.Text;

    /// <summary>
    /// The panel opens at once, while the sound and the vibration follow a second later.
    /// </summary>
    public void Show()
    {
        JobUtils.Delay(this, 1, () =>
        {
            PuzzleSounds.Play(AudioClipEnum.Lose);
            VibrationManager.Instance.FailureImpact();
        });
        Activate();
        App.GetSystem<AnimalSystem>().ShowIntersistal();
    }

    public override void Activate()
    {
        base.Activate();
        BtnState();
        StateChange(true);
    }

    /// <summary>
    /// The timer is stopped and not removed, so the next StateChange(true) can restart it under the
    /// same id.
    /// </summary>
    public override void Deactivate()
    {
        base.Deactivate();
        if (timeId > 0 && TimerMgr.IsInited)
        {
            TimerMgr.Instance.Stop(timeId);
        }
    }

    public void BtnState()
    {
        _coinTxt.Text = Theme.Count(GlobalDef.INGAME_ADD_COIN);
        // With a limit of 2, the advert is offered at 0 and 1 revives and hidden at 2; the coin
        // button then moves to the middle.
        var advert = watchAD < GlobalDef.INGAME_RESURRECTION;
        _btnAD.Node.Active = advert;
        _btnCoin.Node.Position = advert ? CoinBesideAdvert : CoinAlone;
    }

    /// <summary>
    /// True starts a fresh countdown from the full time; false ends it and shows the way home.
    /// </summary>
    public void StateChange(bool isLose)
    {
        _loseTime.Active = isLose;
        _backTran.Active = !isLose;
        var timers = TimerMgr.Instance;
        if (!isLose)
        {
            timers.Stop(timeId);
            return;
        }

        _loopTime = GlobalDef.INGAME_DOWN_TIME;
        // One text for each value from 0 to the start, so a start of 5 needs 6 texts and the
        // seconds serve as the index. The array is made again just when that length changes.
        if (_timeTexts.Length != _loopTime + 1)
        {
            _timeTexts = [.. Enumerable.Range(0, Math.Max(0, _loopTime + 1)).Select(SecondsText)];
        }

        SetTimeTxt();
        if (timeId > 0)
        {
            timers.Restart(timeId);
        }
        else
        {
            timeId = timers.AddTimer(Tick, 1, isLoop: true);
        }
    }

    /// <summary>
    /// The cast to uint checks both bounds at once: -1 becomes 4294967295, fails the comparison and
    /// gets its text made on the spot.
    /// </summary>
    public void SetTimeTxt() =>
        _timeTxt.Text = (uint)_loopTime < (uint)_timeTexts.Length ? _timeTexts[_loopTime] : SecondsText(_loopTime);

    public void ResetWatchAD() => watchAD = 0;

    public void ClickAD()
    {
        var timers = TimerMgr.Instance;
        // The countdown holds still during the advert. A refused or unfinished one resumes it with
        // the seconds left, while a watched one closes the panel through AddSecound.
        timers.Stop(timeId);
        ADMudule.ShowRewardedAd("InGameLoseGameUI_ClickAD", isWatched =>
        {
            if (isWatched)
            {
                watchAD++;
                AddSecound();
            }
            else
            {
                timers.Resume(timeId);
            }
        });
    }

    public void ClickCoin()
    {
        var currency = App.Instance.CurrencyModel;
        // Holding exactly the price is enough. With less, the coin shop opens and nothing is
        // spent; false hides the currency bar again when that shop closes.
        if (currency.CoinNum < GlobalDef.INGAME_ADD_COIN)
        {
            _context.GetView<InGameCoinShop>().ShowDialog(false);
            return;
        }

        currency.ConsumeCoin(GlobalDef.INGAME_ADD_COIN, "", StaticModule.ItemType.Buy);
        AddSecound();
    }

    public void ClickBack() => StateChange(false);

    public void ClickHome() => App.Instance.BackHome();

    /// <summary>The revive: time on the clock, and play goes on with the board as it was.</summary>
    public void AddSecound()
    {
        // Time goes on before Continue because the level was lost at 0 seconds, and the level
        // clock neither counts nor fails while it stands at 0.
        _context.GetController<InGameTimeController>().AddSecound();
        Deactivate();
        _context.Continue();
        RestartStage();
    }

    public void RestartStage()
    {
        var levels = App.Instance.LevelModel;
        if (_context.IsMainLine)
        {
            // The attempt number rises before the report reads it, so a revive on attempt 1 is
            // reported as attempt 2.
            levels.PlusLevelAttemptNum();
            StaticModule.RestartStage(levels.EnterLevelID, levels.LevelAttemptNum.Value);
        }
        else
        {
            StaticModule.RestartCopiesStage(levels.GetDailyChallengeId(), levels.CopiesType);
        }
    }

    protected override void OnEnabled()
    {
        _btnHome.Clicked += ClickHome;
        _btnAD.Clicked += ClickAD;
        _btnCoin.Clicked += ClickCoin;
        _btnBack.Clicked += ClickBack;
    }

    protected override void OnDisabled()
    {
        _btnHome.Clicked -= ClickHome;
        _btnAD.Clicked -= ClickAD;
        _btnCoin.Clicked -= ClickCoin;
        _btnBack.Clicked -= ClickBack;
    }

    // The timers outlive the scene; a tick must not reach a panel that is gone.
    protected override void OnDestroyed()
    {
        // No timer was made if the panel never opened, and the manager may already be gone at
        // shutdown.
        if (timeId > 0 && TimerMgr.IsInited)
        {
            TimerMgr.Instance.RemoveTimer(timeId);
        }
    }

    private static string SecondsText(int seconds) => $"{seconds.Text()}s";

    /// <summary>
    /// From a start of 3 the ticks show 2, 1 and 0; the third one also calls StateChange(false),
    /// which stops the loop.
    /// </summary>
    private void Tick(object[] args)
    {
        _loopTime--;
        SetTimeTxt();
        if (_loopTime <= 0)
        {
            StateChange(false);
        }
    }
}
