namespace PebbleSort.Meta;

/// <summary>
/// The chest of a track: how far it is filled, and once complete, opening it and claiming its reward with the
/// claim button or after a rewarded advert. This is the level track; <see cref="AnimalChestDialog"/> is the other.
/// </summary>
public partial class LevelChestDialog : Dialog, ILiftsTopBar
{
    internal Button lockBtn = null!;
    internal Button openBtn = null!;
    internal Button getBtn = null!;
    internal Button adBtn = null!;
    internal SmartLocalizedText _progressTxt = null!;
    internal InGameProgress _levelchest = null!;
    internal Node getTran = null!;
    internal Node chestClosed = null!;
    internal Node chestOpen = null!;
    internal List<LightAwardItem> awards = [];

    protected ChestProgressStep _lastData;
    protected ChestProgressStep _curData;
    protected List<RewardData> reward = [];
    protected int dot;
    private const float ClaimPause = 0.4f;

    private int timeId;
    private int timeId1;
    private bool _isWaitingForAd;

    public ChestProgressStep CurrentChest => _curData;
    public int ReadyCount => dot;
    public IReadOnlyList<RewardData> Reward => reward;

    /// <summary>Whether the star of the bar twinkles, which it does while a chest waits to be opened.</summary>
    public bool IsTwinkling { get; private set; }

    protected virtual ChestType Type => ChestType.LevelChest;

    public static void Open() => DialogManager.Instance.GetDialog<LevelChestDialog>()?.ShowDialog();

    public override void ShowDialog()
    {
        Activate(DefaultOrder);
        FillData();
    }

    public void FillData()
    {
        SetTran(false);
        Init();
        SetProgress();
        SetBtn();
        SetAward();
    }

    public virtual void Init()
    {
        var levels = App.Instance.LevelModel;
        _lastData = LevelChestConfig.Instance.GetLastByNum(levels.GetLevelChest());
        if (LevelChestConfig.Instance.GetShownChest(levels.GetLevelChest(), levels.GetLevelChestId()) is var (row, step))
        {
            Fill(row, step);
        }
    }

    public virtual void SetProgress()
    {
        _levelchest.StartProgress("Txt616", _curData);
        _progressTxt.SetLocalizedText("Txt618", _curData.Y.Text());
    }

    public virtual void SetBtn()
    {
        dot = App.Instance.LevelModel.CheckLevelChest();
        RedDotSystem.Instance.SetInvoke(AppriseType.LevelChest, dot);
        FillBtn();
    }

    /// <summary>Claims the open chest: one more received, and its reward granted.</summary>
    public virtual void ClickPlay()
    {
        if (!CanClaim(App.Instance.LevelModel.CheckLevelChest()))
        {
            return;
        }

        App.Instance.LevelModel.ReceiveLevelChest(1);
        Claimed("LevelChest");
    }

    public virtual void ClickAD() => ShowAd("LevelChestDialog_ClickAD");

    public void ClickOpen()
    {
        if (!openBtn.Node.Active)
        {
            return;
        }

        SetTran(true);

        // The claim button takes the open button's place.
        openBtn.Node.Active = false;
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlaySound(AudioClipEnum.Victory, 2.5f, 1);
        }

        JobUtils.Delay(this, 1, () =>
        {
            foreach (var award in awards)
            {
                award.Show(true);
            }

            getBtn.Interactable = adBtn.Interactable = true;
        });
    }

    protected void Fill(IChestData row, ChestProgressStep step)
    {
        reward = [new RewardData(row.Reward.X, row.Reward.Y)];
        _curData = step;
        getBtn.Node.Active = row.Open == 0;
        adBtn.Node.Active = row.Open == 1;
    }

    protected void FillBtn()
    {
        // A chest still filling says, when its lock is pressed, what opens it; one claimed has nothing left to do.
        lockBtn.Interactable = !_curData.IsComplete;
        if (_curData.IsComplete)
        {
            SetLabel(lockBtn, "Txt612");
            StarPlay(dot > 0);
            lockBtn.Node.Active = dot <= 0;
            openBtn.Node.Active = dot > 0;
        }
        else
        {
            StarPlay(false);
            SetLabel(lockBtn, "Txt362");
            SetLabel(openBtn, "Txt620");
            lockBtn.Node.Active = dot <= 0;
            openBtn.Node.Active = dot > 0;
        }
    }

    /// <summary>
    /// The lock of a chest still filling: the toast tells what it takes, as the text under the bar does. It rests
    /// over that text, which it repeats, and leaves the chest and its bar in sight.
    /// </summary>
    public void ClickLock()
    {
        if (!_curData.IsComplete)
        {
            FloatingWindow.Instance.ShowAt(LocalizationManager.Instance.GetTextByTag(_progressTxt.Tag_Localized, _progressTxt.Param),
                _progressTxt.Node.WorldRect.Center.Y);
        }
    }

    /// <summary>A claim needs the chest opened and one earned; a second press of a double click finds neither.</summary>
    protected bool CanClaim(int ready) => getTran.Active && ready > 0 && !_isWaitingForAd;

    protected void Claimed(string source)
    {
        RewardClaimHandle.ClaimReward(reward, source, IapStatus.Free);

        // The reward area closes at once, so that a second press finds nothing to claim while the icons fly.
        SetTran(false);
        RewardFlight.Play(reward, getBtn, AfterClaim);
    }

    private void AfterClaim()
    {
        if (Node.IsDestroyed)
        {
            return;
        }

        FillData();

        // The open button of the next chest comes up where the claim button was; a double click must not press it.
        openBtn.Interactable = false;
        JobUtils.Delay(this, ClaimPause, () => openBtn.Interactable = true);
    }

    protected void ShowAd(string placement)
    {
        if (!getTran.Active || _isWaitingForAd)
        {
            return;
        }

        _isWaitingForAd = true;
        ADMudule.ShowRewardedAd(placement, success =>
        {
            _isWaitingForAd = false;
            if (success && !Node.IsDestroyed)
            {
                ClickPlay();
            }
        });
    }

    protected override void OnEnabled()
    {
        lockBtn.Clicked += ClickLock;
        openBtn.Clicked += ClickOpen;
        getBtn.Clicked += ClickPlay;
        adBtn.Clicked += ClickAD;
    }

    protected override void OnDisabled()
    {
        lockBtn.Clicked -= ClickLock;
        openBtn.Clicked -= ClickOpen;
        getBtn.Clicked -= ClickPlay;
        adBtn.Clicked -= ClickAD;
    }

    protected override void AwakeHandle()
    {
        foreach (var award in awards)
        {
            award.Node.Active = false;
        }
    }

    private static void SetLabel(Button button, string tag) =>
        button.Node.GetBelow<SmartLocalizedText>(includeInactive: true)?.SetLocalizedText(tag);

    private void SetAward()
    {
        for (var i = 0; i < awards.Count; i++)
        {
            awards[i].SetIcon(i < reward.Count ? reward[i] : null);
        }
    }

    private void StarPlay(bool show)
    {
        IsTwinkling = show;
        _levelchest.ShowBird(!show);
        var timers = TimerMgr.Instance;
        if (!show)
        {
            timers.Stop(timeId);
            timers.Stop(timeId1);
            return;
        }

        _levelchest.StarPlay();
        timeId = StartTimer(timeId, 1, _levelchest.StarStandby);
        timeId1 = StartTimer(timeId1, 1.5f, _levelchest.StarPlay);
    }

    // Made on first use and restarted after; they live as long as the dialog.
    private static int StartTimer(int id, float seconds, Action action)
    {
        var timers = TimerMgr.Instance;
        if (id == 0)
        {
            return timers.AddTimer(_ => action(), seconds, isLoop: true);
        }

        timers.Restart(id);
        return id;
    }

    private void SetTran(bool isShowOpen)
    {
        getTran.Active = isShowOpen;
        (chestClosed.Active, chestOpen.Active) = (!isShowOpen, isShowOpen);
        getBtn.Interactable = adBtn.Interactable = false;
        foreach (var award in awards)
        {
            award.Show(false);
        }
    }
}
