namespace PebbleSort.Core;

/// <summary>Makes its button tap when clicked, or, on a close button, play the close sound; either way it ticks under the finger.</summary>
public sealed class ButtonTapAudio : Component
{
    private readonly DelayGetComponent<Button> _button = new();

    /// <summary>True for the tap sound, false for the close sound.</summary>
    public bool _btnClick { get; set; } = true;

    protected override void OnEnabled() => _button.Get(this)?.Clicked += OnClick;

    protected override void OnDisabled() => _button.Get(this)?.Clicked -= OnClick;

    private void OnClick()
    {
        if (AudioClipHelper.IsInited && _btnClick)
        {
            AudioClipHelper.Instance.PlayButtonTap();
        }
        else if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlayClose();
        }

        if (VibrationManager.IsInited)
        {
            VibrationManager.Instance.SelectedBlockImpact();
        }
    }
}
