namespace PebbleSort.Meta;

/// <summary>The seven days of the sign-in cycle; the present day's tile claims its reward.</summary>
public sealed partial class SigninDialog : Dialog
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

        // The day's gift flies to the top bar's counters, which stay out of the shade while the gifts are open.
        SceneElementManager.Instance.Resolve<Home>()?.ShowTopUI(Order + 1, SortingLayers.UI);
        foreach (var item in itemList)
        {
            item.Refresh();
        }
    }

    public override void CloseDialog()
    {
        Deactivate();
        SceneElementManager.Instance.Resolve<Home>()?.HideTopUI();
    }

    protected override void AwakeHandle()
    {
        for (var i = 0; i < itemList.Count; i++)
        {
            itemList[i].dayId = i + 1;
        }
    }
}
