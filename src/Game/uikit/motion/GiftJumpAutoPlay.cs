namespace PebbleSort.UIKit;

/// <summary>Sets a gift jumping whenever it is shown.</summary>
public sealed class GiftJumpAutoPlay : Component
{
    protected override void OnEnabled() => AnimatorHelper.SetParameter(Node.Get<Animator>(), "IsJumping", true);
}
