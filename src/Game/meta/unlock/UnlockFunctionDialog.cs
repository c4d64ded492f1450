namespace PebbleSort.Meta;

/// <summary>Announces the feature that the level just won has opened; GO goes home and opens it there.</summary>
public sealed partial class UnlockFunctionDialog : Dialog
{
    private static readonly Vector2 ChallengeIconSize = new(222, 256);

    // One shared action per feature, so that a repeated announcement hands over the same one.
    private static readonly Action OpenSignIn = SigninDialog.Open;
    private static readonly Action OpenChainGift = ChainGiftPackDialog.Open;
    private static readonly Action OpenFirstCharge = FirstChargeDialog.Open;
    private static readonly Action OpenMonthCard = MonthCardDialog.Open;
    private static readonly Action OpenDailyChallenge = DailyChallengeDialog.Open;

    private Image icon = null!;
    private Button goButton = null!;
    private SmartLocalizedText _nameText = null!;
    private UnlockActiveData? unlockActiveData;

    public UnlockActiveData? UnlockActiveData => unlockActiveData;
    public Image Icon => icon;
    public Button GoButton => goButton;

    public static void Open(UnlockActiveData row) => DialogManager.Instance.GetDialog<UnlockFunctionDialog>()?.ShowDialog(row);

    public void ShowDialog(UnlockActiveData row)
    {
        base.ShowDialog();
        unlockActiveData = row;
        icon.Sprite = SpriteManager.Instance.GetActiveIcon(row.Id - 1) ?? SpriteManager.Instance.GetActiveIcon(0);
        if (row.Id == (int)ActivityEnum.DailyChallenge)
        {
            icon.Node.Size = ChallengeIconSize;
        }
        else
        {
            icon.SetNativeSize();
        }

        _nameText.SetLocalizedText($"unlock_name_{Math.Clamp(row.Id, 1, 5)}");

        // Unbound first, so that a second announcement while this one is open still binds once.
        goButton.Clicked -= ClickGO;
        goButton.Clicked += ClickGO;
    }

    public override void CloseDialog()
    {
        if (IsOpen)
        {
            base.CloseDialog();
        }

        goButton.Clicked -= ClickGO;
    }

    public void ClickGO()
    {
        App.Instance.BackHome(GetBackHomeAction());
        CloseDialog();
    }

    public Action? GetBackHomeAction() => unlockActiveData?.Id switch
    {
        1 => OpenSignIn,
        2 => OpenChainGift,
        3 => OpenFirstCharge,
        4 => OpenMonthCard,
        5 => OpenDailyChallenge,
        _ => null,
    };
}
