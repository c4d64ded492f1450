/*
 * Listens to the toggle only while enabled, and taps alike for switching on and off; without an
 * inited AudioClipHelper the change stays silent.
 */
namespace PebbleSort.Core;

/// <summary>Makes its toggle tap whenever it changes.</summary>
public sealed class ToggleTapAudio : Component
{
    private readonly DelayGetComponent<Toggle> _button = new();

    protected override void OnEnabled() => _button.Get(this)?.Changed += OnChanged;

    protected override void OnDisabled() => _button.Get(this)?.Changed -= OnChanged;

    private void OnChanged(bool isOn)
    {
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlayButtonTap();
        }
    }
}
