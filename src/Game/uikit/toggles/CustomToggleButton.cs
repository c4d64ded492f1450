namespace PebbleSort.UIKit;

/// <summary>Forwards the changes of the toolkit's toggle on the same node.</summary>
public sealed class CustomToggleButton : Component
{
    private readonly DelayGetComponent<Toggle> _toggle = new();

    public event Action<bool, CustomToggleButton> OnChange = static (_, _) => { };

    public Toggle? Toggle => _toggle.Get(this);

    /// <summary>Switches the toggle on; it reports the change, which is passed on.</summary>
    public void Selected() => Toggle?.IsOn = true;

    protected override void OnEnabled() => Toggle?.Changed += Forward;

    protected override void OnDisabled() => Toggle?.Changed -= Forward;

    private void Forward(bool isOn) => OnChange(isOn, this);
}
