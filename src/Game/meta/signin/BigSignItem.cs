namespace PebbleSort.Meta;

/// <summary>The last day's larger tile, which shows a second reward.</summary>
public sealed class BigSignItem : SignItem
{
    internal Label number2 = null!;

    public override void Refresh()
    {
        base.Refresh();
        if (Row is not { } row)
        {
            return;
        }

        number2.Text = Theme.Count(row.Rewards.ElementAtOrDefault(1)?.GetCount() ?? 0);
        backGround.Sprite = ItemBg(row.GetState() == SignProgressState.UnclaimedButUnlock ? 3 : 2);
    }
}
