/*
 * Shows the two cards while the activity is unlocked and redraws them when the day changes.
 * ShowDialog marks the page as opened today before it updates the red dot, and listens for DayOver
 * until CloseDialog removes that listener. The cards come from the layout code, which fills
 * cardItemList.
 */
namespace PebbleSort.Meta;

/// <summary>The month card and the forever card.</summary>
public sealed partial class MonthCardDialog : Dialog, ILiftsTopBar
{
    private readonly List<MonthCardItem> cardItemList = [];

    public static void Open() => DialogManager.Instance.GetDialog<MonthCardDialog>()?.ShowDialog();

    public IReadOnlyList<MonthCardItem> Cards => cardItemList;

    public override void ShowDialog()
    {
        if (!ActivitySystem.IsUnlockActive(ActivityEnum.MonthCard))
        {
            return;
        }

        Activate(DefaultOrder);
        var shop = App.GetSystem<ShopSystem>();
        shop.MonthsOpenToday.Value = true;
        shop.SetMonthCardRedDot();
        Refresh();
        EventDispatcher.instance.Regist(AppEventType.DayOver, RefreshOnDayOver);
    }

    public override void CloseDialog()
    {
        Deactivate();
        EventDispatcher.instance.UnRegist(AppEventType.DayOver, RefreshOnDayOver);
    }

    public void Refresh()
    {
        foreach (var card in cardItemList)
        {
            card.Refresh();
        }
    }

    private void RefreshOnDayOver(params object[] args) => Refresh();
}
