namespace PebbleSort.Meta;

/// <summary>One day of the sign-in dialog: its reward, and whether it is locked, ready or claimed.</summary>
public class SignItem : Component
{
    internal Image backGround = null!;
    internal Image itemDayBg = null!;
    internal Node coinIcon = null!;
    internal Node magicIcon = null!;
    internal Node mask = null!;
    internal Node lightEff = null!;
    internal Label number = null!;
    internal SmartLocalizedText day = null!;

    /// <summary>The word "Claim" on the day that can be claimed now, so that it reads as the one to press.</summary>
    internal Node claimHint = null!;
    internal Button button = null!;

    public int dayId { get; set; }

    protected SigninDataBase? Row => SigninInstance.Instance.GetConfigByID(dayId);

    public static Sprite? ItemBg(int index) => SpriteManager.Instance.GetSignInItemBg(index);

    public static Sprite? DayBg(int index) => SpriteManager.Instance.GetSignInDayBg(index);

    public virtual void Refresh()
    {
        if (Row is not { } row)
        {
            return;
        }

        coinIcon.Active = magicIcon.Active = mask.Active = lightEff.Active = claimHint.Active = false;
        number.Text = Theme.Count(row.Rewards.FirstOrDefault()?.GetCount() ?? 0);
        day.SetLocalizedText("Txt_sign_day", dayId.Text());
        backGround.Sprite = ItemBg(0);
        itemDayBg.Sprite = DayBg(0);
        foreach (var reward in row.Rewards)
        {
            coinIcon.Active |= reward.GoodsID == (int)GoodType.Coin;
            magicIcon.Active |= reward.GoodsID == (int)GoodType.MagicStick;
        }

        switch (row.GetState())
        {
            case SignProgressState.UnclaimedButUnlock:
                lightEff.Active = claimHint.Active = true;
                backGround.Sprite = ItemBg(1);
                itemDayBg.Sprite = DayBg(1);
                break;
            case SignProgressState.Claimed:
                mask.Active = true;
                break;
        }
    }

    /// <summary>Claims the day's reward once; a second press, or a locked day, does nothing.</summary>
    public void Click()
    {
        if (Row is not { } row || row.GetState() != SignProgressState.UnclaimedButUnlock)
        {
            return;
        }

        SigninSystem.Instance.CurrentDayIsClaim.Value = false;
        RewardClaimHandle.ClaimReward(row.Rewards, "SignInDialog", IapStatus.Free);
        RewardFlight.Play(row.Rewards, this, null);

        RedDotSystem.Instance.SetInvoke(AppriseType.SignInEnter, 0);
        Refresh();
    }

    protected override void OnEnabled() => button.Clicked += Click;

    protected override void OnDisabled() => button.Clicked -= Click;
}
