namespace PebbleSort.Meta;

/// <summary>Announces a feature that the level just won has opened; GO returns home and opens it there.</summary>
public sealed partial class UnlockFunctionDialog : Dialog
{
    private static readonly Dictionary<int, Action> _backHomeActions = new()
    {
        [(int)ActivityEnum.SignIn] = static () => DialogManager.Instance.GetDialog<SigninDialog>()?.ShowDialog(),
        [(int)ActivityEnum.ChainGiftPackDialog] = static () => DialogManager.Instance.GetDialog<ChainGiftPackDialog>()?.ShowDialog(),
        [(int)ActivityEnum.FirstCharge] = static () => DialogManager.Instance.GetDialog<FirstChargeDialog>()?.ShowDialog(),
        [(int)ActivityEnum.MonthCard] = static () => DialogManager.Instance.GetDialog<MonthCardDialog>()?.ShowDialog(),
        [(int)ActivityEnum.DailyChallenge] = static () => DialogManager.Instance.GetDialog<DailyChallengeDialog>()?.ShowDialog(),
    };

    private Image icon = null!;
    private Button goButton = null!;
    private SmartLocalizedText _info = null!;
    private bool _going;

    public UnlockActiveData? unlockActiveData { get; private set; }

    public static void Open(UnlockActiveData row) => DialogManager.Instance.GetDialog<UnlockFunctionDialog>()?.ShowDialog(row);

    public void ShowDialog(UnlockActiveData row)
    {
        // A tutorial step can stand on the same win panel; its shade lies above the dialogs and would let no press
        // reach this one, so the announcement comes above it.
        Activate(GuideHooks.IsRunning ? SortOrder.Guide + 10 : DefaultOrder);
        unlockActiveData = row;
        _going = false;
        icon.Sprite = SpriteManager.Instance.GetActiveIcon(row.Id - 1);
        if (row.Id == (int)ActivityEnum.DailyChallenge)
        {
            icon.Node.Size = new Vector2(222, 256);
        }
        else
        {
            icon.SetNativeSize();
        }

        _info.SetLocalizedText($"unlock_{row.Id.Text()}");
        goButton.Clicked += ClickGO;
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        goButton.Clicked -= ClickGO;
    }

    public void ClickGO()
    {
        // The second click of a double click must not go home twice.
        if (_going)
        {
            return;
        }

        _going = true;
        var open = GetBackHomeAction();

        // GO opens what it announces; a tutorial group that the home screen begins meanwhile waits for the
        // feature's dialog to close.
        App.Instance.BackHome(open);
        CloseDialog();
    }

    public Action? GetBackHomeAction() => unlockActiveData is { } row ? _backHomeActions.GetValueOrDefault(row.Id) : null;
}
