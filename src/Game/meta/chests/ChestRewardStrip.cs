namespace PebbleSort.Meta;

/// <summary>One reward of the chest reward dialog.</summary>
public sealed class ChestRewardStrip : Component
{
    internal Image _icon = null!;
    internal Node? _tileBg;
    internal Label _count = null!;

    public void Refresh(RewardData reward)
    {
        // Without a goods row the icon is the chest dialog's own picture of those goods.
        var goods = GoodsConfig.Instance.TryGetConfigByID(reward.GoodsID, out var row) ? row : null;
        _icon.Sprite = goods?.Icon ?? Assets.Sprite(LightAwardItem.IconOf(reward.GoodsID));
        _icon.KeepsAspect = true;
        _tileBg?.Active = goods?.Type == GoodType.Tile;
        _count.Text = Theme.Count(reward.GetCount());
    }
}
