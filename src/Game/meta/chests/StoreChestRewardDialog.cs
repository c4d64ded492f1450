/*
 * Runs the reward dialog in a fixed order: Show fills the strips and starts the chest animation,
 * PlayCompleted reveals the rewards and the claim button, and ClickClaim closes the dialog and
 * calls back. The handlers are attached only while the dialog is enabled.
 */
namespace PebbleSort.Meta;

/// <summary>Rewards that come out of a chest: the chest opens, its rewards fade in, and the claim button ends it.</summary>
public sealed partial class StoreChestRewardDialog : Dialog
{
    internal Button _btnClaim = null!;
    internal Particles _chestEffect = null!;
    internal List<Node> _listChestTypes = [];
    internal List<ChestRewardStrip> _strips = [];
    internal Fader _group = null!;
    internal AnimationCompletedHelper _chestAnimation = null!;
    internal Animator _chestAnimator = null!;
    private List<RewardData> _rewards = [];
    private Action? _onCompleted;

    public IReadOnlyList<RewardData> Rewards => _rewards;
    public bool IsClaimShown => _btnClaim.Node.Active;

    public void Show(List<RewardData> rewards, int typeOfChest, Action? onCompleted)
    {
        _rewards = rewards;
        _btnClaim.Node.Active = false;
        _chestEffect.Stop(clear: true);
        for (var i = 0; i < _listChestTypes.Count; i++)
        {
            // An index outside the list leaves no chest look visible.
            _listChestTypes[i].Active = i == typeOfChest;
        }

        for (var i = 0; i < _strips.Count; i++)
        {
            // Strips beyond the rewards are hidden; rewards beyond the sixth get no strip but stay
            // in Rewards.
            _strips[i].Node.Active = i < rewards.Count;
            if (i < rewards.Count)
            {
                _strips[i].Refresh(rewards[i]);
            }
        }

        _group.Alpha = 0;
        // Activated before the animation starts, so that OnEnabled can attach PlayCompleted in
        // time to hear its end.
        Activate(DefaultOrder);
        _onCompleted = onCompleted;
        _chestAnimator.Play("open");
    }

    protected override void OnEnabled()
    {
        _chestAnimation.OnPlayCompleted = PlayCompleted;
        _btnClaim.Clicked += ClickClaim;
    }

    protected override void OnDisabled()
    {
        // An empty handler rather than null, so an animation that ends late can still call it.
        _chestAnimation.OnPlayCompleted = static () => { };
        _btnClaim.Clicked -= ClickClaim;
    }

    private void PlayCompleted()
    {
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlayOpenChest();
        }

        _chestEffect.Play();
        _group.Animate(() => _group.Alpha, alpha => _group.Alpha = alpha, 1, 0.5f);
        _btnClaim.Node.Active = true;
    }

    private void ClickClaim()
    {
        Deactivate();
        var onCompleted = _onCompleted;
        // Cleared before the call, so the callback runs once and may itself call Show with a new
        // callback without losing it.
        _onCompleted = null;
        onCompleted?.Invoke();
    }
}
