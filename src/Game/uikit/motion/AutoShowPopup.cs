namespace PebbleSort.UIKit;

/// <summary>Pops its node in whenever it is shown, by the "Show" trigger of its animator.</summary>
public sealed class AutoShowPopup : Component
{
    protected override void OnEnabled() => AnimatorHelper.SetTrigger(Node.Get<Animator>(), "Show");
}
