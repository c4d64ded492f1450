namespace PebbleSort.Meta;

/// <summary>
/// All teams of the player's country by points, the player's own team and tally, and badges for the levels
/// passed: a star per 20 levels, four stars make a light and four lights a sun.
/// </summary>
public sealed partial class TeamRankDialog : Dialog
{
    private const int RankGuideType = 6;

    internal ScrollList rankListView = null!;
    internal SmartLocalizedText selfStartText = null!;
    internal TeamRankItem selfRankItem = null!;
    internal List<Node> starObjList = [];
    internal List<Node> lightObjList = [];
    internal List<Node> sunObjList = [];
    internal Node contentRectTransform = null!;
    private Image _waiting = null!;
    private Button _btnShare = null!;
    private bool _isBound;

    public RankingSystem RankSys { get; private set; } = null!;

    /// <summary>Shown while the ranking is on its way; it covers the list only, so the dialog stays closable.</summary>
    public bool IsWaiting => _waiting.Node.Active;

    public static void Open() => DialogManager.Instance.GetDialog<TeamRankDialog>()?.ShowDialog();

    public override void ShowDialog()
    {
        Activate(DefaultOrder);

        // The tally and the badges are the player's own, so they show at once, also while the teams load.
        ShowOwnProgress();
        if (RankSys.Model.IsFetched(RankInfoType.Total))
        {
            BindList();
            rankListView.Refill();
            RefreshSelfShow();
        }
        else
        {
            ShowWaiting(true);
            selfRankItem.Node.Active = false;
            RankSys.FetchAllRankingInfo(() =>
            {
                BindList();
                rankListView.Refill();
                RefreshSelfShow();
                selfRankItem.Node.Active = true;
                ShowWaiting(false);
            });
        }

        // Each opening starts at the top of the list.
        rankListView.ScrollTo(0);
        RankSys.Model.isShare.Value = true;
        RankSys.SetRankRedDot();
    }

    public override void CloseDialog()
    {
        Deactivate();
        ShowWaiting(false);
        selfRankItem.Node.Active = true;
        GuideHooks.NextFrom(6, 0);
    }

    /// <summary>Closing the ranking is the first step of its tutorial.</summary>
    public override void Deactivate()
    {
        base.Deactivate();
        if (GuideManager.IsInited && GuideManager.Instance is { } guide && !guide.IsGuideEnd()
            && guide.GetGuideType() == RankGuideType && guide.GetGuideIndex() == 0)
        {
            guide.NextGuide(false);
        }
    }

    public void ClickShare() => ShareModule.ShareGame(null);

    protected override void AwakeHandle() => RankSys = App.GetSystem<RankingSystem>();

    protected override void OnEnabled() => _btnShare.Clicked += ClickShare;

    protected override void OnDisabled() => _btnShare.Clicked -= ClickShare;

    private List<RankingItem> Items => RankSys.Model.Top50Ranking.GetValueOrDefault(RankInfoType.Total)?.Items ?? [];

    private void BindList()
    {
        if (!_isBound)
        {
            rankListView.FillRow = RefreshItem;
            _isBound = true;
        }

        rankListView.Count = Items.Count;
    }

    private void RefreshItem(Node row, int index)
    {
        if (row.Get<TeamRankItem>() is { } item && index < Items.Count)
        {
            item.Refresh(Items[index]);
        }
    }

    private void RefreshSelfShow()
    {
        selfRankItem.Refresh(RankSys.GetSelfRankItem());
        ShowOwnProgress();
    }

    private void ShowOwnProgress()
    {
        selfStartText.SetLocalizedText("Txt350", TalProfile.Get(RankingSystem.RankScore, 0).Text());
        UpdateStarShow();
    }

    private void UpdateStarShow()
    {
        var level = App.Instance.LevelModel.MaxUnlockLevel.Value;
        for (var i = 0; i < starObjList.Count; i++)
        {
            starObjList[i].Active = i < level % 320 % 80 / 20;
        }

        for (var j = 0; j < lightObjList.Count; j++)
        {
            lightObjList[j].Active = j < level % 320 / 80;
        }

        for (var k = 0; k < sunObjList.Count; k++)
        {
            sunObjList[k].Active = k < level / 320;
        }
    }

    private void ShowWaiting(bool show)
    {
        _waiting.Node.Active = show;
        _waiting.StopTweens();
        if (show)
        {
            _waiting.TurnBy(-360, 1).Eased(Ease.Linear).Repeat(Tween.Forever).Unscaled();
        }
    }
}
