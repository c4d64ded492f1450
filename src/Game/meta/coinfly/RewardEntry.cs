namespace PebbleSort.Meta;

/// <summary>One reward in a list: its goods icon and "x" with the count.</summary>
public sealed class RewardEntry : Component
{
    public Image? icon { get; init; }
    public Label? countText { get; init; }

    public void SetData(RewardData reward)
    {
        if (icon is not null)
        {
            icon.Sprite = GoodsConfig.Instance.GetConfigByID(reward.GoodsID)?.Icon;
            icon.SetNativeSize();
        }

        countText?.Text = Theme.Count(reward.Count);
    }
}
