/*
 * Draws one day's card from the config row with the same day number. Refresh puts the card back to
 * its plain look, fills in up to two rewards, and then lights or ticks it by the row's state. The
 * dialog calls it for each card whenever something changes, so nothing may be left over from an
 * earlier pass.
 */
namespace PebbleSort.Meta;

/// <summary>One day of the first-purchase gift.</summary>
public sealed class FirstChargeItem : Component
{
    /// <summary>
    /// Height of a lone reward, between the two rows at 30 and -65.
    /// </summary>
    public const float SingleY = -20;
    public const float RowY = 30;
    public int day { get; init; }

    public Image bg { get; init; } = null!;
    public Image dayBg { get; init; } = null!;
    public Label number { get; init; } = null!;
    public Image icon { get; init; } = null!;

    /// <summary>The second reward of a day that pays two.</summary>
    public Label number2 { get; init; } = null!;

    public Image icon2 { get; init; } = null!;
    public Node eff { get; init; } = null!;
    public Node getState { get; init; } = null!;

    public void Refresh()
    {
        // Without a row for this day the card stays as it was.
        if (FirstChargeConfig.Instance.All.FirstOrDefault(row => row.day == day) is not { } row)
        {
            return;
        }

        var sprites = SpriteManager.Instance;
        (eff.Active, getState.Active) = (false, false);
        (bg.Sprite, dayBg.Sprite) = (sprites.GetFirstChargeItemBg(0), sprites.GetSignInDayBg(0));
        ShowReward(row.Rewards.ElementAtOrDefault(0), icon, number);
        ShowReward(row.Rewards.ElementAtOrDefault(1), icon2, number2);

        // One reward sits in the middle of the card, two one above the other.
        var two = row.Rewards.Count > 1;
        (icon.Node.Y, number.Node.Y) = (two ? RowY : SingleY, two ? RowY : SingleY);
        // A locked day matches no case and keeps the plain look set above. A day going from Free
        // to SoldAll loses its glow and gains the tick.
        switch (row.GetSkinBuyState())
        {
            case IapStatus.SoldAll:
                getState.Active = true;
                break;
            case IapStatus.Free:
                eff.Active = true;
                (bg.Sprite, dayBg.Sprite) = (sprites.GetFirstChargeItemBg(1), sprites.GetSignInDayBg(1));
                break;
        }
    }

    private static void ShowReward(RewardData? reward, Image icon, Label number)
    {
        // A missing reward hides both its icon and its count, so a one-reward day shows no empty
        // second row.
        icon.Node.Active = number.Node.Active = reward is not null;
        if (reward is not null)
        {
            number.Text = Theme.Count(reward.GetCount());
            // Any goods other than the magic stick get the coin picture.
            icon.Sprite = Assets.Sprite(reward.GoodsID == (int)GoodType.MagicStick ? "puzzle/magic" : "puzzle/coin");
        }
    }
}
