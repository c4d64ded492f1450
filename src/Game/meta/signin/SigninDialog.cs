namespace PebbleSort.Meta;

/// <summary>The seven days of the sign-in cycle; the present day's tile claims its reward.</summary>
public sealed partial class SigninDialog : Dialog, ILiftsTopBar
{
    internal List<SignItem> itemList = [];

    public static void Open() => DialogManager.Instance.GetDialog<SigninDialog>()?.ShowDialog();

    /// <summary>Opens nothing until the sign-in has been unlocked.</summary>
    public override void ShowDialog()
    {
        if (!ActivitySystem.IsUnlockActive(ActivityEnum.SignIn))
        {
            return;
        }

        Activate(DefaultOrder);

        foreach (var item in itemList)
        {
            item.Refresh();
        }
    }

    public override void CloseDialog() => Deactivate();

    protected override void AwakeHandle()
    {
        for (var i = 0; i < itemList.Count; i++)
        {
            itemList[i].dayId = i + 1;
        }
    }
}
