namespace PebbleSort.Meta;

/// <summary>One day of the first-purchase gift.</summary>
public sealed class FirstChargeItem : Component
{
    public int day { get; init; }

    public Image bg { get; init; } = null!;
    public Image dayBg { get; init; } = null!;
    public Label number { get; init; } = null!;
    public Image icon { get; init; } = null!;
    public Node eff { get; init; } = null!;
    public Node getState { get; init; } = null!;

    public void Refresh()
    {
        if (FirstChargeConfig.Instance.All.FirstOrDefault(row => row.day == day) is not { } row)
        {
            return;
        }

        var sprites = SpriteManager.Instance;
        (eff.Active, getState.Active) = (false, false);
        (bg.Sprite, dayBg.Sprite) = (sprites.GetFirstChargeItemBg(0), sprites.GetSignInDayBg(0));
        var first = row.Rewards.FirstOrDefault();
        number.Text = Theme.Count(first?.GetCount() ?? 0);
        icon.Sprite = Assets.Sprite(first?.GoodsID == (int)GoodType.MagicStick ? "puzzle/magic" : "puzzle/coin");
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
}
