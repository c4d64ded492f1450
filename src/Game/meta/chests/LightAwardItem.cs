/*
 * Holds one reward and moves its node between the chest mouth and its laid-out place. SetIcon must
 * come before Show, since Show hides the node while there is no reward. Show(false) parks the
 * node, shrunk, at boxPos, and a later Show(true) tweens it from there to rewardPos.
 */
namespace PebbleSort.Meta;

/// <summary>One reward of the chest dialog, which springs out of the chest when it opens.</summary>
public sealed class LightAwardItem : Component
{
    internal Image icon = null!;
    internal Label numTxt = null!;

    public static readonly Vector2 boxPos = new(0, -188);

    public RewardData? data { get; private set; }
    public Vector2 rewardPos { get; private set; }

    private Sequence? quence;

    public static string IconOf(int goodsId) => $"meta/items/Item_{goodsId.Text()}";

    public void SetIcon(RewardData? reward)
    {
        data = reward;
        if (reward is null)
        {
            return;
        }

        icon.Sprite = Assets.Sprite(IconOf(reward.GoodsID));
        icon.SetNativeSize();
        numTxt.Text = Theme.Count(reward.GetCount());
    }

    public void Show(bool isShow)
    {
        // A tween still running would keep moving the node after it has been parked.
        quence?.Stop();
        quence = null;
        if (data is null)
        {
            Node.Active = false;
            return;
        }

        Node.Active = isShow;
        if (isShow)
        {
            quence = new Sequence(Node).Then(Node.ScaleTo(Vector2.One, 0.3f)).Along(Node.MoveTo(rewardPos, 0.3f));
        }
        else
        {
            Node.Scale = new Vector2(0.1f);
            Node.Position = boxPos;
        }
    }

    /// <summary>
    /// Taken before any Show can move the node to boxPos.
    /// </summary>
    protected override void OnCreated() => rewardPos = Node.Position;
}
