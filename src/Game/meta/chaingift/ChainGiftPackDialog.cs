namespace PebbleSort.Meta;

/// <summary>The week's ladder of packs, scrolled to the step to take next, with the time left in the week.</summary>
public sealed partial class ChainGiftPackDialog : Dialog, ILiftsTopBar
{
    private const float StepHeight = 260;

    private readonly List<ChainGiftPackItem> ItemViewList = [];
    private Node content = null!;
    private ScrollView scrollRectTransform = null!;
    private SmartLocalizedText timer = null!;

    // The days and hours on the timer: its text is made again only when they change, not at each second.
    private (long Days, long Hours) _shownTime = (-1, -1);

    public static void Open() => DialogManager.Instance.GetDialog<ChainGiftPackDialog>()?.ShowDialog();

    public override void ShowDialog()
    {
        if (!ActivitySystem.IsUnlockActive(ActivityEnum.ChainGiftPackDialog))
        {
            return;
        }

        Activate(DefaultOrder);
        _shownTime = (-1, -1);
        SetTime();
        var shop = App.GetSystem<ShopSystem>();
        content.Y = StepY(shop.CurrentLevel.Value);
        RefreshDialog();
        shop.ClickDialog.Value = true;
        shop.SetChainPackRedDot();
        ServerTimeManager.Instance.OnPassTime += SetTime;
    }

    public override void CloseDialog()
    {
        Deactivate();
        ServerTimeManager.Instance.OnPassTime -= SetTime;
    }

    public void RefreshDialog()
    {
        var rows = ChainGiftConfig.Instance.All;
        for (var i = 0; i < ItemViewList.Count && i < rows.Count; i++)
        {
            ItemViewList[i].Refresh(rows[i]);
        }
    }

    public void SetTime()
    {
        var clock = ServerTimeManager.Instance;
        var seconds = Math.Max(0, (long)(clock.GetWeekOverTime() - clock.CurrentDateTime).TotalSeconds);
        var left = (seconds / ShopSystem.DayTime, seconds % ShopSystem.DayTime / 3600);
        if (left != _shownTime)
        {
            _shownTime = left;
            timer.SetLocalizedText("Txt368", left.Item1, left.Item2);
        }
    }

    /// <summary>After a step's reward: glide to the next step and redraw.</summary>
    public void BuyPack()
    {
        scrollRectTransform.StopMovement();
        var (from, to) = (content.Y, StepY(App.GetSystem<ShopSystem>().CurrentLevel.Value));
        new Tween(content, 0.5f, t => content.Y = float.Lerp(from, to, t)).OnDone(() =>
        {
            scrollRectTransform.StopMovement();
            RefreshDialog();
        });
    }

    // The step to take stands at the top, as far as the list can go.
    private float StepY(int step) =>
        Math.Clamp((step - 1) * StepHeight, 0, Math.Max(0, content.Height - scrollRectTransform.Node.Height));
}
